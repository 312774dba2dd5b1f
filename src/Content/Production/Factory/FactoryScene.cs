/*
 * Builds the sawmill around one UIWoodWorkshop, which the helper methods fill in as they go:
 * AddSaw gives it the outlet point, AddLogPile the stack of logs, and Icon its labels and bars.
 * Models are placed relative to a yard node at the plot's centre. The chimney's smoke emitter
 * travels from AddCabin to AddSaw, where SawMotion receives it along with the blade, the trunk and
 * the sawdust.
 */
namespace Brackenrow.Content;

/// <summary>The sawmill on its plot, with its log pile, its zone and the icon that runs it.</summary>
public static class FactoryScene
{
    private const UITrigger.BuildingType Type = UITrigger.BuildingType.WoodSale;

    private static readonly MeshStyle Moving = new() { CastsShadow = false };

    /// <summary>
    /// The flake mesh is made once and kept in this static field, because ToMesh builds a new mesh
    /// on each call. Flakes keep their full size until the end of their life, then shrink to
    /// nothing.
    /// </summary>
    private static readonly ParticleEffect Sawdust = new()
    {
        Loops = true,
        Rate = 36,
        Mesh = Shape.Box(1, 0.3f, 0.6f).Painted(Palette.CutWood).ToMesh(),
        Direction = new Vector3(0.5f, 1, -0.45f),
        Spread = 24,
        Speed = (2, 3.4f),
        Gravity = 9,
        Life = (0.55f, 0.75f),
        Spin = (200, 600),
        Size = (0.07f, 0.15f),
        SizeOverLife = [1, 1, 1, 0],
    };

    public static void Build(UiRoot ui)
    {
        var factory = new UIWoodWorkshop { fullStorehouseNumberColor = Palette.Loss, cryzyArrColor = Tone.Red.Face.Middle };
        var yard = new Node("Factory") { Position = MapPlan.Factory.Center };
        // AddCabin is an argument here, so it runs before AddSaw does and its emitter is ready to
        // pass on.
        AddSaw(yard, factory, AddCabin(yard));
        AddLogPile(yard, factory);
        yard.ReportsInViewAs(Type);
        yard.AddZone(Type, MapPlan.Factory.Zone, Icons.Factory);
        ui.WorldLabels.Holding(
            Icon(factory).IconOf(Type, over: yard.AddPoint("Icon", new Vector3(1.9f, 1.9f, 1.2f)), slide: 300, slideUpOrDown: 360).With(factory),
            Kit.Sheet("Flying wood").As(out factory.animationContainer));
        ui.Windows.Holding(FactoryWindow.Build().WindowOf(Type));
    }

    /// <summary>Answers the chimney's smoke.</summary>
    private static ParticleEmitter AddCabin(Node yard)
    {
        // The collider is a child of the turned cabin and shares its yaw. It is 3 high about a
        // centre at 1, so it reaches from -0.5 to 2.5.
        var cabin = yard.AddModel("Cabin", SawmillModel.Cabin, new Vector3(-0.55f, 0, 0.65f), yaw: 18, ModelNodes.Building);
        cabin.Add(new BoxCollider { Size = new Vector3(2.9f, 3, 2.1f), Center = Vector3.Up });
        yard.AddModel("Planks", SawmillModel.Planks, new Vector3(-1.95f, 0, -1.45f), yaw: 20).MakeSolid(0.45f);
        return cabin.AddPoint("Smoke", SawmillModel.ChimneyTop).Add(new ParticleEmitter(Puffs.Smoke) { PlayOnEnable = false });
    }

    private static void AddSaw(Node yard, UIWoodWorkshop factory, ParticleEmitter smoke)
    {
        const float top = SawmillModel.BenchHeight;
        // Of the two colliders below, the first spans z from -0.35 to 0.35 and the second from 0.3
        // to 0.8. They overlap by 0.05, so moving either one can open a slit between them.
        var bench = yard.AddModel("Saw", SawmillModel.Bench, new Vector3(1.05f, 0, -1.25f));
        bench.Add(new BoxCollider { Size = new Vector3(3, 3, 0.7f), Center = Vector3.Up });

        // The cabin stands aslant behind the bench's west end, too near for him to pass: that gap is closed.
        bench.Add(new BoxCollider { Size = new Vector3(1.3f, 3, 0.5f), Center = new Vector3(-0.85f, 1, 0.55f) });
        bench.Add(new SawMotion(factory,
            blade: bench.AddModel("Blade", SawmillModel.Blade, new Vector3(0, top + 0.2f, -0.14f), style: Moving),
            trunk: bench.AddModel("Trunk", SawmillModel.Trunk, new Vector3(0, top + 0.19f, 0.1f), style: Moving),
            bench.AddPoint("Sawdust", new Vector3(0.3f, top + 0.2f, -0.1f)).Add(new ParticleEmitter(Sawdust) { PlayOnEnable = false }),
            smoke));
        factory.logStackAnimationPoint = bench.AddPoint("Outlet", new Vector3(1.2f, top + 0.2f, 0));
    }

    private static void AddLogPile(Node yard, UIWoodWorkshop factory)
    {
        // Subtracting the yard's position turns a place on the map into an offset within the yard.
        // That is enough only while the yard itself is neither turned nor scaled.
        var rack = yard.AddModel("Log rack", SawmillModel.Rack, MapPlan.LogPile.Center - yard.Position + new Vector3(0, 0, 0.6f), yaw: 18);
        rack.Add(new BoxCollider { Size = new Vector3(2, 3, 1.5f), Center = Vector3.Up });
        // Raised by a log's radius, so that a log centred on this point has its underside at 0.12.
        factory.logStack = rack.AddPoint("Logs", new Vector3(0, 0.12f + SawmillModel.LogRadius, 0));
        foreach (var place in Piles.Pyramid(bottom: 5, layers: 5, SawmillModel.LogRadius))
            factory.logStack.AddModel("Log", SawmillModel.Log, place);
    }

    /// <summary>
    /// Fills the view's fields but does not attach it: Build does that with the finished icon. The
    /// state tag gives two references, its label through out and its own node through As.
    /// </summary>
    private static RectNode Icon(UIWoodWorkshop view) => Kit.Card(
            Kit.Stock(Icons.Wood, out view.iconStoragedWood, out view.labelStoragedWood, out view.labelStoragedWoodAnim),
            Kit.Column(10, Kit.ConveyorArrows(out view.arrowsContainer, count: 3), Kit.Bar(out view.progress, width: 96, height: 28)),
            Kit.Stock(Icons.Log, out view.iconLog, out view.labelLog, out view.labelLogAnim))
        .Holding(Kit.Tag(out view.labelStateTip, Tone.Red, height: 64).At(Anchor.Bottom, y: -8).As(out view.labelStateTip_C));
}
