using System.Xml.Linq;
using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Tests;

public class BuildingZoneTests
{
    private const BuildingType Unused = BuildingType.Television;

    [Fact]
    public void A_zone_opens_its_window_once_a_visit_when_the_finger_lifts() => PlayedGame.Play(game =>
    {
        var spot = MapPlan.ChallengeReturn + Vector3.Right * 2;
        new Template(() => new Node("Building").AddZone(Unused, spot, Icons.Video).Node.Parent!).Instantiate();
        var window = new Template(() => Kit.Window(LocTermKeys.Loading, close: out _).Docked().WindowOf(Unused))
            .Instantiate(QZUIController.Instance.UIFactory);
        game.Step();
        Assert.False(window.Active);

        game.Steer(Vector2.Zero);
        game.Enter(Unused);
        Assert.False(window.Active);

        game.Release();
        game.RunFor(1);
        Assert.True(window.Active);
        Assert.True(Camera.Main!.Zoom > 1.1f);

        window.Active = false;
        game.RunFor(2);
        Assert.False(window.Active);
        Assert.Equal(1, Camera.Main.Zoom, 0.01f);

        game.WalkTo(MapPlan.ChallengeReturn);
        game.WalkTo(spot);
        Assert.True(window.Active);
        game.WalkTo(MapPlan.ChallengeReturn);
        Assert.False(window.Active);
    });

    [Fact]
    public void The_drawn_ring_is_the_zone_so_every_ring_opens_while_his_drawn_body_stands_on_it() => PlayedGame.Play(game =>
    {
        OpenEveryWorkshop(game);
        foreach (var zone in Rings())
        {
            var (window, (edge, south)) = (WindowOf(zone), Edges(game, zone));
            var (lane, middleLane) = (edge - 0.1f, DrawnPadRadius(zone) / 2);
            (edge, south) = (edge - 0.1f, south - 0.1f);

            // Half his girth anywhere on the pad, or south of it with his body drawn over its middle, or south of its sides with his
            // legs drawn over them, hiding the ring at his feet; the north edge is the building's wall.
            Vector3[] onIt =
            [
                Vector3.Zero, Vector3.Left * edge, Vector3.Right * edge, Vector3.Back * south, new(GirthOf(game) / 2, 0, -south),
                new(lane, 0, -LegsCover(game, zone, lane) + 0.1f), new(-lane, 0, -LegsCover(game, zone, lane) + 0.1f),
                new(middleLane, 0, -LegsCover(game, zone, middleLane) + 0.1f),
            ];
            foreach (var place in onIt)
            {
                game.PutPlayerAt(MapPlan.ChallengeReturn);
                game.RunFor(0.3f);
                game.PutPlayerAt(zone.Node.Position + place);
                game.RunFor(0.3f);
                Assert.True(window.Active, $"{zone.buildingType} stayed shut with him at {place} from its middle.");
            }

            // Clear of the ring, beside it or before it with the ring in view at his feet, the visit ends.
            Vector3[] besideIt =
            [
                Vector3.Left * (edge + 0.2f), Vector3.Back * (south + 0.2f), new(lane, 0, -LegsCover(game, zone, lane) - 0.2f),
                new(-lane, 0, -LegsCover(game, zone, lane) - 0.2f),
            ];
            foreach (var place in besideIt)
            {
                game.PutPlayerAt(zone.Node.Position + place);
                game.RunFor(0.3f);
                Assert.False(window.Active, $"{zone.buildingType} stayed open with him at {place} from its middle.");
                game.PutPlayerAt(zone.Node.Position);
                game.RunFor(0.3f);
            }
        }
    });

    [Fact]
    public void A_ring_is_lit_where_letting_go_opens_it_and_dark_wherever_it_stays_shut() => PlayedGame.Play(game =>
    {
        OpenEveryWorkshop(game);
        game.PutPlayerAt(MapPlan.ChallengeReturn);
        game.RunFor(2);
        foreach (var zone in Rings())
        {
            var (window, name, (edge, south)) = (WindowOf(zone), zone.buildingType, Edges(game, zone));
            Vector3[] places =
            [
                Vector3.Zero, Vector3.Right * (edge - 0.1f), Vector3.Right * (edge + 0.1f), Vector3.Left * (edge - 0.1f),
                Vector3.Left * (edge + 0.1f), Vector3.Back * (south - 0.1f), Vector3.Back * (south + 0.1f), new(0.9f, 0, -0.9f),
                new(-1, 0, -1.1f), new(edge - 0.1f, 0, 0.1f - LegsCover(game, zone, edge - 0.1f)),
                new(0.1f - edge, 0, -0.1f - LegsCover(game, zone, edge - 0.1f)),
            ];
            Assert.False(IsLit(zone), $"{name} was lit before he had been near it.");

            // Coming from afar, and stepping off the middle of the ring after it opened.
            foreach (var place in places)
            {
                foreach (var from in (Vector3[])[MapPlan.ChallengeReturn, zone.Node.Position])
                {
                    game.PutPlayerAt(from);
                    game.RunFor(0.3f);
                    game.PutPlayerAt(zone.Node.Position + place);
                    game.RunFor(0.3f);
                    Assert.True(IsLit(zone) == window.Active, $"{name} was {(IsLit(zone) ? "lit" : "dark")} and " +
                        $"{(window.Active ? "open" : "shut")} with him at {place} from its middle, coming from {from}.");
                }

                Assert.True(place != Vector3.Zero || window.Active, $"{name} stayed shut with him on its middle.");
            }
        }
    });

