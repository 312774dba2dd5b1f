/*
 * Builds the robot in layers: the outer node travels, the body inside it bobs, and the logs ride
 * on the body. The shadow hangs from the outer node and so stays on the ground. The stops get a
 * node of their own, because as children of the robot they would move along with it. RobotBehavior
 * comes last and receives the pile and the stops.
 */
namespace Brackenrow.Content;

/// <summary>The robot and its stops. It hovers, so it faces south whichever way it goes, and holds its logs over its head.</summary>
public static class RobotScene
{
    private const float LogRadius = 0.12f;
    /// <summary>
    /// The tray, the upper ends of the arms and the pile all take their height from here and move
    /// together.
    /// </summary>
    private const float TrayHeight = 1.5f;

    // It never holds still, so a real shadow would have to be drawn anew on every frame.
    private static readonly MeshStyle Hovering = new() { CastsShadow = false };

    private static Shape Body => Shape.Of(
        Shape.Lathe(8, (0, 0.02f), (0.17f, 0.24f)).Painted(Palette.RobotGlow),
        Shape.Lathe(8, (0.24f, 0.22f), (0.18f, 0.34f)).Painted(Palette.Iron),
        Shape.Lathe(8, (0.2f, 0.32f), (0.38f, 0.5f), (0.36f, 0.74f), (0, 0.8f)).Painted(Palette.Truck),
        Shape.Box(0.2f, 0.13f, 0.06f, 0.02f).Painted(Palette.Red).At(0, 0.6f, -0.35f),
        Shape.Box(0.86f, 0.62f, 0.7f, 0.14f).Painted(Palette.Snow.Shaded(1.1f)).At(0, 1.08f, -0.04f),
        Shape.Box(0.64f, 0.36f, 0.1f, 0.04f).Painted(Palette.RobotScreen).At(0, 1.07f, -0.37f),
        Shape.Box(0.12f, 0.19f, 0.04f, 0.015f).Painted(Palette.RobotGlow).At(0.15f, 1.08f, -0.43f).Mirrored(),
        Arm.Mirrored(),
        Shape.Box(1.16f, 0.07f, 0.62f, 0.02f).Painted(Palette.Truck).At(0, TrayHeight, 0.16f),
        Shape.Box(0.07f, 0.22f, 0.62f, 0.02f).Painted(Palette.Truck).At(0.55f, TrayHeight + 0.1f, 0.16f).Mirrored());

    /// <summary>
    /// Both rods and the ball share the elbow at (0.6, 0.88, 0.05), so all three places have to
    /// change together.
    /// </summary>
    private static Shape Arm => Shape.Of(
        Shape.Rod(new(0.3f, 0.62f, 0), new(0.6f, 0.88f, 0.05f), 0.06f).Painted(Palette.Steel),
        Shape.Ball(0.1f).Painted(Palette.Iron).At(0.6f, 0.88f, 0.05f),
        Shape.Rod(new(0.6f, 0.88f, 0.05f), new(0.5f, TrayHeight, 0.14f), 0.06f).Painted(Palette.Steel));

    public static void Build()
    {
        var stops = new Node("Robot stops");
        var robot = new Node("Robot");
        robot.AddDecal("Shadow", Skins.Glow, new Vector2(1.5f), height: 0.06f).Get<SpriteView>().Color = Palette.Dim;
        var body = robot.AddModel("Body", Body, Vector3.Up * 0.12f, style: Hovering);
        // Bobs between 0.12 and 0.24 above the robot's node, 0.8 seconds each way.
        body.Add(new TweenPlayer(node => node.MoveLocalBy(Vector3.Up * 0.12f, 0.8f).Eased(Ease.InOutSine).Yoyo()));
        // The lowest logs' centres lie one radius above the tray; the 0.03 is nearly half the
        // tray's thickness. The z of 0.16 matches the tray's.
        var pile = body.AddPoint("Logs", new Vector3(0, TrayHeight + LogRadius + 0.03f, 0.16f));
        var log = Shape.Log(LogRadius, 0.76f).Turned(90, 0, 0).ToMesh();
        // Gives 4 + 3 + 2 + 1 = 10 logs, added from the bottom up. Far more layers than bottom
        // logs would ask Enumerable.Range for a negative count, which throws.
        foreach (var place in Piles.Pyramid(bottom: 4, layers: 4, LogRadius))
            pile.AddModel("Log", log, place, style: Hovering);

        // The workshop points share one name, so only their order, taken from MapPlan.RobotStops,
        // tells them apart.
        robot.Add(new RobotBehavior
        {
            logStack = pile,
            pointHome = stops.AddPoint("Home", MapPlan.RobotHome),
            pointWorkshop = [.. MapPlan.RobotStops.Select(stop => stops.AddPoint("Workshop", stop))],
        });
    }
}
