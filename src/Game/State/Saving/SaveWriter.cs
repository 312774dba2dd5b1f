namespace Brackenrow.Game;

/// <summary>
/// Writes the save on a thread of its own, so that no frame waits for the disk: the frame takes a snapshot of the values, and
/// this seals it, checks that the file is still this copy's, writes, renames and syncs. One write is under way at a time, and a
/// newer snapshot takes the place of one that still waits, so that a slow disk never builds a queue. What came of each write waits
/// for the main thread to take it.
/// </summary>
internal sealed class SaveWriter
{
    private readonly SaveFile file;
    private readonly string dataFolder = Runtime.Host.DataFolder;
    private readonly object gate = new();
    private readonly Queue<WriteOutcome> outcomes = [];
    private Snapshot? waiting;
    private bool isWriting;
    private long writingSince;
    private bool isStopped;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        new Thread(WriteForEver) { IsBackground = true, Name = "Save writer" }.Start();
    }

    /// <summary>Hands a snapshot over, in the place of one that still waits.</summary>
    public void Write(byte[] values, long changes, DateTime takenAt)
    {
        lock (gate)
        {
            waiting = new Snapshot(values, changes, takenAt);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until nothing waits and nothing is under way, or the bound has passed; answers which.</summary>
    public bool WaitUntilIdle(TimeSpan bound)
    {
        var until = Environment.TickCount64 + (long)bound.TotalMilliseconds;
        lock (gate)
        {
            while (waiting is not null || isWriting)
            {
                var left = until - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(gate, TimeSpan.FromMilliseconds(left)))
                    return waiting is null && !isWriting;
            }

            return true;
        }
    }

    /// <summary>How long the write under way has taken so far; zero while none is.</summary>
    public TimeSpan UnderWayFor
    {
        get
        {
            lock (gate)
                return isWriting ? file.Disk.Clock.GetElapsedTime(writingSince) : TimeSpan.Zero;
        }
    }

    /// <summary>The outcomes of the writes that have ended, oldest first.</summary>
    public bool TryTake(out WriteOutcome outcome)
    {
        lock (gate)
            return outcomes.TryDequeue(out outcome);
    }

    /// <summary>Drops what waits, and ends the thread once the write under way, if any, has ended. Nothing is written after it.</summary>
    public void Stop()
    {
        lock (gate)
        {
            (waiting, isStopped) = (null, true);
            Monitor.PulseAll(gate);
        }
    }

    private void WriteForEver()
    {
        while (true)
        {
            Snapshot next;
            lock (gate)
            {
                while (waiting is null && !isStopped)
                    Monitor.Wait(gate);

                if (isStopped)
                    return;

                (next, waiting, isWriting, writingSince) = (waiting!, null, true, file.Disk.Clock.GetTimestamp());
            }

            var outcome = WriteNow(next);
            lock (gate)
            {
                outcomes.Enqueue(outcome with { Took = file.Disk.Clock.GetElapsedTime(writingSince) });
                isWriting = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    private WriteOutcome WriteNow(Snapshot snapshot)
    {
        try
        {
            WriteMakingRoom(snapshot.Values);
            return new WriteOutcome(snapshot.Changes, snapshot.TakenAt, SaveTrouble.None);
        }
        catch (SaveTakenException taken)
        {
            var trouble = taken.FolderIsHeld ? SaveTrouble.FolderHeld : SaveTrouble.Taken;
            return new WriteOutcome(snapshot.Changes, snapshot.TakenAt, trouble, "", taken.Message);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var (trouble, detail) = SaveTroubles.Diagnose(failure, file.Paths);
            return new WriteOutcome(snapshot.Changes, snapshot.TakenAt, trouble, detail, SaveTroubles.Explain(failure, file.Paths));
        }
        catch (Exception unexpected)
        {
            // Never the end of the thread: the game would go on, and nothing would reach the disk without a word.
            Log.Error(unexpected);
            return new WriteOutcome(snapshot.Changes, snapshot.TakenAt, SaveTrouble.Other, unexpected.Message, unexpected.Message);
        }
    }

    /// <summary>On a full disk, the game's own files that it can do without make room for the save.</summary>
    private void WriteMakingRoom(byte[] values)
    {
        try
        {
            file.Write(values);
        }
        catch (IOException full) when (SaveTroubles.Diagnose(full, []).Trouble == SaveTrouble.DiskFull &&
            DiskRoom.FreeExpendable(dataFolder) is > 0 and var freed)
        {
            Log.Warning($"The disk is full: {freed} bytes of the game's own files were deleted to make room for the save.");
            file.Write(values);
        }
    }

    private sealed record Snapshot(byte[] Values, long Changes, DateTime TakenAt);
}

/// <summary>What came of one write: the changes that its snapshot held, when it was taken, and how long the write took.</summary>
internal readonly record struct WriteOutcome(long Changes, DateTime TakenAt, SaveTrouble Trouble, string Detail = "", string Why = "")
{
    public TimeSpan Took { get; init; }
}
