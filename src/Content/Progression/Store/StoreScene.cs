/*
 * Sets up the pedlar's store in the world, its window and the HUD's tip with a countdown. The zone
 * and the window are tied together by the same building type.
 */
namespace Brackenrow.Content;

/// <summary>The pedlar's pitch, the wagon that stands on it from time to time, and the HUD's icon that says so.</summary>
public static class StoreScene
{
    private const UITrigger.BuildingType Type = UITrigger.BuildingType.TimeStore;

    public static void Build(UiRoot ui)
    {
        // The pitch has a node of its own, so hiding the store's node would leave the cobbles in
        // place.
        new Node("Store pitch") { Position = MapPlan.Store.Center }.AddModel("Pitch", WagonModel.Pitch);
        var store = new Node("Store") { Position = MapPlan.Store.Center };
        var wagon = store.AddModel("Wagon", WagonModel.Wagon, new Vector3(0, 0, 0.1f), yaw: 16, ModelNodes.Building);
        wagon.Add(new PopIn());
        wagon.AddPoint("Twinkle", new Vector3(0, 1.8f, -1.2f)).Add(new ParticleEmitter(Twinkle));
        // Three high about a centre at height 1, so it spans -0.5 to 2.5.
        store.Add(new BoxCollider { Size = new Vector3(MapPlan.Store.Width, 3, 1.9f), Center = Vector3.Up });
        store.AddZone(Type, MapPlan.Store.Zone, Icons.Wagon);
        store.Add<LSModelCtr>();
        ui.Windows.Holding(StoreWindow.Build().WindowOf(Type));
        ui.Places.StoreTip.Holding(Kit.Column(TipIcon()).HiddenAtStart());
    }

    /// <summary>
    /// Each call makes a new timer for one label; the tip and the store's window have one each.
    /// </summary>
    public static CDTimer Countdown(Label label) => new() { text = label, type = CDTimer.TimerType.t_mm_ss, useNatureTime = true };

    private static ParticleEffect Twinkle => new()
    {
        Loops = true,
        Rate = 4,
        Sprite = Skins.Sparkle,
        Colors = [Palette.Highlight, Color.White],
        Shape = EmitterShape.Box,
        Extent = new Vector3(1.6f, 0.9f, 0.1f),
        Gravity = -0.4f,
        Size = (0.22f, 0.4f),
        SizeOverLife = [0, 1, 0],
    };

    /// <summary>
    /// The timer is attached as a component and also kept in the view, so both refer to the same
    /// one. The tip's surrounding column is what starts hidden.
    /// </summary>
    private static RectNode TipIcon()
    {
        var view = new UILSTipCtr();
        return Kit.RoundButton(Icons.Wagon, out view.btn, Tone.Gold, HudPlaces.ButtonSize).Holding(Kit.Footnote(out var time))
            .With(view.cDTimer = Countdown(time)).With(view);
    }
}
