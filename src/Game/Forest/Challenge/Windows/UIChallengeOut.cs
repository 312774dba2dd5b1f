namespace Brackenrow.Game;

/// <summary>Asks whether the player really wants to leave the run. The countdown waits for his answer.</summary>
public sealed class UIChallengeOut() : ChallengeResultWindow(ChallengeRun.Result.Left)
{
    public Button Continue = null!;

    private static Node Joy => QZGameController.Instance.joystick.Node;

    public override void OnShow()
    {
        base.OnShow();
        Joy.Active = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Continue.Clicked += () =>
        {
            Hide();
            ChallengeData.Resume();
        };
    }

    protected override HugeNum WoodShown(HugeNum? fromBox) => (fromBox ?? HugeNum.zero) + ChallengeData.wordnum;

    protected override void Hide()
    {
        base.Hide();
        Joy.Active = true;
    }
}
