namespace Brackenrow.Game;

/// <summary>The HUD of a run, with its countdown and exit button. It is enabled for as long as the run lasts.</summary>
public sealed class UIProgressBar : Component
{
    /// <summary>The countdown starts when the player first passes this world z.</summary>
    public const float StartZ = 35;

    /// <summary>At the far end of the strip.</summary>
    public Node MaxPos = null!;

    public Node ChallengeTimeContainer = null!, BT_Exit = null!;

    /// <summary>The panels that a run has no use for.</summary>
    public Node HomeLevelContainer = null!, UICarStateShow = null!, LeftUI = null!, RightUI = null!;
    public Node BT_Card = null!, BT_Bag = null!, TipContainer = null!;

    public Button Exit = null!;
    public Label ChallengeTime = null!;
    public UIChallengeOut UIChallengeOut = null!;
    public UIChallengeFail UIChallengeFail = null!;

    private static UIProgressBar instance = null!;

    private int shownSeconds;

    private float Dis => MaxPos.Position.Z - StartZ;

    /// <summary>How far along the strip something stands, from 0 to 1.</summary>
    public static float GetProcessValue(Node tran) => float.Clamp((tran.Position.Z - StartZ) / instance.Dis, 0, 1);

    public void ShowTime()
    {
        shownSeconds = (int)ChallengeData.time;
        ChallengeTime.Text = FormattableString.Invariant($"{LocTerms.D_Challenge_Time_1}{shownSeconds / 60:00}:{shownSeconds % 60:00}");
    }

    protected override void OnWake()
    {
        instance = this;
        Exit.Clicked += AskToLeave;
    }

    protected override void OnEnable()
    {
        SwitchPanels(inRun: true);
        ChallengeData.timeflag = false;
        ShowTime();
    }

    protected override void OnFrame()
    {
        if (ChallengeData.timeflag)
            ChallengeData.time -= GameTime.Delta;
        else
            ChallengeData.timeflag = ChallengeData.flag && QZGameController.Instance.playerTransform.Position.Z > StartZ;

        if (!ChallengeData.timeflag)
            return;

        if (ChallengeData.time < 0)
            UIChallengeFail.OnShow();
        else if ((int)ChallengeData.time != shownSeconds)
            ShowTime();
    }

    protected override void OnDisable() => SwitchPanels(inRun: false);

    private void AskToLeave()
    {
        if (!ChallengeData.flag)
            return;

        UIChallengeOut.OnShow();
        LeftUI.Active = true;
    }

    private void SwitchPanels(bool inRun)
    {
        ChallengeTimeContainer.Active = BT_Exit.Active = inRun;
        foreach (var panel in (ReadOnlySpan<Node>)[HomeLevelContainer, UICarStateShow, LeftUI, BT_Card, BT_Bag, TipContainer, RightUI])
            panel.Active = !inRun;
    }
}
