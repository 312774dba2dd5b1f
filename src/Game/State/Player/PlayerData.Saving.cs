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

    /// <summary>The name of what stands in the save's way, or the system's words, as the player was told them.</summary>
    public string SaveTroubleDetail => gameSave.TroubleDetail;

    /// <summary>The local time of the last good write, or of the launch.</summary>
    public DateTime SavedAt => gameSave.SavedAt;

    /// <summary>What the player has been told about the save in this run.</summary>
    public IReadOnlyList<SaveNotice> SaveNotices => gameSave.Notices;

    public event Action<SaveNotice>? SaveNoticed
    {
        add => gameSave.Noticed += value;
        remove => gameSave.Noticed -= value;
    }

    /// <summary>
    /// How long quitting waits for the last write to reach the disk. A write that takes longer is late, and the log says that the
    /// disk is slow.
    /// </summary>
    public static readonly TimeSpan LastWriteBound = TimeSpan.FromSeconds(5);

    /// <summary>
    /// A write under way this long is told to the player, as what he played since the last good write would be lost if the game
    /// ended now. A write that is late but lands sooner costs him nothing, as the game goes on meanwhile, and he is not told.
    /// </summary>
    public static readonly TimeSpan StuckWrite = TimeSpan.FromSeconds(30);

    /// <summary>Where the save meets the disk, for a test or a benchmark to make it fail or slow; null while the save is closed.</summary>
    public SaveDisk? SaveDisk => gameSave.Disk;

    /// <summary>Hands everything to the save's writer now. The frame takes only the snapshot: the disk is the writer's.</summary>
    public void Flush()
    {
        Writing?.Invoke();
        if (_treeSaveDatas is not null)
            treeSaveDatas = _treeSaveDatas;

        gameSave.Flush();
        var now = Runtime.Host.Uptime;
        (lastWrite, nextWrite) = (now, now + WriteGap);
    }

    /// <summary>How long a wait in sight of the player goes unseen: a disk that keeps pace shows nothing.</summary>
    public static readonly TimeSpan UnseenWait = TimeSpan.FromMilliseconds(250);

    /// <summary>While the game waits in sight of the player, it shows the stage again this often.</summary>
    private static readonly TimeSpan ShownWaitStep = TimeSpan.FromMilliseconds(100);

    /// <summary>The game waits for the disk in sight of the player, and stands still meanwhile: the view says that it is still saving.</summary>
    public event Action? WaitingForDisk;

    /// <summary>
    /// Writes everything, and waits until it is on the disk, for <see cref="LastWriteBound"/> at most: when the game quits. A write
    /// that takes longer is told to the player. In sight of the player, as when he closes the window, a wait longer than
    /// <see cref="UnseenWait"/> shows that the game is still saving.
    /// </summary>
    public void FlushAndWait(bool inSight = false)
    {
        Flush();
        AfterWrites(gameSave.Settle(LastWriteBound, inSight ? WaitInSight : null));
    }

    /// <summary>Waits as <see cref="WaitForWrites"/> does, and once the wait is no longer short, shows the player that it is still saving.</summary>
    private bool WaitInSight(TimeSpan bound)
    {
        var start = Environment.TickCount64;
        if (gameSave.WaitForWrites(UnseenWait < bound ? UnseenWait : bound))
            return true;

        Guard.Run(WaitingForDisk);
        while (true)
        {
            Guard.Run(Runtime.Host.ShowWhileWaiting);
            var left = bound - TimeSpan.FromMilliseconds(Environment.TickCount64 - start);
            if (left <= TimeSpan.Zero)
                return gameSave.WaitForWrites(TimeSpan.Zero);

            if (gameSave.WaitForWrites(left < ShownWaitStep ? left : ShownWaitStep))
                return true;
        }
    }

    /// <summary>Waits until every write handed over has ended, or the bound has passed. What came of them is taken in at the next step.</summary>
    public bool WaitForWrites(TimeSpan bound) => gameSave.WaitForWrites(bound);

    /// <summary>Nothing more reaches the disk in this run, but a write that is under way.</summary>
    public void StopWriting() => gameSave.StopWriting();

    /// <summary>
    /// Called on every step. Whatever changed reaches the disk at most <see cref="WriteGap"/> after the last write, coins and gems
    /// at the end of their step; while nothing changes, nothing is written. At the end of a step a charge has what it bought beside it.
    /// </summary>
    public void SaveWhenDue()
    {
        AfterWrites(gameSave.Collect(LastWriteBound));
        gameSave.WatchUnderWay(LastWriteBound, StuckWrite);
        var now = Runtime.Host.Uptime;
        if (now >= nextWrite && (gameSave.IsDue || (gameSave.Trouble == SaveTrouble.None && now - lastWrite >= SeenGap)))
            WriteAfterStep();
    }

    /// <summary>
    /// A disk that keeps failing is tried ever more slowly; one that works is written as often as ever. A write that is only slow
    /// has not failed, and is no reason to wait longer for the next.
    /// </summary>
    private void AfterWrites(SaveTrouble? last)
    {
        if (last is not { } trouble || trouble.StopsSaving() || trouble == SaveTrouble.TooSlow)
            return;

        if (last == SaveTrouble.None)
        {
            retryDelay = WriteGap;
            return;
        }

        nextWrite = Runtime.Host.Uptime + retryDelay;
        Log.Info($"Saving failed; the next try is in {retryDelay.TotalSeconds:0} s.");
        retryDelay = 2 * retryDelay < LongestRetry ? 2 * retryDelay : LongestRetry;
    }

    private void WriteAfterStep()
    {
        if (writeIsQueued)
            return;

        writeIsQueued = true;
        Runtime.AfterStep(writeDue);
    }
}
