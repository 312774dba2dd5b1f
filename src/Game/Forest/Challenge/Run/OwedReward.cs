namespace Brackenrow.Game;

/// <summary>A felled box's currency, which waits for its icons to reach the counter. A quit meanwhile pays it at once.</summary>
public sealed class OwedReward
{
    private DropConf? box;

    public OwedReward(DropConf box)
    {
        this.box = box;
        Radio.Subscribe(this);
    }

    private static PlayerData playerData => GameApplication.App.playerData;

    public void Pay()
    {
        if (box is not { } paid)
            return;

        box = null;
        Radio.Unsubscribe(this);
        if (paid.Currency == AwardType.wood)
            playerData.WoodValue += paid.Wood;
        else if (paid.Currency == AwardType.Diamond)
            playerData.AddDiamond(paid.dropGem, "挑战林场宝箱树掉落");
        else if (paid.Currency == AwardType.Gold)
            playerData.CoinValue += paid.Coins;
    }

    [RadioEvent(SystemEvents.AppQuit)]
    private void OnQuit(int eventId) => Pay();
}
