/*
 * Moves the random player by joystick alone. VisitZone and Chop choose targets and leave the way
 * there to Walk, which plans one route at the start and follows it until he arrives, loses the
 * joystick or runs out of patience. Wander just steers.
 */
namespace Brackenrow.Tests;

// Getting about. Unlike a test's walk, his simply ends when something is in the way.
public sealed partial class RandomPlayer
{
    private const int StepsPerTurn = 5;

    private readonly RoutePlanner planner = new(game.Player.Get<CapsuleCollider>().Radius, cell: 0.3f);

    private Vector2 Here => game.Player.Position.XZ;

    private bool IsInChallenge => game.Player.Position.Z > MapPlan.ChallengeDoor.Z - 3 && game.Challenge.Airwall.Active;

    private void VisitZone()
    {
        var zones = Stage.FindAll<UITrigger>().FindAll(zone => zone.Node.Position.Length() < 100);
        var rare = zones.FindAll(zone => zone.buildingType is UITrigger.BuildingType.Bag or UITrigger.BuildingType.TimeStore or UITrigger.BuildingType.Boor);
        var zone = rng.Pick(rare is [_, ..] && rng.Chance(0.25f) ? rare : zones);
        if (IsInChallenge)
            Chop();
        else if (Walk(zone.Node, within: 0.4f))
            game.Step(rng.Range(0, 40));
    }

    private void Chop()
    {
        // Targets without a Tree stay in; only dead trees and the player himself drop out.
        var targets = Stage.FindAll<Health>().ConvertAll(health => health.Node).FindAll(node => node != game.Player && node.Find<Tree>()?.isDead != true);
        if (IsInChallenge)
            targets.RemoveAll(node => node.Find<TreeChalgSpecial>() is null);
        else if (rng.Chance(0.3f) && targets.FindAll(node => node.Find<TreeNormal>() is null) is [_, ..] unusual)
            targets = [rng.Pick(unusual)];

        for (var left = rng.Range(1, 6); left > 0 && targets.MinBy(node => Vector2.Distance(node.Position.XZ, Here)) is { } nearest; left--)
        {
            if (!Walk(nearest, within: 1.3f))
                return;

            game.RunFor(rng.Range(0.5f, 4));
            // Drops the target even if it still stands, so that the next round moves on to
            // another.
            targets.RemoveAll(node => node == nearest || !node.Exists());
        }
    }

    private void Wander()
    {
        var tilt = rng.InCircle(1.5f);
        Note($"steers {tilt}");
        if (!game.CanSteer)
            return;

        // The joystick stays tilted on return, until a later call steers or releases it.
        game.Steer(tilt);
        game.RunFor(rng.Range(0f, 4));
    }

    /// <summary>Answers whether he arrived.</summary>
    private bool Walk(Node to, float within)
    {
        var goal = to.Position.XZ;
        Note($"walks from {Here} to {to} at {goal}");
        if (!game.CanSteer)
            return false;

        // In the challenge there is no way but through the trees.
        var route = new Stack<Vector2>([goal]);
        if (!IsInChallenge)
            planner.Plan(Here, goal, within, route);

        for (var patience = rng.Range(10, 500); patience > 0 && Vector2.Distance(Here, goal) > within && game.CanSteer; patience--)
        {
            // Skips points already near, but keeps the last, the goal, so that Peek always has
            // something to steer for.
            while (route.Count > 1 && Vector2.Distance(route.Peek(), Here) < 0.7f)
                route.Pop();

            var before = Here;
            game.Steer((route.Peek() - Here).Normalized);
            game.Step(StepsPerTurn);
            // A turn that gets him nowhere costs 21 in all: from a patience of 100, five such
            // turns end the walk. In the challenge, standing against a tree costs only the usual
            // 1.
            if (!IsInChallenge && Vector2.Distance(before, Here) < 0.02f)
                patience -= 20;
        }

        game.Release();
        // Half a unit of slack counts a near miss as arrival: with within at 0.4, he may stop 0.9
        // away.
        return Vector2.Distance(Here, goal) <= within + 0.5f;
    }
}
