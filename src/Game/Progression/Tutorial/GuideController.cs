namespace Brackenrow.Game;

/// <summary>
/// The tutorial: it shows the step of the saved stage, and moves on when the game reports that step done. It also passes a change of
/// language on to the bus.
/// </summary>
public sealed partial class GuideController
{
    private const float PauseBetweenSteps = 0.5f;
    private const int WoodToCut = 10;

    /// <summary>The step that sends the player to the house is on show.</summary>
    public static bool isGuideing;

    private PlayerData playerData = null!;

    // In the pause after a step its stage is still the saved one, and must be neither finished nor shown a second time.
    private bool isAdvancing;

    private GuideType Stage => playerData.Guide_StageGet();

    private bool HouseStepIsDue => Stage == GuideType.GuideEventGiven && !playerData.Guide_HouseGet();

    public void Init(GameApplication a)
    {
        playerData = a.playerData;
        Radio.Subscribe(this);
        Localisation.Changed += OnLanguageChanged;
    }

    /// <summary>After a short pause, runs the action and shows the step that is then due.</summary>
    public void GuideList(Action? action) => Tween.After(PauseBetweenSteps, () =>
    {
        action?.Invoke();
        if (!isAdvancing)
            GuideList2();
    });

    [RadioEvent(QZEvent.GUIDE_CLICK)]
    private void GuideOnClickHandle(int eventId, GuideType guide) => Finish(guide);

    [RadioEvent(QZEvent.WOOD_VALUE)]
    private void OnWoodChanged(int eventId, HugeNum wood) => CheckWood();

    [RadioEvent(QZEvent.GUIDE_ForestClear)]
    private void GuideForestClear(int eventId)
    {
        if (HouseStepIsDue && !isGuideing)
            ShowHouseStep();
    }

    private void CheckWood()
    {
        if (Stage == GuideType.CutTree_3 && playerData.WoodValue >= WoodToCut)
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.CutTree_3);
    }

    private void AdvanceTo(GuideType next)
    {
        GuideUI.Instance.HideText();
        isAdvancing = true;
        GuideList(() =>
        {
            isAdvancing = false;
            playerData.Guide_StageSav(next);
        });
    }

    private void OnLanguageChanged()
    {
        GuideList(null);
        if (isGuideing)
            GuideUI.Instance.showtext2(LocTerms.D_Guide_text_6);

        Radio.Emit(QZEvent.LANGUAGE_TRANSLATE);
    }
}
