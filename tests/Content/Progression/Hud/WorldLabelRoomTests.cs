namespace Brackenrow.Tests;

public class WorldLabelRoomTests
{
    /// <summary>Pieces of the world labels that are not labels of a place: what flies, and the tutorial's arrows.</summary>
    private static readonly string[] NotLabels = ["UIFactory", "Flying wood", "GuideArrow"];

    [Fact]
    public void Every_world_label_that_shows_is_whole_on_the_screen_and_clear_of_the_hud_and_the_windows() => PlayedGame.Play(game =>
    {
        game.RunFor(CameraRig.OpeningSeconds);
        for (var id = 1; id <= 3; id++)
            game.BuyWorkshop(id);

        game.Give(coins: 1e9, gems: 500);
        QZGameController.Instance.carBehavior.Bag.Appear(MapPlan.TruckBay.Center);
        var ui = Stage.FindAll<Canvas>().Single(canvas => canvas.Node.Name == "UI").Node;
        var (labels, covers) = (ui.Child("WorldLabels"), new[] { ui.Child("Hud"), ui.Child("Counters"), ui.Child("Windows"), ui.Child("Overlays") });

        // Each place, once from its ring, with its window open, and once from a few steps to the north-east and the south-west.
        Vector3[] offsets = [Vector3.Zero, new(3.5f, 0, 3), new(-3.5f, 0, -3)];
        var spots = MapPlan.PlotsWithZones.SelectMany(plot => offsets.Select(offset => plot.Zone + offset)).Append(MapPlan.Spawn);
        var (faults, shownLabels) = (new List<string>(), new HashSet<string>());
        foreach (var spot in spots)
            Look(spot);

        // The truck's load shows while it loads, which with workshops to serve it does beside them: seen from between the first
        // two rings, where no window opens.
        game.RunUntil(() => game.Truck is { isWorkForWorkShop: true, canLoadingLog: true }, seconds: 60);
        Look((MapPlan.Workshops[0].Zone + MapPlan.Workshops[1].Zone) / 2);

        Assert.Empty(faults);
        Assert.Superset(new HashSet<string> { "WoodSale icon", "Car icon", "WorkShop1 icon", "Bag's time left" }, shownLabels);

        void Look(Vector3 spot)
        {
            game.PutPlayerAt(spot);
            game.RunFor(2);
            var taken = covers.SelectMany(cover => Drawn(cover)).Where(rect => !IsVeil(rect)).ToList();
            foreach (var label in labels.Children.Where(label => !NotLabels.Contains(label.Name)))
            {
                if (Drawn(label).Aggregate((Rect?)null, (sum, rect) => sum is { } some ? Union(some, rect) : rect) is not { } shown)
                    continue;

                shownLabels.Add(label.Name);
                if (!Contains(Screen.Rect, shown))
                    faults.Add($"At {spot}, {label.Name} runs off the screen: {shown}.");
                else if (taken.Find(rect => rect.Expanded(-Slack).Overlaps(shown)) is { Width: > 0 } under)
                    faults.Add($"At {spot}, {label.Name} {shown} lies under the HUD or a window at {under}.");
            }
        }
    });

    [Fact]
    public void The_sawmills_card_slides_past_the_bags_button_and_the_side_buttons_while_its_building_is_in_sight() => PlayedGame.Play(game =>
    {
        game.RunFor(CameraRig.OpeningSeconds);
        QZGameController.Instance.carBehavior.Bag.Appear(MapPlan.TruckBay.Center);
        var (labels, faults) = (Ui.Child("WorldLabels"), new List<string>());
        var (card, room) = (labels.Child("WoodSale icon"), labels.Get<HudRoom>());

        // Round the sawmill, and in the bag's ring, where its window leaves the card a strip too low to stand in beside the bag.
        var spots = from x in Enumerable.Range(-8, 15) from z in Enumerable.Range(-31, 15) select new Vector3(x, 0, z);
        foreach (var spot in spots.Append(MapPlan.BagLanding))
        {
            // Where the sawmill's window opens, the camera zooms in on him, and the card is judged once it has.
            game.PutPlayerAt(spot);
            game.RunFor(1.5f);
            var over = Camera.Main!.WorldToScreen(card.Get<BuildingIcon>().TargetBuilding.Position).XY;
            if (card.Active && !card.Get<ClearOfHud>().IsClear && HudRoom.Inside.Contains(over) && !room.Taken.Any(block => block.Contains(over)))
                faults.Add($"At {spot}, the card fades though its point {over} is in sight.");
        }

        Assert.Empty(faults);
    });

