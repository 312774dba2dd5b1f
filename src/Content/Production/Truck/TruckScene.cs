/*
 * Puts together the node tree of the truck and the two pieces of UI that go with it. Build creates
 * the moving Car node and the paths, hangs every model of TruckModel.All under Car, and attaches
 * the CarBehavior to the root last, when its fields are filled. Each model gets its own dust,
 * collider, motion and load from AddModel. The label and the strip are handed to the UI root and
 * carry their own view components.
 */
namespace Brackenrow.Content;

/// <summary>The truck with its paths, its bay, its load label and its strip on the HUD.</summary>
public static class TruckScene
{
    public static CarBehavior Build(UiRoot ui)
    {
        // The paths hang from this root and not from Car, so they stay where they are while the
        // truck drives.
        var root = new Node("Truck");
        var truck = new CarBehavior
        {
            car = root.AddPoint("Car", MapPlan.TruckEntry),
            carWayPointsDriveInFront = root.AddPath("DriveInFront", MapPlan.DriveInFront),
            carWayPointsDriveInBack = root.AddPath("DriveInBack", MapPlan.DriveInBack),
            carWayPointsDriveOut = root.AddPath("DriveOut", MapPlan.DriveOut),
            carWayPointsInWorkshop = root.AddPath("InWorkshop", MapPlan.DriveInWorkshop),
            carWayPointsLoadWorkshop = root.AddPath("LoadWorkshop", MapPlan.LoadWorkshop),
            carWayPointsOutWorkshop = root.AddPath("OutWorkshop", MapPlan.DriveOutWorkshop),
        };
        // Needs truck.car, which the initializer above has set. The models become children of Car
        // in the order of TruckModel.All.
        foreach (var model in TruckModel.All)
            AddModel(truck, model);

        truck.car.ReportsInViewAs(UITrigger.BuildingType.Car);
        // Also a child of the root, so the bay does not travel with the truck.
        root.AddModel("Bay", GarageModel.Bay(MapPlan.TruckBay.Width, MapPlan.TruckBay.Depth), MapPlan.TruckBay.Center, style: new() { CastsShadow = false });
        ui.WorldLabels.Holding(LoadLabel().IconOf(UITrigger.BuildingType.Car, over: truck.car, offset: new Vector2(0, 250), slide: 150));
        ui.Places.TruckState.Holding(StateStrip());
        return root.Add(truck);
    }

    /// <summary>A node whose children are the way points.</summary>
    public static Node AddPath(this Node root, string name, Vector3[] points)
    {
        // All children bear the same name, so a point can be told only by its position among them,
        // which is that of the array.
        var path = root.AddPoint(name);
        foreach (var point in points)
            path.AddPoint("Point", point);

        return path;
    }

    private static void AddModel(CarBehavior truck, TruckModel model)
    {
        var node = model.Build(truck.car);
        // Placed at the last axle, which therefore has to be the rearmost in Axles. The emitter
        // does not start by itself; TruckMotion plays it once the truck moves.
        var dust = node.AddPoint("Dust", new Vector3(0, 0.1f, model.Axles[^1])).Add(new ParticleEmitter(Puffs.Dust) { PlayOnEnable = false });
        // A height of 3 around y 1 reaches from -0.5 to 2.5.
        var body = node.Add(new BoxCollider { Size = new Vector3(model.Width, 3, model.Length), Center = Vector3.Up });
        // Wheels and Logs are looked up by the names that Build gives them, so a rename has to be
        // made in both places.
        node.Add(new TruckMotion(node.Child("Wheels"), model.WheelRadius, dust, body));
        node.Add(new TruckLoad { truck = truck, logs = node.Child("Logs"), goods = model.AddGoods(node) });
    }

    private static RectNode LoadLabel()
    {
        // The view comes first because the out arguments below write the texts straight into its
        // fields; With then attaches it to the bubble.
        var (view, style) = (new UICarLoading(), TextStyle.Body with { Size = 38 });
        return Kit.Bubble(Kit.Icon(Icons.Truck, 60), Kit.Row(6,
            Kit.Text(out view.lbCurrentLog, style with { Color = Palette.Gain }).Snug(),
            Kit.Text(out _, style).Showing("/").Snug(),
            Kit.Text(out view.lbCarCapacity, style).Snug())).With(view);
    }

    // Flat enough to stay below a docked window.
    private static RectNode StateStrip()
    {
        // The positions along the road follow from these two ends: the road is 326 - 140 + 64 =
        // 250 wide and placed at their midpoint, 233. The truck icon starts on the Home point, and
        // Coins shares its x of 404 with the coin icon.
        const float home = 140, market = 326, lift = 10;
        var view = new UICarStateShow();
        return Kit.Picture("UICarStateShow", Skins.Pill(Tone.Cream, 96), 740, 96).Holding(
            Kit.Picture("Road", Skins.Rounded(3), market - home + 64, 8).Tinted(Palette.RowEdge).At(Anchor.Left, (home + market) / 2, lift - 25),
            Kit.Icon(Icons.Factory, 56).At(Anchor.Left, home - 80, lift - 2),
            Kit.Icon(Icons.Coin, 56).At(Anchor.Left, market + 78, lift - 2),
            Kit.Area("Home", 0, 0).At(Anchor.Left, home, lift).As(out view.startPos),
            Kit.Area("Market", 0, 0).At(Anchor.Left, market, lift).As(out view.endPos),
            Kit.Icon(Icons.Truck, 66).At(Anchor.Left, home, lift).As(out view.car),
            Kit.Text(out view.lbStateInfo, TextStyle.Body with { Size = 34 }, 256).Against(Anchor.Right, -32, lift - 4),
            Kit.Area("Coins", 0, 0).At(Anchor.TopLeft, market + 78, 56).As(out view.coinPos)).With(view);
    }
}
