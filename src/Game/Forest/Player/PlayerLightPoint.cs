namespace Brackenrow.Game;

/// <summary>The marker under the player, which shows while the joystick is held.</summary>
public sealed class PlayerLightPoint : RadioComponent
{
    protected override void OnWoken() => Node.Active = false;

    [RadioEvent(QZEvent.PLAYER_LIGHT_POINT)]
    private void HandleOffline(int eventId, bool show) => Node.Active = show;
}
