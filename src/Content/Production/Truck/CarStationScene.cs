/*
 * Places the garage with its pump and tyres, marks the zone before it, and adds the upgrade
 * window. The zone and the window are tied together only by the shared Type, so both have to use
 * it. Window collects its controls in a UICarStation while it lays them out.
 */
namespace Brackenrow.Content;

/// <summary>The garage on its plot, and the window in which the truck is upgraded.</summary>
public static class CarStationScene
{
    private const UITrigger.BuildingType Type = UITrigger.BuildingType.CarStation;

    public static void Build(UiRoot ui)
    {
        var station = new Node("CarStation") { Position = MapPlan.CarStation.Center };
        // The collider goes on the garage's own node and so shares its offset and its turn of 14
        // degrees.
        station.AddModel("Garage", GarageModel.Garage, new Vector3(-0.15f, 0, 0.2f), yaw: 14, ModelNodes.Building)
            .Add(new BoxCollider { Size = new Vector3(2.5f, 3, 2.1f), Center = Vector3.Up });
        station.AddModel("Pump", GarageModel.Pump, new Vector3(1.95f, 0, -1.2f), yaw: 14).MakeSolid(0.3f);
        station.AddModel("Tyres", GarageModel.Tyres, new Vector3(-1.75f, 0, -1.65f)).MakeSolid(0.3f);
        station.AddZone(Type, MapPlan.CarStation.Zone, Icons.Truck);
        ui.Windows.Holding(Window().WindowOf(Type));
    }

    private static RectNode Window()
    {
        const float column = 440;
        // Has to exist before the layout, whose out arguments write into its fields. It is
        // attached at the very end, once they are filled.
        var view = new UICarStation();
        var portrait = Kit.Tile(size: 300).Holding(Kit.Preview(out view.carParent, modelHeight: 3.1f, size: 230).At(Anchor.Center, y: 54));
        // The arrow and the next value sit in one row, so nextPanel covers both at once.
        var capacity = Kit.Section(
            Kit.Text("CarCapacity", TextStyle.Caption, column - 40),
            Kit.Text(out view.lbCapacityValue, TextStyle.Body, column - 40),
            Kit.Row(Kit.Icon(Icons.ArrowUp, 46), Kit.Text(out view.lbCapacityValueNext, TextStyle.Body with { Color = Palette.Gain }).Snug(300))
                .As(out view.nextPanel));
        return Kit.Window(out view.lbTitle, close: out view.btClose,
            Kit.Row(20, portrait, Kit.Column(capacity.Wide(column), Kit.Bar(out view.progress, out view.lbCapacityLevel, Tone.Gold, column, 60))),
            Kit.PriceButton(Icons.Coin, out view.btUpgradeCapacity, out view.lbNeedGoldCapacity, out view.btUpgradeCapacityLabel),
            Kit.MaxMarker(out _).Saying("D_MaxLevel").As(out view.btn_Max)).Docked().With(view);
    }
}
