/*
 * Tests the layout in MapPlan in three ways: as flat rectangles, through the camera of a played
 * game, and by walking a body against the fences. The first test needs no game; the other two run
 * inside PlayedGame.Play and move the camera or a walker of their own by hand.
 * AssertSeesOnlyGround, CornersOf and Square turn points and areas into the shapes that are
 * compared.
 */
namespace Brackenrow.Tests;

public class MapTests
{
    [Fact]
    public void Plots_zones_and_roads_keep_out_of_each_others_way()
    {
        var zones = MapPlan.PlotsWithZones.Select(plot => Square(plot.Zone, Plot.ZoneRadius));
        Vector3[] openGround = [MapPlan.Spawn, MapPlan.ChallengeReturn, MapPlan.TutorialReturn, MapPlan.BagLanding, MapPlan.PetHome, MapPlan.RobotHome];
        Rect[] taken = [MapPlan.Forest, .. MapPlan.Plots.Select(plot => plot.Footprint), .. zones, .. openGround.Select(point => Square(point, 0.4f))];
        var truck = MapPlan.MainRoad.Concat(MapPlan.WorkshopRoad).Concat(MapPlan.LoadWorkshop).Select(point => Square(point, 0.9f));

        // Every area overlaps itself, so a single match means that it touches no other. The
        // truck's squares are not in the list and must match nothing.
        Assert.All(taken, area => Assert.Single(taken, area.Overlaps));
        Assert.All(truck, area => Assert.DoesNotContain(taken, area.Overlaps));
        Assert.True(Vector3.Distance(MapPlan.Spawn, MapPlan.TutorialTree) > 7);
    }

    [Fact]
    public void The_camera_sees_no_edge_no_truck_jump_and_no_factory_from_the_forest() => PlayedGame.Play(game =>
    {
        game.RunFor(CameraRig.OpeningSeconds);
        var camera = Camera.Main!;
        var factory = new Box(MapPlan.Factory.Footprint.Min.OnGround(), MapPlan.Factory.Footprint.Max.OnGround(MapPlan.HouseHeight));
        foreach (var corner in new[] { MapPlan.Grounds, MapPlan.Trail, MapPlan.Strip }.SelectMany(CornersOf))
            AssertSeesOnlyGround(camera, corner);

        // The camera stands as if it followed a player at either side of the grounds, where the
        // ends of the truck's route come closest to view. The cube round each end is as long as
        // the truck, whichever axis it points along.
        foreach (var x in new[] { MapPlan.Grounds.X, MapPlan.Grounds.Max.X })
        {
            camera.Node.Position = new Vector3(x, 0, MapPlan.Grounds.Y + 2) + CameraRig.Offset;
            Assert.All([MapPlan.TruckEntry, MapPlan.SalePoint], end => Assert.False(camera.Frustum.Sees(Box.Around(end, new Vector3(MapPlan.TruckLength)))));
        }

        camera.Node.Position = new Vector3(MapPlan.Factory.X, 0, MapPlan.Gate.Z) + CameraRig.Offset;
        Assert.False(camera.Frustum.Sees(factory));

        // The tour of the strip, at its farthest and widest.
        camera.FieldOfView = 38;
        AssertSeesOnlyGround(camera, MapPlan.ChallengeDoor.Center.XZ + new Vector2(1.5f, 37));
    });

    [Fact]
    public void Fences_hold_a_walker_in_and_leave_the_way_open_to_the_strip() => PlayedGame.Play(_ =>
    {
        // Trees would stop the walker before he reaches a fence.
        QZMapManager.Instance.treePoints.Active = false;
        var walker = new Node("Walker");
        walker.Add(new CapsuleCollider { Radius = 0.4f, Center = Vector3.Up });
        var body = walker.Add<CharacterBody>();
        foreach (var z in new[] { MapPlan.WorkshopRoadZ, MapPlan.MainRoadZ, 5, 25, 50 })
        {
            // Twelve headings from each of five starts, each walk starting again from the middle
            // line.
            for (var heading = 0; heading < 360; heading += 30)
            {
                walker.Position = new Vector3(0, 0, z);
                body.Move(Quaternion.Euler(0, heading, 0).Rotate(Vector3.Forward) * 40);
                Assert.True(Terrain.DistanceOutside(walker.Position.XZ) <= 0, $"Got out to {walker.Position}.");
            }
        }

        // The fence walks come first, with the door as the scene leaves it. Afterwards a move of
        // nearly the full 70 shows that nothing stands in the way.
        Stage.Find<Door>()!.Open();
        walker.Position = MapPlan.TutorialReturn;
        Assert.InRange(body.Move(Vector3.Forward * 70).Z, 69.9f, 70.1f);
    });

    private static void AssertSeesOnlyGround(Camera camera, Vector2 target)
    {
        var eye = camera.Node.Position = target.OnGround() + CameraRig.Offset;
        foreach (var corner in CornersOf(Rect.Between(Vector2.Zero, Screen.Size)))
        {
            var ray = camera.ScreenToWorld(new Vector3(corner, 1)) - eye;
            // Follows the ray down to height 0: from an eye at height 10 with a ray that falls 0.5
            // per unit, that is 20 rays away. The ray must point downwards.
            Assert.Contains(Terrain.Seen, area => area.Contains((eye - ray * eye.Y / ray.Y).XZ));
        }
    }

    private static Vector2[] CornersOf(Rect area) => [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];

    /// <summary>
    /// The radius is half a side, so 0.4 gives a square of 0.8 by 0.8.
    /// </summary>
    private static Rect Square(Vector3 center, float radius) => Rect.Around(center.XZ, new Vector2(2 * radius));
}
