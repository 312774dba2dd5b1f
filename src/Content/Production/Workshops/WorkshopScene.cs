/*
 * Lays out one yard for each entry of WorkshopHouses.All and hangs its parts on it. AddYard
 * creates the WorkShopItem, which the later steps fill in or pass on. AddHouse must come before
 * AddWarehouse, which puts its pallet under shop.house. Binding the controller, the shared window
 * and the robot follow the loop, when the whole row exists.
 */
namespace Brackenrow.Content;

/// <summary>The row of workshops, with their icons, their window and the robot that serves them.</summary>
public static class WorkshopScene
{
    private const float CrateSize = 0.4f;

    public static void Build(UiRoot ui, QZResources resources)
    {
        resources.wsIconAtlas = new SpriteSet(GoodsIcons.All);
        var row = new Node("Workshops");
        foreach (var (index, (house, trim, chimney)) in WorkshopHouses.All.Index())
        {
            // The index counts from 0 and the type from 1, so the first house takes TypeOf(1) but
            // Workshops[0]. The map plan needs a plot for each house, or the lookup throws.
            var type = WorkShopCtr.TypeOf(index + 1);
            var yard = AddYard(row, type, MapPlan.Workshops[index], out var shop);
            AddHouse(yard, shop, house, trim, chimney);
            AddWarehouse(shop, trim);
            yard.Add(new Allotment(shop, index));
            ui.WorldLabels.Holding(WorkshopIcon.Build(type, over: yard.AddPoint("Icon", new Vector3(0, 2.26f, -1.3f))));
        }

        row.Add<WorkShopCtr>().Bind();
        ui.Windows.Holding(WorkshopWindow.Build());
        RobotScene.Build();
    }

    private static Node AddYard(Node row, UITrigger.BuildingType type, Plot plot, out WorkShopItem shop)
    {
        var yard = row.AddPoint($"{type}", plot.Center);
        shop = yard.Add<WorkShopItem>();
        shop.trigger = yard.AddZone(new UITrigger_WS { buildingType = type, workShopItem = shop }, plot.Zone, Icons.Goods).Node;
        shop.locker = Solid(yard.AddModel("Site", BuildingSite.Mesh));
        shop.price = shop.locker.AddSign(new Vector3(0, 1.75f, -0.6f), new Vector2(2.1f, 0.85f), Palette.Leather, TextStyle.Outlined(58));
        return yard;
    }

    private static void AddHouse(Node yard, WorkShopItem shop, Shape model, Color trim, Vector3 chimney)
    {
        // The chimney vector marks the mouth, where the smoke point also goes. The stack is 1.2
        // tall and so is lowered by 1.2: a mouth at height 3 puts its foot at 1.8.
        var house = shop.house = Solid(yard.AddModel("House", model + Carpentry.Chimney(1.2f).At(chimney - Vector3.Up * 1.2f), style: ModelNodes.Building));
        var lettering = TextStyle.Outlined(32);
        shop.productInfo = house.AddSign(new Vector3(0, 1.98f, -1.42f), new Vector2(3, 0.54f), trim, lettering, posts: false);
        shop.productionSpeed = house.AddSign(new Vector3(-1.78f, 0.62f, -2.05f), new Vector2(1.6f, 0.86f), trim, lettering);
        // WorkSmoke acts only when isWorking changes, and starts from false. An emitter that
        // played on enable would therefore smoke over an idle shop.
        house.Add(new WorkSmoke(shop, house.AddPoint("Smoke", chimney).Add(new ParticleEmitter(Puffs.Smoke) { PlayOnEnable = false })));
        yard.Add(new UIIconTrigger_WS { wSItem = house, LocalBounds = model.Bounds });
    }

    private static void AddWarehouse(WorkShopItem shop, Color trim)
    {
        var slats = Shape.Box(0.2f, 0.1f, 0.95f).Painted(Palette.Leather).Row(6, Vector3.Right * 0.23f).At(0, 0.05f, 0);
        var pallet = shop.house.AddModel("Warehouse", slats, new Vector3(1.68f, 0, -1.95f), yaw: 8);
        var crate = (Carpentry.Crate(CrateSize) + Shape.Box(0.14f, CrateSize + 0.03f, CrateSize + 0.03f).Painted(trim).At(0, CrateSize / 2, 0)).ToMesh();
        // Counted in crate steps, not units: six on the pallet, three on those, one on top. The
        // products array keeps this order, from the bottom up.
        Vector3[] places =
        [
            new(-1, 0, 0.5f), new(0, 0, 0.5f), new(1, 0, 0.5f), new(-1, 0, -0.5f), new(0, 0, -0.5f), new(1, 0, -0.5f),
            new(-0.5f, 1, 0.5f), new(0.5f, 1, 0.5f), new(0, 1, -0.5f), new(0, 2, 0.4f),
        ];
        // A step is 0.42, a crate and a 0.02 gap, and the 0.1 lifts the pile onto the slats. The
        // top crate, (0, 2, 0.4), lands at height 0.94.
        Node[] crates = [.. places.Select(place => pallet.AddModel("Goods", crate, place * (CrateSize + 0.02f) + Vector3.Up * 0.1f, 8 * Noise.At(place)))];

        // It reaches back into the house, so that no gap between the two is left to catch him.
        pallet.Add(new BoxCollider { Size = new Vector3(1, 2, 1.4f), Center = new Vector3(0, 1, 0.35f), Rounding = 0.2f });

        // On the yard, which is awake while the house is still hidden.
        shop.warehouse = shop.Node.Add(new WSWarehouse { workShopItem = shop, products = crates });
    }

    /// <summary>
    /// Site and house share one collider size, so the obstacle stays the same whichever of them
    /// stands there. Add returns the collider, hence the step back to its node.
    /// </summary>
    private static Node Solid(Node building) => building.Add(new BoxCollider { Size = new Vector3(3.1f, 3, 2.3f), Center = Vector3.Up }).Node;
}
