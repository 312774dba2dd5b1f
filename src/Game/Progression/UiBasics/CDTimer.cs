using System.Globalization;

namespace Brackenrow.Game;

/// <summary>A countdown in up to three labels. It steps on the application's object, and so goes on while its window is hidden.</summary>
public sealed class CDTimer : RadioComponent
{
    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    /// <summary>"{0}" stands for the time; an empty format shows the time alone.</summary>
    public string format = "", format_Ex = "", format_Ex2 = "";

    public Label text = null!;
    public Label? text_Ex, text_Ex2;
    public Action<string>? syncText;
    public Action<double>? secondCB;
    public TimerType type = TimerType.None;

    /// <summary>Catches up with the clock after the game has been in the background.</summary>
    public bool useNatureTime;

    private Routine? cd;
    private DateTime endDateTime;
    private Action? endCb;

    public enum TimerType { t_c, t_g, t_G, t_hh_mm_ss, t_hh_mm, t_m_min, t_s_second, t_mm_ss, None }

    private TimeSpan Remaining => endDateTime > TimeUtil.Now() ? endDateTime - TimeUtil.Now() : TimeSpan.Zero;

    private string TimeFormat => type switch
    {
        TimerType.t_g => "g",
        TimerType.t_G => "G",
        TimerType.t_hh_mm_ss => @"hh\:mm\:ss",
        TimerType.t_hh_mm => @"hh\:mm",
        TimerType.t_m_min => "%m' min.'",
        TimerType.t_s_second => "%s' second.'",
        TimerType.t_mm_ss => @"mm\:ss",
        _ => "c",
    };

    public void SetSeconds(int seconds, Action? cb) => SetDateTime(TimeUtil.Now().AddSeconds(seconds), cb);

    /// <param name="cb">Called when the count runs out, but not for a time that has already passed.</param>
    public void SetDateTime(DateTime dateTime, Action? cb)
    {
        (endDateTime, endCb) = (dateTime, cb);
        ReStart();
    }

    public void ReStart()
    {
        cd?.Stop();
        cd = GameApplication.App.StartRoutine(CountDown(Remaining, endCb));
    }

    private static void Write(Label? label, string format, string time) =>
        label?.Text = format == "" ? time : string.Format(CultureInfo.InvariantCulture, format, time);

    private IEnumerable<Wait> CountDown(TimeSpan span, Action? ended)
    {
        secondCB?.Invoke(span.TotalSeconds);
        SetText(span);
        if (span <= TimeSpan.Zero)
            yield break;

        yield return Wait.Seconds(TimeUtil.DeviceNow().Millisecond / 1000f);
        SetText(span -= OneSecond);
        while (true)
        {
            yield return Wait.Seconds(1);
            if ((span -= OneSecond) <= TimeSpan.Zero)
                break;

            SetText(span);
            secondCB?.Invoke(span.TotalSeconds);
        }

        SetText(TimeSpan.Zero);
        ended?.Invoke();
        secondCB?.Invoke(0);
    }

    private void SetText(TimeSpan span)
    {
        var timer = span.ToString(TimeFormat, CultureInfo.InvariantCulture);
        Write(text, format, timer);
        Write(text_Ex, format_Ex, timer);
        Write(text_Ex2, format_Ex2, timer);
        syncText?.Invoke(timer);
    }

    // A frame later, when the owner has translated the formats.
    [RadioEvent(QZEvent.LANGUAGE_TRANSLATE)]
    private void OnLanguageChanged(int eventId) => GameApplication.App.DelayFCall(1, () => SetText(Remaining));

    [RadioEvent(SystemEvents.AppResumedFromBackground)]
    private void OnResumed(int eventId)
    {
        if (useNatureTime)
            Tween.After(0.05f, ReStart);
    }
}
