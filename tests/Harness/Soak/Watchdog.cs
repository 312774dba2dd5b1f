namespace Brackenrow.Tests;

/// <summary>Notices what has got stuck: each of these has to come true again within its seconds of game time.</summary>
public sealed class Watchdog(PlayedGame game)
{
    private readonly Dictionary<string, double> lastTrue = [];

    private (string Fault, int Seconds, Func<bool> IsWell)[] Watches => field ??=
    [
        ("The camera has lost the player", 120, () => Screen.Rect.Contains(Camera.Main!.WorldToScreen(game.Player.Position).XY)),
        ("The skill does not end", 120, () => game.Data.sKill_release || Sight.Windows is not []),
        ("The axe reaches nothing", 30, () => game.Controller.playerSphereCollider.Enabled || Sight.Windows is not []),
        ("The HUD stays hidden", 30, () => UIMain.instance.btOpenOptions.Node.ActiveInHierarchy || game.Challenge.Airwall.Active),
        ("The factory stands still", 300, Busy(() => game.Data.StoragedWoodValue, hasWork: () => game.Data is { LogValue.significand: 0, StoragedWoodValue.significand: > 0 })),
        ("The truck stands still", 300, Busy(() => (game.Truck.Car.Position, game.Data.LogInCar), hasWork: () => game.Truck.isWorkForWorkShop || game.Data.LogValue > 20)),
        ("The robot stands still", 300, Busy(() => (game.Robot.Node.Position, game.Data.LogInRobot), hasWork: () => game.Robot.Unlocked && game.Data.LogValue > 0)),
        ("The pet brings no wood", 600, Busy(() => game.Data.pet_WoodnNum, hasWork: () => game.Data.isUnlockPet && game.Forest.CurrentTreeCount > 10)),
    ];

    public void Check()
    {
        foreach (var (fault, seconds, isWell) in Watches)
        {
            if (isWell() || !lastTrue.TryGetValue(fault, out var since))
                lastTrue[fault] = GameTime.Now;
            else if (GameTime.Now - since > seconds)
                Assert.Fail($"{fault}.");
        }
    }

    private static Func<bool> Busy(Func<object> state, Func<bool> hasWork)
    {
        object? last = null;
        return () => !Equals(last, last = state()) || !hasWork();
    }
}