    [Fact]
    public void He_stands_where_he_is_let_go_so_a_lit_ring_opens_and_a_dark_one_stays_shut() => PlayedGame.Play(game =>
    {
        var zone = game.Zone(BuildingType.House);
        var (window, middle, (edge, _)) = (WindowOf(zone), zone.Node.Position, Edges(game, zone));

        // Running east across the ring, let go just inside its east edge: the window opens and stays.
        game.WalkTo(middle + Vector3.Left * 2.5f);
        RunAndLetGo(Vector2.UnitX, until: () => game.Player.Position.X > middle.X + edge - 0.15f);
        Assert.True(IsLit(zone), "The ring was dark with him on it.");
        game.RunFor(0.5f);
        Assert.True(window.Active && IsLit(zone), "Let go on the lit ring, he left it and its window closed.");
        game.Click(CrossOf(window));

        // Running west to the ring, let go just short of it: nothing opens.
        game.WalkTo(middle + Vector3.Right * 3.5f);
        RunAndLetGo(-Vector2.UnitX, until: () => game.Player.Position.X < middle.X + edge + 0.15f);
        Assert.False(IsLit(zone), "The ring was lit with him off it.");
        game.RunFor(0.5f);
        Assert.False(window.Active || IsLit(zone), "Let go off the ring, he ran on onto it and its window opened.");

        void RunAndLetGo(Vector2 way, Func<bool> until)
        {
            while (!until())
                game.Steer(way);

            game.Release();
        }
    });

    [Fact]
    public void Walking_back_up_from_the_south_beside_its_middle_he_opens_a_ring_where_his_legs_hide_it_and_not_short_of_that() =>
        PlayedGame.Play(game =>
        {
            OpenEveryWorkshop(game);
            foreach (var zone in Rings())
            {
                // Opened from the side and closed with its cross, as a player does who then turns to the south and comes back.
                var (window, name, middle, (edge, _)) = (WindowOf(zone), zone.buildingType, zone.Node.Position, Edges(game, zone));
                var lane = middle + (IsClear(middle + Vector3.Right * edge) ? Vector3.Right : Vector3.Left) * (edge - 0.15f);
                var hidden = LegsCover(game, zone, edge - 0.15f);
                game.WalkTo(lane, within: 0.1f);
                Assert.True(window.Active, $"{name} stayed shut with him at its side.");
                game.Click(CrossOf(window));

                foreach (var (stop, opens) in new[] { (hidden + 0.25f, false), (hidden - 0.1f, true) })
                {
                    game.WalkTo(lane + Vector3.Back * 2, within: 0.1f);
                    Assert.False(IsLit(zone), $"{name} stayed lit with him 2 m south of its side.");
                    while (game.Player.Position.Z < middle.Z - stop)
                        game.Steer(Vector2.UnitY);

                    game.Release();
                    game.RunFor(0.5f);
                    Assert.True(window.Active == opens, $"{name} was {(opens ? "shut" : "open")} with him let go {stop} m south of its side.");
                    if (opens)
                        game.Click(CrossOf(window));
                }
            }

            static bool IsClear(Vector3 point)
            {
                var found = new List<Collider>();
                Physics.Overlap(point + Vector3.Up, 0.5f, found);
                return found.TrueForAll(collider => collider.IsTrigger);
            }
        });

    [LinuxFact]
    public void In_the_real_window_the_walk_up_the_trail_opens_the_challenge_door_once_he_lets_go_on_its_ring()
    {
        using var machine = new Machine();
        var (stick, caption) = (Vector2.Zero, Vector2.Zero);
        machine.Play(game =>
        {
            (game.Data.ForestLevel, game.Data.HadShowChalMap) = (PlayerData.ChallengeForestLevel, true);
            game.Step(2);
            stick = game.JoystickSpot;
            game.Enter(BuildingType.Boor);
            game.RunFor(1);
            Layouts.Settle();
            caption = Canvas.WorldToScreen(game.ChallengeEntry.UnLockInfoPanel.Children[0].Position);
        });

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, machine.DataFolder);
        game.WaitForPicture();
        var paper = Rect.Around(caption, new Vector2(800, 100));
        Assert.False(IsPaper(), "The door's window was open at the start.");

