namespace Brackenrow.Game;

/// <summary>A slot that is paid for by watching a video to its end.</summary>
public sealed class UILSItem_Ad : UILSItemBase
{
    public SimpleRewardVideoButton adBtn = null!;

    protected override void OnWoken() => adBtn.onVideoClosed += OnVideoClosed;

    private void OnVideoClosed(bool rewardGranted, AdPayload? playArg)
    {
        if (rewardGranted && IsForSale)
            ApplayReward();
    }
}
