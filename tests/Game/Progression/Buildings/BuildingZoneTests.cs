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
    public void Every_ring_opens_wherever_his_figure_as_drawn_hides_its_middle_and_stays_shut_where_it_shows_whole_south_of_him() =>
        PlayedGame.Play(game =>
        {
            OpenEveryWorkshop(game);
            var (wrong, hidden, whole) = JudgeFromTheSouth(game, Rings());
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));

            // Each of the two kinds of stop is met at every ring, many times.
            Assert.True(hidden > 10 * Rings().Count && whole > 10 * Rings().Count, $"{hidden} stops hid a ring's middle, {whole} showed it whole.");
        });

    [Theory]
    [InlineData(35, 14, MapPlan.FieldOfView)]
    [InlineData(MapPlan.CameraPitch, MapPlan.CameraHeight, 26)]
    public void A_ring_hidden_behind_him_opens_as_the_camera_draws_him_from_its_height_and_pitch_and_through_its_field_of_view(
        float pitch, float height, float fieldOfView) => PlayedGame.Play(game =>
        {
            // Lower and flatter, as it starts; or narrowed, as the zoom that a zone asks for narrows it.
            game.RunFor(CameraRig.OpeningSeconds);
            var camera = Camera.Main!;
            (camera.Node.EulerAngles, camera.Node.Position, camera.FieldOfView) = (new Vector3(pitch, 0, 0), camera.Node.Position with { Y = height }, fieldOfView);
            game.RunFor(0.5f);
            var (wrong, hidden, whole) = JudgeFromTheSouth(game, [game.Zone(BuildingType.Boor), game.Zone(BuildingType.House)]);
            Near.Equal(new Vector3(pitch, height, fieldOfView), new Vector3(camera.Node.EulerAngles.X, camera.Node.Position.Y, camera.FieldOfView), 0.01f);
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
            Assert.True(hidden > 10 && whole > 10, $"{hidden} stops hid a ring's middle, {whole} showed it whole.");
        });

    [Fact]
    public void East_and_west_a_ring_opens_while_half_his_girth_is_on_its_pad() => PlayedGame.Play(game =>
    {
        OpenEveryWorkshop(game);
        foreach (var zone in Rings())
        {
            var (window, edge) = (WindowOf(zone), DrawnPadRadius(zone) + GirthOf(game) / 4);
            foreach (var (place, opens) in new[]
            {
                (Vector3.Zero, true), (Vector3.Left * (edge - 0.1f), true), (Vector3.Right * (edge - 0.1f), true),
                (Vector3.Left * (edge + 0.2f), false), (Vector3.Right * (edge + 0.2f), false),
            })
            {
                game.PutPlayerAt(MapPlan.ChallengeReturn);
                game.RunFor(0.3f);
                game.PutPlayerAt(zone.Node.Position + place);
                game.RunFor(0.3f);
                Assert.True(window.Active == opens, $"{zone.buildingType} was {(window.Active ? "open" : "shut")} with him at {place} from its middle.");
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
            var (window, name, edge) = (WindowOf(zone), zone.buildingType, DrawnPadRadius(zone) + GirthOf(game) / 4);

            // On the pad, off it beside the middle, and south of it where his figure hides all, some or none of the ring.
            Vector3[] places =
            [
                Vector3.Zero, Vector3.Right * (edge - 0.1f), Vector3.Right * (edge + 0.1f), Vector3.Left * (edge - 0.1f),
                Vector3.Left * (edge + 0.1f), new(0.9f, 0, -0.9f), new(-1, 0, -1.1f), new(edge - 0.1f, 0, -1.5f), new(0.1f - edge, 0, -2),
                .. ((float[])[1.5f, 2.5f, 3.2f, 3.6f, 4, 4.5f]).Select(south => Vector3.Back * south),
                new(0.6f, 0, -3), new(-0.8f, 0, -2.6f),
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
        var (window, middle, edge) = (WindowOf(zone), zone.Node.Position, SideEdge(game, zone));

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
                var (window, name, middle, edge) = (WindowOf(zone), zone.buildingType, zone.Node.Position, SideEdge(game, zone));
                var lane = middle + (IsClear(middle + Vector3.Right * edge) ? Vector3.Right : Vector3.Left) * (edge - 0.15f);
                var (ring, pad) = (MiddleOf(zone), DrawnPadRadius(zone));
                var underGirth = Disc(ring, pad, rings: 16).Where(point => float.Abs(point.X - lane.X) <= GirthOf(game) / 4).ToList();
                var hidden = SouthmostStop(game, lane, figure => figure.Legs().HidesAnyOf(underGirth));
                game.WalkTo(lane, within: 0.1f);
                Assert.True(window.Active, $"{name} stayed shut with him at its side.");
                game.Click(CrossOf(window));

                // His legs are taken turned every way, which makes the ring answer a little below where they hide it now.
                foreach (var (stop, opens) in new[] { (hidden + 0.6f, false), (hidden - 0.1f, true) })
                {
                    game.WalkTo(lane + Vector3.Back * (hidden + 0.8f), within: 0.1f);
                    Assert.False(IsLit(zone), $"{name} stayed lit with him {hidden + 0.8f} m south of its side.");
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
        var (stick, caption, _) = AtTheChallengeLevel(machine);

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

    [LinuxFact]
    public void In_the_real_window_with_the_clock_held_the_challenge_door_opens_when_he_comes_back_up_until_his_figure_hides_its_ring()
    {
        using var machine = new Machine();
        var (stick, caption, cross) = AtTheChallengeLevel(machine);

        // The forest that has grown back since the save stands as it did then, so the walk goes the same way at every run.
        using var display = new VirtualDisplay();
        using var game = GameProcess.WithClockAt(display, machine.DataFolder, machine.Now);
        game.WaitForPicture();
        var paper = Rect.Around(caption, new Vector2(800, 100));

        // Up the trail in short stretches, until the door's window opens; then against the door, to the north edge of its ring.
        for (var stretch = 0; !IsPaper(); stretch++)
        {
            Assert.True(stretch < 250, "The door's window stayed shut all the way up the trail.");
            Hold(Vector2.UnitY, 0.15f);
            Thread.Sleep(300);
        }

        CloseAndGoBackToTheDoor();

        // Closed with its cross, it opens again once he has left the ring and come back: from the door 1.5 s south at a run, then
        // north again for half that, and let go 2.2 to 2.7 m south of the ring's middle, where his figure, from the boots to the
        // hat, is drawn over the ring's middle. The ring hides behind him from 1.5 to 3 m south of it, a fifth of a second's run
        // either side of these stops, far more than the keys' timing strays.
        foreach (var north in (float[])[0.7f, 0.75f, 0.8f])
        {
            Hold(-Vector2.UnitY, 1.5f);
            Hold(Vector2.UnitY, north);
            Patiently.Until(IsPaper, $"the door's window, with him let go after 1.5 s south and {north} s back north");
            CloseAndGoBackToTheDoor();
        }

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit().Code);

        bool IsPaper() => game.ColourOf(paper) is { R: > 0.85f, G: > 0.8f, B: > 0.65f };

        void Hold(Vector2 way, float seconds)
        {
            game.Press(stick);
            game.MoveTo(stick + way * 150);
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            game.Lift();
        }

        void CloseAndGoBackToTheDoor()
        {
            Patiently.Until(IsPaper);
            game.Tap(cross);
            Patiently.Until(() => !IsPaper());
            Hold(Vector2.UnitY, 1);
            Thread.Sleep(500);
            Assert.False(IsPaper(), "The door's window opened again before he had left its ring.");
        }
    }

    /// <summary>
    /// Saves a game at the level that opens the challenge door, and learns, without a window, where the joystick is and where the
    /// door's window shows its caption and its cross.
    /// </summary>
    private static (Vector2 Stick, Vector2 Caption, Vector2 Cross) AtTheChallengeLevel(Machine machine)
    {
        var spots = (Stick: Vector2.Zero, Caption: Vector2.Zero, Cross: Vector2.Zero);
        machine.Play(game =>
        {
            (game.Data.ForestLevel, game.Data.HadShowChalMap) = (PlayerData.ChallengeForestLevel, true);
            game.Step(2);
            spots.Stick = game.JoystickSpot;
            game.Enter(BuildingType.Boor);
            game.RunFor(1);
            Layouts.Settle();
            spots.Caption = Canvas.WorldToScreen(game.ChallengeEntry.UnLockInfoPanel.Children[0].Position);
            spots.Cross = Canvas.WorldToScreen(CrossOf(WindowOf(game.Zone(BuildingType.Boor))).Node.Position);
        });
        return spots;
    }

    [Fact]
    public void No_two_zones_are_so_near_that_he_stands_in_both() => PlayedGame.Play(game =>
    {
        OpenEveryWorkshop(game);
        var (zones, girth) = (Stage.FindAll<UITrigger>(), GirthOf(game));
        foreach (var zone in zones)
        {
            // Grown by his girth, a zone takes in every place where he stands in it.
            var found = new List<Collider>();
            foreach (var shape in zone.Node.GetAll<BoxCollider>())
            {
                var rounding = shape.Rounding;
                shape.Rounding += girth;
                Physics.Overlap(shape, found);
                shape.Rounding = rounding;
            }

            var others = found.Select(collider => collider.Node.Find<UITrigger>()).Where(other => other is not null && other != zone).Distinct();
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
            var (ring, hidden) = (MiddleOf(zone), 0f);
            hidden = SouthmostStop(game, middle, figure => figure.HidesAllOf([ring]));
            game.WalkTo(middle + Vector3.Back * 0.6f);
            Assert.True(window.Active, $"{name} stayed shut with him on its pad.");

            // A step onto the middle is the same visit.
            game.Click(CrossOf(window));
            game.WalkTo(middle, within: 0.1f);
            game.RunFor(0.3f);
            Assert.True(IsLit(zone) && !window.Active, $"{name} opened again before he had left it.");

            // Beside some rings a pile or a prop may keep him a little short of a ring's width, which still takes him well off them.
            // To the south he is on the ring for as long as his figure hides its middle, and off it half a ring's width beyond that.
            foreach (var (way, far, within) in new[] { (Vector3.Back, hidden + ringWidth / 2, 0.25f), (Vector3.Right, ringWidth, 0.5f), (Vector3.Left, ringWidth, 0.5f) })
            {
                game.WalkTo(middle + way * far, within);
                Assert.False(IsLit(zone), $"{name} stayed lit with him {far} m {way} of its middle.");
                game.WalkTo(middle, within: 0.4f);
                game.RunFor(0.3f);
                Assert.True(window.Active, $"{name} stayed shut when he came back from {far} m {way} of it.");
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
    /// Stops south, south-south-east, south-east and the same to the west of each ring, each judged from the camera's picture of him:
    /// the ring's middle hidden behind him, where it must open, or the whole ring in view, where it must stay shut.
    /// </summary>
    private static (List<string> Wrong, int Hidden, int Whole) JudgeFromTheSouth(PlayedGame game, List<UITrigger> zones)
    {
        var (wrong, hidden, whole) = (new List<string>(), 0, 0);
        foreach (var zone in zones)
        {
            var (window, name, middle, pad) = (WindowOf(zone), zone.buildingType, MiddleOf(zone), DrawnPadRadius(zone));
            foreach (var bearing in (float[])[0, 22.5f, -22.5f, 45, -45])
            {
                var way = new Vector3(float.Sin(float.DegreesToRadians(bearing)), 0, -float.Cos(float.DegreesToRadians(bearing)));
                for (var far = 0.3f; far < 5; far += 0.3f)
                {
                    game.PutPlayerAt(MapPlan.ChallengeReturn);
                    game.RunFor(0.3f);
                    game.PutPlayerAt(zone.Node.Position + way * far);
                    game.RunFor(0.3f);
                    var (seen, at) = (new DrawnFigure(game.Player), game.Player.Position - zone.Node.Position);
                    if (seen.HidesAllOf(Around(middle, 0.1f)))
                    {
                        hidden++;
                        if (!window.Active)
                            wrong.Add($"{name} stayed shut with its middle hidden behind him, at {at} from it, {bearing} degrees east of south.");
                    }
                    else if (!seen.HidesAnyOf(Disc(middle, pad + 0.1f)))
                    {
                        whole++;
                        if (window.Active)
                            wrong.Add($"{name} opened with the whole ring in view beside him, at {at} from it, {bearing} degrees east of south.");
                    }
                }
            }
        }

        return (wrong, hidden, whole);
    }

    /// <summary>How far east or west of a ring's middle his feet may stand with the middle half of his girth on its pad, as drawn.</summary>
    private static float SideEdge(PlayedGame game, UITrigger zone) => DrawnPadRadius(zone) + GirthOf(game) / 4;

    private static float GirthOf(PlayedGame game) => 2 * game.Player.Get<CapsuleCollider>().Radius;

    /// <summary>How far south of a point he may be put, in steps of 5 cm, while the picture of him still shows something.</summary>
    private static float SouthmostStop(PlayedGame game, Vector3 from, Func<DrawnFigure, bool> shows)
    {
        var southmost = 0f;
        for (var south = 0.05f; south < 6; south += 0.05f)
        {
            game.PutPlayerAt(from + Vector3.Back * south);
            game.RunFor(0.1f);
            if (shows(new DrawnFigure(game.Player)))
                southmost = south;
        }

        game.PutPlayerAt(MapPlan.ChallengeReturn);
        game.RunFor(0.3f);
        return southmost;
    }

    /// <summary>The middle of the ring as it lies on the ground, painted a little above it.</summary>
    private static Vector3 MiddleOf(UITrigger zone) => zone.Node.Children.Single(child => child.Name == "Pad").Position;

    private static Vector3[] Around(Vector3 point, float by) =>
        [point, point + Vector3.Left * by, point + Vector3.Right * by, point + Vector3.Forward * by, point + Vector3.Back * by];

    /// <summary>Points all over a disc on the ground: its middle, and rings of them out to its edge.</summary>
    private static Vector3[] Disc(Vector3 middle, float radius, int rings = 4) =>
    [
        middle, .. Enumerable.Range(1, rings).SelectMany(ring => Enumerable.Range(0, 12 * ring).Select(step =>
            middle + new Vector3(float.Cos(step * float.Tau / (12 * ring)), 0, float.Sin(step * float.Tau / (12 * ring))) * (radius * ring / rings))),
    ];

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

    /// <summary>
    /// The player as the world camera draws him now: every triangle of the clothes he wears, where it lands on the screen and how far
    /// from the camera. A point of the ground is hidden where a triangle of his lies over it, nearer to the camera than the point.
    /// </summary>
    private sealed class DrawnFigure
    {
        private static readonly string[] LegBones = [LumberjackModel.Hips, LumberjackModel.LeftLeg, LumberjackModel.RightLeg];

        private readonly List<(Vector3 A, Vector3 B, Vector3 C)> triangles = [];
        private readonly Node player;
        private Vector2 low = new(float.MaxValue), high = new(float.MinValue);

        public DrawnFigure(Node player, bool legsOnly = false)
        {
            this.player = player;
            var camera = Camera.Main!;
            foreach (var piece in player.GetAllInChildren<OutfitPiece>())
            {
                foreach (var view in piece.Node.GetAll<MeshView>().Where(view => !legsOnly || LegBones.Contains(view.Bone?.Name)))
                {
                    var toWorld = (view.Bone ?? view.Node).ToWorld;
                    var onScreen = view.Mesh.Vertices.Select(vertex => camera.WorldToScreen(Vector3.Transform(vertex.Position, toWorld))).ToArray();
                    for (var corner = 0; corner + 2 < view.Mesh.Indices.Length; corner += 3)
                    {
                        var (a, b, c) = (onScreen[view.Mesh.Indices[corner]], onScreen[view.Mesh.Indices[corner + 1]], onScreen[view.Mesh.Indices[corner + 2]]);
                        triangles.Add((a, b, c));
                        (low, high) = (Vector2.Min(low, Vector2.Min(a.XY, Vector2.Min(b.XY, c.XY))), Vector2.Max(high, Vector2.Max(a.XY, Vector2.Max(b.XY, c.XY))));
                    }
                }
            }
        }

        /// <summary>Only his hips and legs, in his trousers.</summary>
        public DrawnFigure Legs() => new(player, legsOnly: true);

        public bool HidesAllOf(IEnumerable<Vector3> points) => points.All(Hides);

        public bool HidesAnyOf(IEnumerable<Vector3> points) => points.Any(Hides);

        private bool Hides(Vector3 point)
        {
            var seen = Camera.Main!.WorldToScreen(point);
            if (Vector2.Clamp(seen.XY, low, high) != seen.XY)
                return false;

            foreach (var (a, b, c) in triangles)
            {
                var area = Cross(b - a, c - a);
                if (area == 0)
                    continue;

                var (u, v) = (Cross(seen - a, c - a) / area, Cross(b - a, seen - a) / area);
                if (u < 0 || v < 0 || u + v > 1)
                    continue;

                // Nearer than the point, as the depth test of the picture finds.
                if (1 / ((1 - u - v) / a.Z + u / b.Z + v / c.Z) < seen.Z - 0.01f)
                    return true;
            }

            return false;
        }

        private static float Cross(Vector3 first, Vector3 second) => first.X * second.Y - first.Y * second.X;
    }
}
