namespace Brackenrow.Tests;

public class WalkingTests
{
    private static readonly Vector3 OpenGround = new(0, 0, 20);

    [Fact]
    public void The_joystick_walks_him_and_never_sticks() => PlayedGame.Play(game =>
    {
        var joystick = game.Controller.joystick;
        var marker = game.Player.Child("PlayerLightPoint");
        game.PutPlayerAt(OpenGround);

        game.Steer(new Vector2(0, 1.5f));
        Assert.Equal(1.5f, InputAxis.Read(InputAxis.Vertical), 0.01f);
        Assert.Equal(100, (joystick.JoyHandler.LocalPosition - joystick.JoyOutCircle.LocalPosition).Y, 0.01f);
        Assert.True(game.Player.Position.Z > OpenGround.Z, "He answers in the step of the drag.");
        game.RunFor(0.4f);
        var speed = SpeedOver(game, 0.5f);
        Assert.Equal(game.Controller.thirdPersonController.Gait.Run, speed, 0.01f);
        Assert.True(Vector3.Distance(game.Player.Position + Vector3.Forward, joystick.playerArrow.Position) < 0.01f);
        Assert.True(game.Player.Forward.Z > 0.99f && marker.Active);

        game.Data.SetClothBuffValue(PropertyType.Move_Speed, 0.2f);
        game.RunFor(0.4f);
        Assert.Equal(speed * 1.2f, SpeedOver(game, 0.2f), 0.01f);

        var offer = Stage.Find<UISuperTreeWindow>(includeInactive: true)!;
        Action[] interruptions = [() => game.Release(), () => game.Minimise(TimeSpan.FromSeconds(1)), HideAndShow, OfferBuff];
        foreach (var interrupt in interruptions)
        {
            game.PutPlayerAt(OpenGround);
            game.Steer(Vector2.UnitY);
            Assert.True(SpeedOver(game, 0.2f) > 1);
            interrupt();
            game.RunFor(0.6f);
            Assert.Equal(0, SpeedOver(game, 0.1f));
            Assert.False(joystick.isMoveing || joystick.playerArrow.Active || marker.Active);
            game.Release();
        }

        // The window took nothing from the press that the stick kept.
        Assert.True(offer.Node.Active);
        offer.Node.Active = false;
        game.Steer(Vector2.UnitY);
        Assert.True(SpeedOver(game, 0.2f) > 1);

        void HideAndShow() => (joystick.Node.Active, joystick.Node.Active) = (false, true);

        // A felled special tree's offer, which opens by itself; he goes on dragging, and lets go over its button.
        void OfferBuff()
        {
            Radio.Emit(QZEvent.OPEN_AD_WINDOW, ADBufferType.ad_power_time, (Action<Tree.TreeType, bool>)((_, _) => { }));
            game.Drag(offer.btn_normal.Middle(), steps: 5);
        }
    });

    [Theory]
    [InlineData(-0.35f)]
    [InlineData(0.35f)]
    public void He_walks_north_out_of_the_garage_ring_past_its_tyres_and_pump(float east) => PlayedGame.Play(game =>
    {
        game.PutPlayerAt(MapPlan.CarStation.Zone);
        game.Steer(new Vector2(east, 1).Normalized);
        game.RunFor(3);
        Assert.True(game.Player.Position.Z > MapPlan.CarStation.Center.Z + 1, $"He stuck at {game.Player.Position}.");
    });

