namespace Brackenrow.Game;

/// <summary>A window that halts the run, shows what it has paid so far and offers the way out. The player cuts nothing meanwhile.</summary>
public abstract class ChallengeResultWindow(ChallengeRun.Result onExit) : Component
{
    public ChallengeRun run = null!;
    public RewardList rewards = null!;
    public Button Exit = null!;

    public override int LaunchOrder => LaunchOrders.Windows;

    public virtual void OnShow()
    {
        ChallengeData.Pause();
        Node.Active = true;
        QZGameController.Instance.playerSphereCollider.Enabled = false;

        var boxes = ChallengeData.curDropConfs;
        rewards.ShowAmounts(
            WoodShown(boxes.FindLast(box => box.dropWood != 0)?.Wood),
            boxes.FindLast(box => box.dropGold != 0)?.Coins,
            boxes.FindLast(box => box.dropGem != 0)?.dropGem);
        rewards.ShowFragments(null);
    }

    protected override void OnWake() => Exit.Clicked += Close;

    /// <param name="fromBox">Null while the wood box stands.</param>
    protected virtual HugeNum WoodShown(HugeNum? fromBox) => fromBox ?? ChallengeData.wordnum;

    protected virtual void Hide()
    {
        Node.Active = false;
        QZGameController.Instance.playerSphereCollider.Enabled = true;
    }

    protected virtual void Close()
    {
        Hide();
        run.End(onExit);
    }
}
