namespace Brackenrow.Game;

/// <summary>Has the player state announce its saved values once the scene has started.</summary>
public sealed class QZDataManager : MBSingleton<QZDataManager>
{
    public override int LaunchOrder => LaunchOrders.Replay;

    protected override void OnStart() => GameApplication.App.playerData.Start();
}
