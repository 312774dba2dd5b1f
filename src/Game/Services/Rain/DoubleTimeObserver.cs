/*
 * Follows the rain's ticks only while enabled.
 */
namespace Brackenrow.Game;

/// <summary>Shows the rain's remaining time on its node's label.</summary>
public sealed class DoubleTimeObserver : Component
{
    protected override void OnEnable()
    {
        Radio.Subscribe(this);
        // Ticks sent while it was disabled are not repeated, so the label is first filled from the
        // timer itself, cut to whole seconds.
        OnGameEvents(QZEvent.DOUBLE_TIME_SEC_TICK, (long)GameApplication.App.doubleSystem.doubleTimer);
    }

    protected override void OnDisable() => Radio.Unsubscribe(this);

    [RadioEvent(QZEvent.DOUBLE_TIME_SEC_TICK)]
    private void OnGameEvents(int eventId, long seconds) => Node.Get<Label>().Text = QZUtils.FormatTime_MM_SS((int)seconds);
}
