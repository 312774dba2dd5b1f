namespace Brackenrow.Engine;

// The delay, then the cycles. The tween's own clock moves it along, or its sequence does.
public abstract partial class Tween
{
    private protected const double NotBegun = -1;

    private double position = NotBegun;
    private bool hasEverBegun;

    public bool IsComplete => position == Length;

    internal float Delay { get; set; }

    internal int Cycles { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal Action? Updated { get; set; }

    internal Action? CycleEnded { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>All the cycles, without the delay.</summary>
    internal double Length => Cycles == Forever && Seconds > 0 ? double.PositiveInfinity : (double)Seconds * int.Max(Cycles, 1);

    internal void MoveTo(double time)
    {
        var (from, to) = (position, PositionAt(time));
        if (!IsAlive || from == to)
            return;

        position = to;
        if (to == NotBegun)
        {
            ShowStart();
            return;
        }

        if (!hasEverBegun)
        {
            hasEverBegun = true;
            Begin();
        }

        // Any callback may kill or rewind the tween, which ends this move.
        for (var cycle = CyclesDoneAt(from); cycle < CyclesDoneAt(to) && IsStillAt(to); cycle++)
            EndCycle(cycle);

        if (IsStillAt(to))
            ShowPosition();

        if (IsStillAt(to))
            Guard.Run(Updated);

        if (IsStillAt(to) && IsComplete)
            Guard.Run(Completed);
    }

    /// <summary>Once, when the delay is first over: the moment to read start values.</summary>
    private protected virtual void Begin() { }

    /// <param name="share">How much of a cycle's time has passed, from 0 to 1.</param>
    private protected abstract void Show(float share);

    private protected virtual void ShowStart() => Show(0);

    private bool IsStillAt(double expected) => IsAlive && position == expected;

    private double PositionAt(double time) => (time - Delay) switch
    {
        < -GameTime.Slack => NotBegun,
        var passed when passed + GameTime.Slack >= Length => Length,
        var passed => double.Max(passed, 0),
    };

    private int CyclesDoneAt(double at) => at == NotBegun ? 0 : at == Length ? int.Max(Cycles, 1) : (int)((at + GameTime.Slack) / Seconds);

    private void EndCycle(int cycle)
    {
        if (cycle + 1 < Cycles || double.IsInfinity(Length))
        {
            ShowCycle(cycle, 1);
            if (!IsYoyo && IsAlive)
                ShowStart();
        }

        Guard.Run(CycleEnded);
    }

    private void ShowPosition()
    {
        var done = CyclesDoneAt(position);
        if (IsComplete)
            ShowCycle(done - 1, 1);
        else
            ShowCycle(done, Maths.Clamp01((float)(position / Seconds - done)));
    }

    private void ShowCycle(int cycle, float share) => Show(IsYoyo && cycle % 2 == 1 ? 1 - share : share);
}
