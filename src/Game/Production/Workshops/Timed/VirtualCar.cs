/*
 * Moves logs from the player's stock into one workshop, in a routine that starts with the
 * component and never ends. Each transfer needs the delay to pass, logs in stock, and an open
 * workshop with room.
 */
namespace Brackenrow.Game;

/// <summary>Feeds one workshop from the factory's logs at intervals, for a scene without the robot.</summary>
public sealed class VirtualCar : Component
{
    private const int SettlingFrames = 4;

    public bool work;

    /// <summary>The seconds between transfers.</summary>
    public float delay = 10;

    public WorkShopItem shopItem = null!;

    protected override void OnStart()
    {
        StartRoutine(Feed(GameApplication.App.playerData));
        Log.Info($"---Start:{Node.Name}---");
    }

    private IEnumerable<Wait> Feed(PlayerData playerData)
    {
        for (var i = 0; i < SettlingFrames; i++)
            yield return Wait.Frame;

        while (true)
        {
            yield return Wait.Seconds(delay);
            // Checked every frame, so a transfer that waited only for logs happens without another
            // full delay.
            while (playerData.LogValue <= 0)
                yield return Wait.Frame;

            if (work && shopItem is { plan: true, unlock: true, isLogFull: false })
            {
                var logs = shopItem.Wanted(playerData.LogValue);
                // The same amount is taken and added, so no logs appear or vanish.
                playerData.LogValue -= logs;
                shopItem.AddWood(logs);
            }
        }
    }
}
