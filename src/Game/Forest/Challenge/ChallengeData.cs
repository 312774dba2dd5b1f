namespace Brackenrow.Game;

/// <summary>The state of the current run, and the table rows of the player's challenge level.</summary>
public static class ChallengeData
{
    public const int WoodBox = 0, SilverBox = 1, GoldBox = 2;

    /// <summary>Seconds left on the countdown.</summary>
    public static float time;

    /// <summary>The wood that the run's trees have paid.</summary>
    public static HugeNum wordnum;

    /// <summary>The run is on: not won, not out of time, and not held up by the leave window.</summary>
    public static bool flag;

    /// <summary>The countdown is running.</summary>
    public static bool timeflag;

    /// <summary>The boxes felled in this run, in that order.</summary>
    public static List<DropConf> curDropConfs = [];

    /// <summary>The level has no cap, so the table's last row serves for every level beyond it.</summary>
    public static int RowIndex => int.Min(App.playerData.ChallengLevel, App.ReadTablesManager.specialConfs.Length) - 1;

    public static SpecialConf Row => App.ReadTablesManager.specialConfs[RowIndex];

    private static GameApplication App => GameApplication.App;

    /// <summary>An empty row for a box whose drop id is unknown.</summary>
    public static DropConf Box(int index) => App.dropCtr.GetDropConf(Row.drop[index]) ?? new DropConf();

    public static void ResetTime() => time = App.ReadTablesManager.generalConf.specialTime;

    public static void Pause() => flag = timeflag = false;

    public static void Resume() => flag = timeflag = true;
}
