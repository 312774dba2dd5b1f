/*
 * Drives the tutorial from the stage kept in the player's data. Init must run first, as it
 * supplies that data and subscribes to the bus; GuideList then shows the current step after a
 * pause. A finished step is reported by GUIDE_CLICK and goes to Finish, which calls AdvanceTo to
 * save the next stage after another pause and show it. Wood and forest events serve the cutting
 * step and the house step.
 */
using static System.FormattableString;

namespace Brackenrow.Game;

/// <summary>
/// The tutorial: it shows the step of the saved stage, and moves on when the game reports that step done. It also passes a change of
/// language on to the bus.
/// </summary>
public sealed class GuideController
{
    private const float PauseBetweenSteps = 0.5f;
    private const int WoodToCut = 10;
    private const float FarewellSeconds = 5;

    /// <summary>The step that sends the player to the house is on show.</summary>
    public static bool isGuideing;

    private static readonly Vector3 BehindTheBarrier = new(0, 0, -9);

    /// <summary>As the publisher's records name the steps, from 1.</summary>
    private static readonly string[] StepNames = ["进入林场", "砍伐10棵树", "将圆木送到加工厂", "升级武器", "引导结束", "前往伐木小屋"];

    private PlayerData playerData = null!;

    // In the pause after a step its stage is still the saved one, and must be neither finished nor shown a second time.
    private bool isAdvancing;

    private GuideType Stage => playerData.Guide_StageGet();

    /// <summary>
    /// The house step is tracked by two saved values: the stage says that the main steps are over,
    /// and the flag says whether the house was reached.
    /// </summary>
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
        // The action runs before the flag is tested, because AdvanceTo's action clears the flag
        // and saves the new stage, which is then shown. A call that was already waiting when a
        // step ended fires during the pause, finds the flag set and shows nothing.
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
        // The forest event may come again while the step is on show, and isGuideing keeps it from
        // being shown and recorded twice.
        if (HouseStepIsDue && !isGuideing)
            ShowHouseStep();
    }

    /// <summary>
    /// Reports the cutting step through the bus like any other step: 9 wood does nothing, 10 sends
    /// the event. More wood during the pause sends it again, and Finish ignores it.
    /// </summary>
    private void CheckWood()
    {
        if (Stage == GuideType.CutTree_3 && playerData.WoodValue >= WoodToCut)
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.CutTree_3);
    }

    /// <summary>
    /// Hides the old text at once but saves the next stage only after the pause, so a game that is
    /// closed in between still has the old stage saved.
    /// </summary>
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
        // With no action to run, this just shows the current step again, now in the new language.
        GuideList(null);
        // GuideList2 has no case for the house step's stage, so its text has to be replaced here.
        if (isGuideing)
            GuideUI.Instance.showtext2(LocTerms.D_Guide_text_6);

        Radio.Emit(QZEvent.LANGUAGE_TRANSLATE);
    }

    // What each step shows, and what its end takes away.
    private static GuidePoints Points => GuidePoints.Instance;

    private static void Say(string text, float seconds = 0) => GuideUI.Instance.ShowText(text, later: 0, seconds);

    private static void PointAt(Node target, bool on = true) => Radio.Emit(QZEvent.GUIDE_TARGET_BUID, target, on);

    /// <summary>
    /// The step number is one-based: step 1 takes StepNames[0] and step 6 the last name, while 0 or
    /// 7 would be out of range.
    /// </summary>
    private static void Record(int step, string moment) =>
        TarvinGameAnalytics.tarvin_game_guide(Invariant($"{step}"), Invariant($"{step}.{StepNames[step - 1]}"), moment);

    /// <summary>
    /// Arriving at a step is what ends the one before, so step must be at least 2. The last main
    /// step passes "end", as it is over once it is shown.
    /// </summary>
    private static void RecordPassageTo(int step, string moment = "start")
    {
        Record(step - 1, "end");
        Record(step, moment);
    }

    private static void ShowHouseStep()
    {
        Say(LocTerms.D_Guide_text_6);
        PointAt(Points.myHouse);
        Record(6, "start");
        isGuideing = true;
    }

    private static void RaiseBarrier()
    {
        Points.moveMask.Active = true;
        var player = QZGameController.Instance.playerTransform;
        // Only a player with a lower Z than the barrier is moved, so one on the other side is not
        // pulled away from where he stands.
        if (player.Position.Z < Points.moveMask.Position.Z)
            player.Position = BehindTheBarrier;
    }

    /// <summary>
    /// Stages without a case, such as GuideEventGiven, show nothing, so this can be called at any
    /// stage.
    /// </summary>
    private void GuideList2()
    {
        switch (Stage)
        {
            case GuideType.FirstClick_1:
                Say(LocTerms.D_Guide_text_1);
                break;
            case GuideType.MoveToForest_2:
                Say(LocTerms.D_Guide_text_1);
                PointAt(Points.Tree);
                Record(1, "start");
                break;
            case GuideType.CutTree_3:
                Say(LocTerms.D_Guide_text_2);
                RaiseBarrier();
                RecordPassageTo(2);
                // Wood gathered earlier may already reach the goal. The check then ends the step
                // at once, which works because isAdvancing is false whenever a step is shown.
                CheckWood();
                break;
            case GuideType.CarryTimber_4:
                Say(LocTerms.D_Guide_text_3);
                PointAt(Points.WoodScale);
                RecordPassageTo(3);
                break;
            case GuideType.UpgradeWeapon_5:
                Say(LocTerms.D_Guide_text_4);
                PointAt(Points.Smithy);
                RecordPassageTo(4);
                break;
            case GuideType.AllGuideDone:
                Say(LocTerms.D_Guide_text_5, FarewellSeconds);
                // The stage is saved before the event goes out, so a listener that reads it
                // already finds GuideEventGiven.
                playerData.Guide_StageSav(GuideType.GuideEventGiven);
                Radio.Emit(QZEvent.GUIDE_ALL_DONE);
                RecordPassageTo(5, "end");
                break;
        }
    }

    private void Finish(GuideType step)
    {
        // Only the current step can be finished, and only once: a report of CutTree_3 is dropped
        // while the stage is still MoveToForest_2, and also during the pause after CutTree_3
        // itself.
        if (step != Stage || isAdvancing)
            return;

        switch (step)
        {
            case GuideType.FirstClick_1:
                AdvanceTo(GuideType.MoveToForest_2);
                break;
            case GuideType.MoveToForest_2:
                AdvanceTo(GuideType.CutTree_3);
                break;
            case GuideType.CutTree_3:
                // The barrier stands only for the cutting step, and the next one sends the player
                // on to the scale.
                Points.moveMask.Active = false;
                AdvanceTo(GuideType.CarryTimber_4);
                break;
            case GuideType.CarryTimber_4:
                PointAt(Points.Smithy, on: false);
                AdvanceTo(GuideType.UpgradeWeapon_5);
                break;
            case GuideType.UpgradeWeapon_5:
                PointAt(Points.Smithy, on: false);
                AdvanceTo(GuideType.AllGuideDone);
                break;
            case GuideType.GuideEventGiven:
                GuideUI.Instance.HideText();
                PointAt(Points.myHouse, on: false);
                // The stage stays at GuideEventGiven, so this saved flag is what stops the house
                // step from falling due again.
                playerData.Guide_HouseSav(true);
                Record(6, "end");
                isGuideing = false;
                break;
        }
    }
}
