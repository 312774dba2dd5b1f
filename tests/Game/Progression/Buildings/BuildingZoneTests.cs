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
    public void The_drawn_ring_is_the_zone_so_a_step_off_it_ends_the_visit() => PlayedGame.Play(game =>
    {
        var zone = game.Zone(BuildingType.WeaponUpgrade);
        var window = Stage.FindAll<UIListener>(includeInactive: true).Single(listener => listener.UIType == BuildingType.WeaponUpgrade).Node;
        var (inside, outside) = (zone.Node.Position + Vector3.Back * (Zones.RingRadius - 0.1f), zone.Node.Position + Vector3.Back * (Zones.RingRadius + 0.1f));

        game.PutPlayerAt(outside);
        game.RunFor(0.3f);
        Assert.False(window.Active, "His feet are off the ring.");
        game.PutPlayerAt(inside);
        game.RunFor(0.3f);
        Assert.True(window.Active);

        // Closed with its button, it stays shut until he has left, and his feet tell when he has.
        game.Click(window.GetAllInChildren<Button>().First(button => button.Node.Name.Contains("Close")));
        game.RunFor(0.3f);
        game.PutPlayerAt(outside);
        game.RunFor(0.3f);
        game.PutPlayerAt(inside);
        game.RunFor(0.3f);
        Assert.True(window.Active);
    });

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
}
