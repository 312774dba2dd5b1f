namespace Brackenrow.Game;

// When the save reaches the disk, and what the player is told when it does not.
public sealed partial class PlayerData
{
    /// <summary>The shortest time between two writes while something changes; the first retry after a failure waits as long.</summary>
    public static readonly TimeSpan WriteGap = TimeSpan.FromSeconds(2);

    /// <summary>A disk that keeps failing is tried ever more slowly, up to this.</summary>
    public static readonly TimeSpan LongestRetry = TimeSpan.FromMinutes(1);

    /// <summary>
    /// How stale the saved moment of being seen running may grow while nothing else changes. Below the minute that offline pay needs,
    /// so that a game relaunched at once after a kill is paid nothing.
    /// </summary>
    public static readonly TimeSpan SeenGap = TimeSpan.FromSeconds(30);

    private readonly Action writeDue;
    private bool writeIsQueued;
    private TimeSpan nextWrite;
    private TimeSpan lastWrite;
    private TimeSpan retryDelay = WriteGap;

    public PlayerData() => writeDue = () =>
    {
        writeIsQueued = false;
        Flush();
    };

    /// <summary>Runs before every write, for what has to go with each one: the moment that the game was last seen running.</summary>
    public event Action? Writing;

    /// <summary>Why progress is not reaching the disk; none while it does.</summary>
    public SaveTrouble SaveTrouble => gameSave.Trouble;

    /// <summary>The local time of the last good write, or of the launch.</summary>
    public DateTime SavedAt => gameSave.SavedAt;

    /// <summary>What the player has been told about the save in this run.</summary>
    public IReadOnlyList<SaveNotice> SaveNotices => gameSave.Notices;

    public event Action<SaveNotice>? SaveNoticed
    {
        add => gameSave.Noticed += value;
        remove => gameSave.Noticed -= value;
    }

    /// <summary>Writes everything now: when the game goes to the background or quits.</summary>
    public void Flush()
    {
        Writing?.Invoke();
        if (_treeSaveDatas is not null)
            treeSaveDatas = _treeSaveDatas;

        gameSave.Flush();
        var now = Runtime.Host.Uptime;
        if (gameSave.Trouble == SaveTrouble.None)
        {
            (lastWrite, nextWrite, retryDelay) = (now, now + WriteGap, WriteGap);
        }
        else if (gameSave.Trouble != SaveTrouble.Taken)
        {
            nextWrite = now + retryDelay;
            Log.Info($"Saving failed; the next try is in {retryDelay.TotalSeconds:0} s.");
            retryDelay = 2 * retryDelay < LongestRetry ? 2 * retryDelay : LongestRetry;
        }
    }

    /// <summary>
    /// Called on every step. Whatever changed reaches the disk at most <see cref="WriteGap"/> after the last write, coins and gems
    /// at the end of their step; while nothing changes, nothing is written. At the end of a step a charge has what it bought beside it.
    /// </summary>
    public void SaveWhenDue()
    {
        var now = Runtime.Host.Uptime;
        if (now >= nextWrite && (gameSave.IsDue || (gameSave.Trouble == SaveTrouble.None && now - lastWrite >= SeenGap)))
            WriteAfterStep();
    }

    private void WriteAfterStep()
    {
        if (writeIsQueued)
            return;

        writeIsQueued = true;
        Runtime.AfterStep(writeDue);
    }
}
