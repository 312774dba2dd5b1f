namespace Brackenrow.Game;

/// <summary>The window of a won run. The save remembers the gold box's fragments until the close, or the next launch, pays them.</summary>
public sealed class UIChallengeBalance() : ChallengeResultWindow(ChallengeRun.Result.Won)
{
    public Template fanfare = null!;

    private static PlayerData playerData => GameApplication.App.playerData;

    /// <summary>Raises the level and notes the fragments as owed.</summary>
    public static void BookWin()
    {
        playerData.ChallengID = ChallengeData.Box(ChallengeData.GoldBox);
        playerData.ChallengLevel++;
        playerData.Flush();
    }

    public override void OnShow()
    {
        base.OnShow();
        BookWin();
        rewards.ShowFragments(playerData.ChallengID);
        UIAudio.Play(fanfare);
    }

    // Not on waking: all who listen for new fragments have to be awake first.
    protected override void OnStart() => PayFragments();

    protected override void Close()
    {
        base.Close();
        PayFragments();
    }

    private static void PayFragments()
    {
        var owed = playerData.ChallengID;
        if (owed.ID == 0)
            return;

        playerData.ChallengID = new DropConf();
        foreach (var item in owed.Fragments.SelectMany(fragment => Enumerable.Repeat(fragment.Item, fragment.Count)))
            GameApplication.App.dropCtr.GetDropItem(item, "掉落");
    }
}
