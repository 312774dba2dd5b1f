namespace QZ.Util;

/// <summary>One countdown of the <see cref="NaturalTimer"/>.</summary>
public sealed class TimerInfos
{
    public const string NoCaption = "0";

    /// <summary>The term of each label's caption, or <see cref="NoCaption"/>.</summary>
    public readonly List<string> textLocKey = [];

    public readonly List<Label?> displayTimes = [];

    /// <summary>A universal time.</summary>
    public DateTime endTime;

    public Action? ac;
}

/// <summary>Counts a shared list of end times down by the device's clock, once a second.</summary>
public sealed class NaturalTimer : Component
{
    public static readonly List<TimerInfos> AllTimeInfos = [];

    public void Init() => StartRoutine(Count());

    private static IEnumerable<Wait> Count()
    {
        while (true)
        {
            var now = Runtime.Host.DeviceClock.GetUtcNow().UtcDateTime;
            foreach (var countdown in AllTimeInfos.ToArray())
                Tick(countdown, (countdown.endTime - now).TotalSeconds);

            yield return Wait.Seconds(1);
        }
    }

    private static void Tick(TimerInfos countdown, double secondsLeft)
    {
        if (secondsLeft <= 1)
        {
            Guard.Run(countdown.ac);
            AllTimeInfos.Remove(countdown);
            return;
        }

        foreach (var (label, term) in countdown.displayTimes.Zip(countdown.textLocKey))
            label?.Text = $"{(term == TimerInfos.NoCaption ? "" : Language.Translate(term))}：<b>{QZUtils.FormatTime_MM_SS((int)secondsLeft)}";
    }
}
