/*
 * Steps through an iterator of waits: the constructor runs it to its first wait at once if the
 * owner is active, and ResumeDue later moves on those whose wait is over. Stopped routines stay in
 * the shared list until ResumeDue ends.
 */
namespace Brackenrow.Engine;

/// <summary>Code that waits between its steps. It dies for good when its owner's node is hidden or its owner destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private int lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> body)
    {
        this.owner = owner;
        steps = body.GetEnumerator();
        generation = owner.RoutineGeneration;
        IsRunning = owner.Node.ActiveInHierarchy;
        if (!IsRunning)
        {
            Log.Error($"{owner} cannot start a routine while it is inactive.");
            return;
        }

        Running.Add(this);
        Resume(first: true);
    }

    public static int RunningCount => Running.Count;

    /// <summary>
    /// A new generation on the owner ends the routine without a call to Stop.
    /// </summary>
    public bool IsRunning { get => field && generation == owner.RoutineGeneration; private set; }

    public void Stop() => IsRunning = false;

    internal static void ResumeDue()
    {
        // Count is read anew because a step may start routines, which join the end. One started in
        // frame 7 has lastFrame 7 and is passed over until frame 8.
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsRunning: true } routine && routine.lastFrame != GameTime.Frame)
                routine.Resume(first: false);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool first)
    {
        lastFrame = GameTime.Frame;
        try
        {
            // Current has no defined value before the first MoveNext, so the first run must not
            // look at it.
            if ((first || steps.Current.IsOver) && !steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
