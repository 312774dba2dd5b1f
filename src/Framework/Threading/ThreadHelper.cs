namespace QZ.Threading;

/// <summary>Brings work from any thread to the main thread, once a frame, and runs a bounded number of jobs on the thread pool.</summary>
public sealed class ThreadHelper : Component
{
    public const int maxThreads = 8;

    private static readonly SemaphoreSlim FreeThreads = new(maxThreads);
    private static readonly TimeSpan BusyLimit = TimeSpan.FromMinutes(1);
    private static ThreadHelper? _current;
    private static bool initialized;

    private readonly List<DelayedQueueItem> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<Action> _currentActions = [];

    /// <summary>Null once the dispatcher has been disabled; it is not created a second time.</summary>
    public static ThreadHelper? Current
    {
        get
        {
            Initialize();
            return _current;
        }
    }

    /// <summary>The first call creates a node, so it must come from the main thread.</summary>
    public static void Initialize()
    {
        if (initialized || Runtime.HasQuit)
            return;

        initialized = true;
        _current = new Node(nameof(ThreadHelper)) { OutlivesScene = true }.Add<ThreadHelper>();
    }

    /// <param name="time">A delay in game time. Actions that come due together run in the order in which they were queued.</param>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        if (Current is not { } dispatcher)
            return;

        var (queue, due) = time == 0 ? (dispatcher._actions, 0) : (dispatcher._delayed, GameTime.Now + time);
        lock (queue)
            queue.Add(new DelayedQueueItem(due, action));
    }

    /// <summary>
    /// Blocks while all the threads are taken, up to <see cref="BusyLimit"/>: jobs that hold every thread for that long are a fault,
    /// which is logged, and the job then runs beside them rather than freeze the caller for good. A job's failure is its own to
    /// report: here it only frees the thread.
    /// </summary>
    public static void RunAsync(Action action)
    {
        Initialize();
        var taken = FreeThreads.Wait(BusyLimit);
        if (!taken)
            Log.Error($"{nameof(ThreadHelper)}: all {maxThreads} threads have been busy for {BusyLimit.TotalSeconds:0} s; a job runs beside them");

        System.Threading.Tasks.Task.Run(action).ContinueWith(_ =>
        {
            if (taken)
                FreeThreads.Release();
        }, TaskScheduler.Default);
    }

    protected override void OnWake() => (_current, initialized) = (this, true);

    protected override void OnFrame()
    {
        if (Runtime.InBackground)
            return;

        RunDue(_actions);
        RunDue(_delayed);
    }

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }

    private void RunDue(List<DelayedQueueItem> queue)
    {
        lock (queue)
        {
            foreach (var item in queue)
            {
                if (item.IsDue)
                    _currentActions.Add(item.action);
            }

            queue.RemoveAll(static item => item.IsDue);
        }

        foreach (var action in _currentActions)
            Guard.Run(action);

        _currentActions.Clear();
    }

    private readonly record struct DelayedQueueItem(double time, Action action)
    {
        public bool IsDue => time <= GameTime.Now;
    }
}
