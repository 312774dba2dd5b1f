namespace Brackenrow.Game;

/// <summary>Keeps its node active for as long as it rains.</summary>
public sealed class RainListener : RadioComponent
{
    protected override void OnWoken() => OnDoubleHandle(QZEvent.DOUBLE_SPEED_CHANGED, GameApplication.App.doubleSystem.doubleTimer);

    [RadioEvent(QZEvent.DOUBLE_SPEED_CHANGED)]
    private void OnDoubleHandle(int eventId, float timer) => Node.Active = timer > 0;
}
