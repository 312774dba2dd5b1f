namespace Brackenrow.Engine;

/// <summary>A component's one-shot or repeating timer, on game time. It goes on while its owner is hidden and ends with it.</summary>
public sealed class Alarm
{
    private static readonly List<Alarm> Pending = [];

    private readonly Component owner;
    private readonly Action action;
    private readonly float? interval;
    private double due;

    internal Alarm(Component owner, Action action, float delay, float? interval)
    {
        this.owner = owner;
        this.action = action;
        this.interval = interval;
        due = GameTime.Now + delay;
        Pending.Add(this);
    }

    public static int PendingCount => Pending.Count;

    public bool IsPending { get => field && !owner.IsDestroyed; private set; } = true;

    public void Cancel() => IsPending = false;

    internal static void RunDue()
    {
        // Alarms set by these callbacks wait for the next step.
        for (int i = 0, count = Pending.Count; i < count; i++)
            Pending[i].RunIfDue();

        Pending.RemoveAll(static alarm => !alarm.IsPending);
    }

    private void RunIfDue()
    {
        if (!IsPending || GameTime.Delta == 0 || GameTime.Now + GameTime.Slack < due)
            return;

        IsPending = interval is not null;
        due += interval ?? 0;
        Guard.Run(action);
    }
}