    /// <summary>
    /// Walking south out of the forest just east of the path, a little aslant, he meets the fence at the gate's east post with part
    /// of him over the gap: he goes round the post and on through the gate. While the tutorial's barrier stands there, he does not.
    /// </summary>
    [Theory]
    [InlineData(1.9f, -3, 5)]
    [InlineData(2.2f, -6, 5)]
    [InlineData(1.8f, -6, 10)]
    public void He_walks_south_through_the_gate_past_its_post_and_not_past_the_barrier(float x, float z, float slant) => PlayedGame.Play(game =>
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(slant));
        foreach (var isShut in (bool[])[false, true])
        {
            GuidePoints.Instance.moveMask.Active = isShut;
            game.PutPlayerAt(new Vector3(x, 0, z));
            game.Steer(new Vector2(sin, -cos));
            game.RunFor(3);
            game.Release();
            var passed = game.Player.Position.Z < MapPlan.Gate.Z - 1;
            Assert.True(passed != isShut, $"{(isShut ? "Through the barrier" : "Held")} at {game.Player.Position}.");
        }
    });

    /// <summary>
    /// Dragged south-west past the house's corner, or south into the saw's bench a little towards the cabin behind its west end, he
    /// goes round them at no less than half his pace.
    /// </summary>
    [Theory]
    [InlineData("House", -1.9f, -14.4f, -135)]
    [InlineData("House", -0.8f, -12.9f, -130)]
    [InlineData("Saw", -3, -25.6f, -100)]
    [InlineData("Saw", -3.2f, -25.6f, -95)]
    public void He_goes_round_the_house_and_the_saws_bench_at_half_his_pace(string name, float x, float z, float degrees) => PlayedGame.Play(game =>
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        game.PutPlayerAt(new Vector3(x, 0, z));
        game.Steer(new Vector2(cos, sin));
        game.RunFor(0.6f);
        var pace = SpeedOver(game, 0.6f) / game.Controller.thirdPersonController.Gait.Run;
        Assert.True(pace > 0.5f, $"Only {pace:P0} of his pace by {name}, at {game.Player.Position}.");
    });

    /// <summary>Two solid things on his ways either touch or leave him room to pass: a gap narrower than he is holds him.</summary>
    [Fact]
    public void Props_on_his_ways_leave_no_gap_that_catches_him() => PlayedGame.Play(game =>
    {
        (string, string)[] neighbours =
        [
            ("Tyres", "Garage"), ("Pump", "Garage"), ("Planks", "Cabin"), ("Woodpile", "Landmark"), ("Garden tree", "Lantern"),
            ("Landmark", "Landmark"), ("Garden tree", "Pump"), ("Garden tree", "Landmark"), ("Landmark", "Bench"),
        ];
        var radius = game.Player.Get<CapsuleCollider>().Radius;
        var found = new List<Collider>();
        foreach (var (name, other) in neighbours)
        {
            foreach (var prop in Stage.FindAll<CapsuleCollider>().Where(collider => collider.Node.Name == name && !collider.IsTrigger))
            {
                // Wherever he could stand against the prop, he touches the other only if the two touch each other.
                for (var degrees = 0; degrees < 360; degrees += 5)
                {
                    var way = new Vector3(float.Cos(float.DegreesToRadians(degrees)), 0, float.Sin(float.DegreesToRadians(degrees)));
                    var spot = prop.Node.Position + way * (prop.Radius * prop.Node.WorldScale.X + radius + 0.01f) + Vector3.Up;
                    Physics.Overlap(spot, radius, found);
                    found.RemoveAll(collider => collider.IsTrigger || collider == prop);

                    // Touching two others, he would be standing in one of them.
                    if (found.Count > 1)
                        continue;

                    foreach (var pinch in found.Where(collider => collider.Node.Name == other))
                    {
                        Physics.Overlap(prop, found);
                        Assert.True(found.Contains(pinch), $"He is caught between {prop.Node.Path} and {pinch.Node.Path} at {spot}.");
                        break;
                    }
                }
            }
        }
    });

    /// <summary>Held against the pond's shore or the signpost, head on or aslant, he goes along it and round, never stands still.</summary>
    [Theory]
    [InlineData("Pond")]
    [InlineData("Next map sign")]
    public void He_slides_along_the_pond_shore_and_the_signpost_and_round_them(string name) => PlayedGame.Play(game =>
    {
        var obstacle = Stage.FindNode(name)!;
        var found = new List<Collider>();
        var radius = game.Player.Get<CapsuleCollider>().Radius;
        var pushes = 0;
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            foreach (var aslant in (float[])[0, -15, 15, -40, 40])
            {
                // From just off the outline, he holds the stick towards the middle, or to one side of it.
                var outwards = Way(degrees);
                var start = obstacle.Position;
                while (Solids(start, radius) > 0)
                    start += outwards * 0.05f;

                // Where something else stands by, it is not this obstacle that would hold him.
                start += outwards * 0.2f;
                if (Solids(start, radius + 0.5f) < 0)
                    continue;

                game.PutPlayerAt(start);
                game.Steer(Way(degrees + 180 + aslant).XZ);
                for (var step = 0; step < 6; step++)
                {
                    var from = game.Player.Position;
                    game.RunFor(0.1f);
                    var speed = Vector3.Distance(from, game.Player.Position) / 0.1f;
                    if (step > 0 && Solids(game.Player.Position, radius + 0.02f) <= 0)
                        break;

                    pushes++;
                    Assert.True(speed > 1, $"He stands against {name} at {game.Player.Position}, pushing from {degrees}° aslant {aslant}°.");
                }

                game.Release();
            }
        }

        Assert.True(pushes > 100, $"He only leant on {name} {pushes} times.");

        // How many solid things but him are there within the reach, or -1 if any of them is not the obstacle.
        int Solids(Vector3 spot, float reach)
        {
            Physics.Overlap(spot + Vector3.Up, reach, found);
            found.RemoveAll(collider => collider.IsTrigger || collider.Node.IsUnder(game.Player));
            return found.All(collider => collider.Node.IsUnder(obstacle)) ? found.Count : -1;
        }

        static Vector3 Way(float degrees) => new(float.Cos(float.DegreesToRadians(degrees)), 0, float.Sin(float.DegreesToRadians(degrees)));
    });

    [Fact]
    public void He_keeps_his_pace_round_a_trunk_and_finds_his_way_to_the_trees() => PlayedGame.Play(game =>
    {
        new Node("Trunk") { Position = OpenGround + Vector3.Forward * 1.5f }.MakeSolid(0.3f);
        game.PutPlayerAt(OpenGround);
        game.Steer(Vector2.UnitY);
        game.RunFor(1);
        Assert.True(game.Player.Position.Z > OpenGround.Z + 3.5f, $"He only got to {game.Player.Position}.");
        game.Release();

        var behindTheFence = new Vector3(-9, 0, -20);
        game.PutPlayerAt(MapPlan.ChallengeReturn);
        game.WalkTo(behindTheFence);
        Assert.True(Vector3.Distance(behindTheFence, game.Player.Position) < 0.3f);

        game.FellTrees(5);
        Assert.True(game.Data.WoodValue >= 5);
    });

    private static float SpeedOver(PlayedGame game, float seconds)
    {
        var start = game.Player.Position;
        game.RunFor(seconds);
        return Vector3.Distance(start, game.Player.Position) / seconds;
    }
}