        // From the start up through the gate, the forest and the trail, in stretches that each end with the finger lifted, as a
        // player walks who looks for the door's ring. Each is far shorter than the zone is long, from where his body first covers the
        // ring to the closed door, so one of them ends on it. The window covers the joystick as it opens, and a later press walks him
        // no further.
        for (var stretch = 0; !IsPaper(); stretch++)
        {
            Assert.True(stretch < 250, "The door's window stayed shut all the way up the trail.");
            game.Press(stick);
            game.MoveTo(stick + Vector2.UnitY * 150);
            Thread.Sleep(150);
            game.Lift();
            Thread.Sleep(300);
        }

        Patiently.Until(IsPaper);
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit().Code);

        bool IsPaper() => game.ColourOf(paper) is { R: > 0.85f, G: > 0.8f, B: > 0.65f };
    }

    [Fact]
    public void No_two_zones_are_so_near_that_he_stands_in_both() => PlayedGame.Play(game =>
    {
        OpenEveryWorkshop(game);
        var (zones, girth) = (Stage.FindAll<UITrigger>(), GirthOf(game));
        foreach (var zone in zones)
        {
            // Grown by his girth, a zone takes in every place where he stands in it.
            var shape = zone.Node.Get<BoxCollider>();
            var (found, rounding) = (new List<Collider>(), shape.Rounding);
            shape.Rounding += girth;
            Physics.Overlap(shape, found);
            shape.Rounding = rounding;
            var others = found.Select(collider => collider.Node.Find<UITrigger>()).Where(other => other is not null && other != zone);
            Assert.True(!others.Any(), $"{zone.buildingType} reaches into {string.Join(", ", others.Select(other => other!.buildingType))}.");
        }
    });

    [Fact]
    public void Closed_with_its_cross_a_ring_opens_again_once_he_has_been_a_ring_width_away() => PlayedGame.Play(game =>
    {
        OpenEveryWorkshop(game);
        foreach (var zone in Rings())
        {
            var (window, name, middle, ringWidth) = (WindowOf(zone), zone.buildingType, zone.Node.Position, 2 * DrawnPadRadius(zone));
            game.WalkTo(middle + Vector3.Back * 0.6f);
            Assert.True(window.Active, $"{name} stayed shut with him on its pad.");

            // A step onto the middle is the same visit.
            game.Click(CrossOf(window));
            game.WalkTo(middle, within: 0.1f);
            game.RunFor(0.3f);
            Assert.True(IsLit(zone) && !window.Active, $"{name} opened again before he had left it.");

            // Beside some rings a pile or a prop may keep him a little short of a ring's width, which still takes him well off them.
            foreach (var (way, within) in new[] { (Vector3.Back, 0.25f), (Vector3.Right, 0.5f), (Vector3.Left, 0.5f) })
            {
                game.WalkTo(middle + way * ringWidth, within);
                Assert.False(IsLit(zone), $"{name} stayed lit with him a ring's width {way} of its middle.");
                game.WalkTo(middle, within: 0.4f);
                game.RunFor(0.3f);
                Assert.True(window.Active, $"{name} stayed shut when he came back from a ring's width {way} of it.");
                game.Click(CrossOf(window));
            }
        }
    });

    [Fact]
    public void Every_ring_opens_on_every_visit_and_again_after_a_relaunch()
    {
        using var machine = new Machine();
        for (var launch = 0; launch < 2; launch++)
        {
            machine.Play(game =>
            {
                OpenEveryWorkshop(game);
                foreach (var zone in Rings())
                {
                    var (window, name) = (WindowOf(zone), zone.buildingType);
                    for (var visit = 0; visit < 2; visit++)
                    {
                        game.WalkTo(MapPlan.ChallengeReturn);
                        Assert.False(window.Active, $"{name} stayed open after he left.");
                        game.WalkTo(zone.Node.Position, within: 0.4f);
                        game.RunFor(0.3f);
                        Assert.True(window.Active, $"{name} stayed shut on visit {visit + 1}.");

                        // Closed with its button, it stays shut until he has left.
                        game.Click(CrossOf(window));
                        game.RunFor(0.3f);
                        Assert.False(window.Active);
                    }
                }
            });
        }
    }

    [Theory]
    [InlineData("CarStation/Garage")]
    [InlineData("Next map sign/Posts")]
    [InlineData("Next map sign/Board")]
    [InlineData("Smithy/Building")]
    [InlineData("Wardrobe/Building")]
    [InlineData("Factory/Cabin")]
    [InlineData("House/Cabin")]
    [InlineData("Workshops/WorkShop1/House")]
    public void A_building_between_him_and_the_camera_lets_him_be_seen_through_it(string path) => PlayedGame.Play(game =>
    {
        var walls = Stage.FindAll<MeshView>(includeInactive: true).Where(view => view.Node.Path.EndsWith(path, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(walls);
        Assert.All(walls, wall => Assert.True(wall.Style.YieldsToFocus));
    });

    [Fact]
    public void An_icon_follows_its_building_while_that_is_in_view_and_reporting() => PlayedGame.Play(game =>
    {
        var building = new Node("Building").AddModel("Walls", Shape.Box(1, 1, 1), MapPlan.Factory.Center);
        var trigger = building.ReportsInViewAs(Unused);
        var icon = new Template(() => Kit.Icon(Icons.Video).IconOf(Unused, building)).Instantiate(QZUIController.Instance.UIFactory);
        game.PutPlayerAt(MapPlan.TutorialReturn);
        Assert.False(icon.Active);

        game.PutPlayerAt(MapPlan.BagLanding);
        game.RunFor(1.5f);
        Assert.True(Vector2.Distance(Camera.Main!.WorldToScreen(building.Position).XY, Canvas.WorldToScreen(icon.Position)) < 1);

        trigger.EnableTrigger = false;
        game.RunFor(0.2f);
        trigger.EnableTrigger = true;
        game.RunFor(1.5f);
        Assert.True(icon is { Active: true, LocalScale.X: 1 }, "Coming back during the fade must stop the fade.");

        game.PutPlayerAt(MapPlan.TutorialReturn);
        game.RunFor(0.6f);
        Assert.False(icon.Active);
    });

    private static void OpenEveryWorkshop(PlayedGame game)
    {
        for (var shop = 1; shop <= 5; shop++)
        {
            game.Data.PlanWorkShop(shop);
            game.Data.UnLockWorkShop(shop);
        }

        game.RunFor(0.5f);
    }

    /// <summary>
    /// How far from a ring's middle his feet may stand while his body, as drawn, is on its pad: east or west, with half his girth
    /// on the pad; south, with his body up to the shoulders, 1.3 m, drawn over the pad's middle by the camera, which looks down
    /// at him from 41 degrees above the ground.
    /// </summary>
    private static (float Side, float South) Edges(PlayedGame game, UITrigger zone)
    {
        const float shoulders = 1.3f, pitch = 41 * float.Pi / 180;
        return (DrawnPadRadius(zone) + game.Player.Get<CapsuleCollider>().Radius / 2, shoulders / float.Tan(pitch));
    }

    private static float GirthOf(PlayedGame game) => 2 * game.Player.Get<CapsuleCollider>().Radius;

    /// <summary>
    /// How far south of the middle his feet may be, east or west of it, while the camera draws his legs, the middle half of his
    /// girth, over the pad: as far over its south edge there as his body is drawn over that edge while his shoulders are over the
    /// middle.
    /// </summary>
    private static float LegsCover(PlayedGame game, UITrigger zone, float east)
    {
        var (pad, (_, south), halfGirth) = (DrawnPadRadius(zone), Edges(game, zone), GirthOf(game) / 4);
        var across = float.Max(float.Abs(east) - halfGirth, 0);
        return south - pad + float.Sqrt(pad * pad - across * across);
    }

    /// <summary>The outer edge of the pad as it lies on the ground: the widest circle of its picture, at the picture's size there.</summary>
    private static float DrawnPadRadius(UITrigger zone)
    {
        var pad = zone.Node.Children.Single(child => child.Name == "Pad").Get<SpriteView>();
        var widest = XElement.Parse(pad.Sprite.Svg).Descendants().Where(shape => shape.Name.LocalName == "circle").Max(circle =>
            (float)circle.Attribute("r")! + (circle.Attribute("stroke") is null ? 0 : (float)circle.Attribute("stroke-width")! / 2));
        return widest / pad.Sprite.Size.X * pad.Bounds.Size.X;
    }

    /// <summary>The zones on the map, each with the window that it opens.</summary>
    private static List<UITrigger> Rings() => [.. Stage.FindAll<UITrigger>().Where(zone => float.Abs(zone.Node.Position.X) < 100)];

    private static Node WindowOf(UITrigger zone) =>
        Stage.FindAll<UIListener>(includeInactive: true).Single(listener => listener.UIType == zone.buildingType).Node;

    private static Button CrossOf(Node window) => window.GetAllInChildren<Button>().First(button => button.Node.Name.Contains("Close"));

    /// <summary>Whether the ring's glow is drawn lit: with a ripple brighter than a dimmed one ever is.</summary>
    private static bool IsLit(UITrigger zone) =>
        RecordingPainter.Record(zone.Node.FindInChildren<ParticleEmitter>()!).Quads.Any(quad => quad.Color.A > 0.2f);
}
