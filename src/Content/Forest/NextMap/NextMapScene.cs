/*
 * Sets up the signpost where the next map is bought. Build makes the posts, a collider, two
 * labelled boards and the zone in front, then creates the window and hands its view to the UI
 * controller. Zone and window are tied by the same building type, so both have to name NextMap.
 */
namespace Brackenrow.Content;

/// <summary>The signpost in the meadow at which the next map is bought, and its window.</summary>
public static class NextMapScene
{
    private const float BoardWidth = 1.9f;
    private const float BoardHeight = 0.78f;

    // The boards lean back, so that the camera can read them.
    private const float Lean = 22;

    /// <summary>
    /// The shoulders are at x 0.85 and the tip at 1.21, so the arrow points towards +x.
    /// </summary>
    private static readonly Shape Arrow = Shape.Extruded(0.1f,
        (-BoardWidth / 2, -BoardHeight / 2), (BoardWidth / 2 - 0.1f, -BoardHeight / 2), (BoardWidth / 2 + 0.26f, 0),
        (BoardWidth / 2 - 0.1f, BoardHeight / 2), (-BoardWidth / 2, BoardHeight / 2));

    private static readonly Shape Board = Shape.Box(BoardWidth, BoardHeight, 0.1f, 0.03f);

    public static void Build(UiRoot ui)
    {
        // The collider's straight part is the width less the depth, so the plot must be at least
        // as wide as it is deep.
        var plot = MapPlan.NextMapSign;
        var sign = new Node("Next map sign") { Position = plot.Center };
        // The posts stand 0.32 behind the boards, clear of their backward lean.
        sign.AddModel("Posts", Shape.Of(
            Shape.Log(0.09f, 2.7f).At(0.62f, 1.35f, 0.32f).Mirrored(),
            Props.Stone(0.24f, 3).At(-0.8f, 0, 0.15f),
            Props.Stone(0.17f, 4).At(0.78f, 0, 0.2f)), style: ModelNodes.Building);

        // Rounded all round, so that he goes round the signpost wherever he meets it, as round a trunk.
        sign.Add(new BoxCollider { Size = new Vector3(plot.Width - plot.Depth, 4, 0), Rounding = plot.Depth / 2 });
        // The upper board speaks for the next map, the lower for the other case of the flag.
        AddBoard(sign, Arrow, Tone.Green, height: 2.1f, isNextMap: true);
        AddBoard(sign, Board, Tone.Wood, height: 1.02f, isNextMap: false);
        sign.AddZone(UITrigger.BuildingType.NextMap, plot.Zone, Icons.Map);
        // The view is stored in the controller first, and then Window fills its fields through out
        // parameters.
        ui.Windows.Holding(Window(ui.Controller.uiNextMap = new UINextMap()));
    }

    private static void AddBoard(Node sign, Shape outline, Tone tone, float height, bool isNextMap)
    {
        // The cream copy lies 0.04 behind and shows as a rim. The uneven factors make it nearly
        // even: about 0.067 at the sides and 0.062 above and below.
        var shape = outline.Painted(tone.Face.Middle) + outline.Scaled(1.07f, 1.16f, 1).At(0, 0, 0.04f).Painted(Palette.Cream);
        var board = sign.AddModel("Board", shape, new Vector3(0, height, 0), style: ModelNodes.Building);
        board.LocalEulerAngles = new Vector3(Lean, 0, 0);

        // Kit.Text fills the label's fields, so the label has to exist before the texts do.
        var label = new MapLabel { isNextMap = isNextMap };
        var texts = Kit.Area("Texts", 0, 0,
            Kit.Text(out label.lbMapCode, TextStyle.Outlined(40, tone.Ink), 170).At(Anchor.Center, y: 16),
            Kit.Text(out label.lbWood2Log, TextStyle.Outlined(28, tone.Ink), 170).Tinted(Palette.Highlight).At(Anchor.Center, y: -21));
        // The texts become the board's child and so lean with it. Their position and scale are set
        // afterwards, in the board's space, just in front of its face.
        texts.With(label).SetParent(board, keepWorldPose: false);
        (texts.LocalPosition, texts.LocalScale) = (new Vector3(0, 0, -0.07f), new Vector3(Canvas.WorldUnitsPerUnit));
    }

    /// <summary>
    /// Labels and buttons land in the view as they are built, before With attaches it.
    /// </summary>
    private static RectNode Window(UINextMap view) =>
        Kit.Window(out view.lbTitle, close: out view.btClose,
                Kit.Showcase(Kit.Portrait(Icons.Map, size: 240), out view.lbMapCode),
                Kit.Stat(Icons.Log, LocTermKeys.NextMap_Rate, out view.lbWood2Log),
                Kit.PriceButton(Icons.Coin, out view.btUnlock, out view.lbNeedGold, out view.btUnlockLabel))
            .Docked().With(view).WindowOf(UITrigger.BuildingType.NextMap);
}
