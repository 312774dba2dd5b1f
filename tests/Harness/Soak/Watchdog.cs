namespace Brackenrow.Tests;

/// <summary>Notices what has got stuck: each of these has to come true again within its seconds of game time.</summary>
public sealed class Watchdog(PlayedGame game)
{
    private readonly Dictionary<string, double> lastTrue = [];

    private PlayerData Data => game.Data;

    private PetAnv Pet => field ??= Stage.Find<PetAnv>(includeInactive: true)!;

    private (string Fault, int Seconds, Func<bool> IsWell)[] Watches => field ??=
    [
        ("The camera has lost the player", 120, () => Screen.Rect.Contains(Camera.Main!.WorldToScreen(game.Player.Position).XY)),
        ("The skill does not end", 120, () => Data.sKill_release || Sight.Windows is not []),
        ("The axe reaches nothing", 30, () => game.Controller.playerSphereCollider.Enabled || Sight.Windows is not []),
        ("The HUD stays hidden", 30, () => UIMain.instance.btOpenOptions.Node.ActiveInHierarchy || game.Challenge.Airwall.Active),
        ("The factory stands still", 300, Busy(() => Data.StoragedWoodValue, () => Data.StoragedWoodValue > 0 && Data.LogValue <= 0)),
        ("The truck stands still", 300, Busy(() => (game.Truck.Car.Position, Data.LogInCar), () => Data.GetWorkShopUnlock(1) || HasLogsForTruck)),
        ("The robot stands still", 300, Busy(() => (game.Robot.Node.Position, Data.LogInRobot), () => game.Robot.Unlocked && Data.LogValue > 0)),
        ("The pet stands still", 300, Busy(() => (Pet.Node.Position, Pet.Eny?.healCtr_Huge), () => Data.isUnlockPet && game.Forest.CurrentTreeCount > 10)),
    ];

    /// <summary>
    /// Whether the truck has logs to take: one loading step of them, or wood that the factory saws into more. An empty truck
    /// waits in its bay for a whole step, and with no wood left that wait is the player's to end. Once there is a workshop it
    /// never waits: the robot takes the logs, and the truck goes round the workshops.
    /// </summary>
    private bool HasLogsForTruck =>
        Data.LogValue > 20 && (Data.StoragedWoodValue > 0 || Data.LogValue >= QZGameFormula.CarCapacity(Data.CarCapacityLevel) / game.Truck.loadTimes);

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
