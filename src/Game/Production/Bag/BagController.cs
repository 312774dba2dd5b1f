namespace Brackenrow.Game;

/// <summary>Counts down the bag's stay by the clock, so that it also runs out while the game is closed.</summary>
public sealed class BagController : TranslatedView
{
    private const int SettlingFrames = 5;

    /// <summary>A deadline that is further off than this was set by a clock that has been turned back since.</summary>
    private const double LongestStay = 185;

    public BusinessBag bag = null!;

    /// <summary>Over the bag.</summary>
    public Label _time1 = null!;

    /// <summary>On the HUD's button.</summary>
    public Label _time2 = null!;

    /// <summary>In the window.</summary>
    public Label des = null!;

    private int subtractTime;

    protected override void OnEnable()
    {
        Radio.Emit(QZEvent.BAG_DISPLAY_BTN, true);
        StartRoutine(CountDown());
    }

    protected override void OnLanguageChanged() => ShowTime();

    private IEnumerable<Wait> CountDown()
    {
        for (var i = 0; i < SettlingFrames; i++)
            yield return Wait.Frame;

        while (playerData.BusinessBag)
        {
            Tick();
            yield return Wait.Seconds(1);
        }
    }

    private void Tick()
    {
        var left = (playerData.BagResiudeTime - TimeUtil.Now()).TotalSeconds;
        if (left > LongestStay)
            (playerData.BagResiudeTime, left) = (TimeUtil.Now() + BusinessBag.Stay, BusinessBag.Stay.TotalSeconds);

        if (left <= 1)
        {
            bag.Leave();
            return;
        }

        subtractTime = (int)left - 1;
        ShowTime();
    }

    private void ShowTime()
    {
        _time2.Text = des.Text = "<b>" + QZUtils.FormatTime_MM_SS(subtractTime);
        _time1.Text = $"{LocTerms.D_RemainingTime}：{des.Text}";
    }
}