    /// <summary>The window's top and the column of side buttons nearly meet at a corner, which leaves open ground above the window.</summary>
    [Fact]
    public void A_label_stands_in_the_open_ground_between_a_window_and_the_side_buttons() => PlayedGame.Play(game =>
    {
        game.RunFor(CameraRig.OpeningSeconds);
        (game.Data.ForestLevel, game.Data.forestry_residuenum) = (4, 0);
        game.Enter(UITrigger.BuildingType.Boor);
        game.RunFor(1);
        Assert.True(Ui.Child("WorldLabels").Child("Boor icon").Get<ClearOfHud>().IsClear);
    });

    [Fact]
    public void The_tutorials_circling_arrow_keeps_clear_of_the_hud()
    {
        using var machine = new Machine { IsNewPlayer = true };
        machine.Play(game =>
        {
            game.RunFor(CameraRig.OpeningSeconds);
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.FirstClick_1);
            game.RunFor(1);
            var (target, pointer) = (Stage.Find<Guide_LookBuild>()!.build!.Position, Ui.Child("WorldLabels").Child("GuideArrow").Children[1]);
            var covers = new[] { Ui.Child("Hud"), Ui.Child("Counters"), Ui.Child("Windows"), Ui.Child("Overlays") };
            var (faults, shown) = (new List<string>(), 0);
            for (var degrees = 0; degrees < 360; degrees += 15)
            {
                game.PutPlayerAt(target + 9 * new Vector3(Maths.Sin(degrees), 0, Maths.Cos(degrees)));
                game.RunFor(0.5f);
                if (!pointer.ActiveInHierarchy)
                    continue;

                var arrow = Drawn(pointer).Single();
                shown++;
                if (covers.SelectMany(cover => Drawn(cover)).FirstOrDefault(rect => !IsVeil(rect) && rect.Expanded(-Slack).Overlaps(arrow)) is { Width: > 0 } under)
                    faults.Add($"From {degrees} degrees, the arrow {arrow} lies under {under}.");
            }

            Assert.Empty(faults);
            Assert.InRange(shown, 12, 24);
        });
    }

    private static Node Ui => Stage.FindAll<Canvas>().Single(canvas => canvas.Node.Name == "UI").Node;

    /// <summary>Touching is not covering.</summary>
    private const float Slack = 2;

    /// <summary>The screen rectangles of the pictures and texts under a node that can be seen.</summary>
    private static IEnumerable<Rect> Drawn(Node node, float alpha = 1)
    {
        if (!node.Active || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            yield break;

        alpha *= node.GetAll<AlphaGroup>().Where(group => group.IsLive).Aggregate(1f, (all, group) => all * group.Alpha);
        if (alpha < 0.5f)
            yield break;

        foreach (var graphic in node.GetAll<Graphic>().Where(graphic => graphic is { IsLive: true, Enabled: true } && graphic.Alpha * alpha >= 0.5f))
        {
            if (graphic is Label { Text.Length: > 0 } or Image { Sprite: not null })
                yield return Rect.Between(Canvas.WorldToScreen(graphic.Bounds.Min), Canvas.WorldToScreen(graphic.Bounds.Max));
        }

        foreach (var rect in node.Children.SelectMany(child => Drawn(child, alpha)))
            yield return rect;
    }

    /// <summary>Labels may stand under the dark veil behind a window, as the rest of the world does.</summary>
    private static bool IsVeil(Rect rect) => rect.Width >= 0.9f * Screen.Width && rect.Height >= 0.9f * Screen.Height;

    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
