using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Benchmarks;

/// <summary>What the player does while he is timed. He walks by the joystick, and his coins change, and are saved, once a second.</summary>
internal sealed class Scenarios(PlayedGame game)
{
    private static readonly BuildingType[] Round =
        [BuildingType.WeaponUpgrade, BuildingType.WoodSale, BuildingType.WorkShop2, BuildingType.WorkShop3, BuildingType.CarStation];

    private readonly ScriptedPlayer player = new(game, watchesVideos: false, TextWriter.Null);
    private int steps;

    /// <summary>Stands where a game begins, while the village works out of sight; with every ring lit, as if he stood on each.</summary>
    public void Idle(float seconds, bool ringsLit)
    {
        var zones = Stage.FindAll<UITrigger>();
        zones.ForEach(zone => zone.SwitchEff(ringsLit));
        game.RunFor(seconds);
        zones.ForEach(zone => zone.SwitchEff(false));
    }

    /// <summary>Walks from building to building, and opens the window of each.</summary>
    public void Village()
    {
        foreach (var building in Round)
        {
            game.WalkTo(game.Zone(building).Node.Position, within: 0.4f, BeforeStep);
            for (var left = 1f; left > 0; left -= Runtime.StepSeconds)
            {
                BeforeStep();
                game.Step();
            }
        }
    }

    /// <summary>Chops in circles through a forest with a tree on every slot, where each felled tree soon grows back.</summary>
    public void Forest()
    {
        QZResources.Instance.mapConf.sleepTime = 3;
        for (var seconds = 0f; seconds < 15; seconds += Runtime.StepSeconds)
        {
            BeforeStep();
            var target = MapPlan.Forest.Center + 5 * new Vector2(Maths.Sin(seconds * 30), Maths.Cos(seconds * 30));
            game.Steer((target - game.Player.Position.XZ).Normalized);
        }

        game.LetGo();
    }

    /// <summary>Sets him down for the next scenario, and gets what came up meanwhile out of the way.</summary>
    public void StartAt(Vector3 point)
    {
        game.PutPlayerAt(point);
        game.RunFor(2);
        player.AnswerPopUps();
    }

    private void BeforeStep()
    {
        player.AnswerPopUps();
        if (++steps % 60 == 0)
            Runtime.AfterStep(() => game.Give(coins: 1));
    }
}
