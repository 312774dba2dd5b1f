using System.Globalization;

namespace Brackenrow.Game;

// Coins and gems, which reach the disk at the end of the step in which they change, with whatever a charge bought.
public sealed partial class PlayerData
{
    public HugeNum CoinValue
    {
        get => gameSave.Get<HugeNum>(QZSaveKey.coin, 0);
        set => PublishMoney(QZSaveKey.coin, value, QZEvent.COIN_VALUE);
    }

    /// <summary>The game changes it through <see cref="AddDiamond"/>.</summary>
    public HugeNum GemValue
    {
        get => gameSave.Get<HugeNum>(QZSaveKey.gem, 0);
        set => PublishMoney(QZSaveKey.gem, value, QZEvent.GEM_VALUE);
    }

    /// <summary>Gains gems, or spends them when the number is negative. The reason names the source for analytics.</summary>
    public void AddDiamond(HugeNum num, string reason)
    {
        GemValue += num;
        num.ToLong(out var change);
        GemValue.ToLong(out var left);
        TarvinGameAnalytics.tarvin_game_moneyflow(num > 0 ? 1 : 0, (int)float.Abs(change), left.ToString(CultureInfo.InvariantCulture), reason);
    }

    // Not written here: what a charge buys is only stored after this returns, and written alone it could be all that a crash leaves.
    // A disk that fails is left to its retries.
    private void PublishMoney(QZSaveKey key, HugeNum amount, int eventId)
    {
        var whole = HugeNum.Ceiling(amount);
        gameSave.Set(key, whole);
        if (gameSave.Trouble == SaveTrouble.None)
            WriteAfterStep();

        Radio.Emit(eventId, whole);
    }
}
