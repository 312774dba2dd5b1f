/*
 * Shows drawing features next to each other, so that a change in rendering can be seen in a
 * picture. Styles puts one mesh through different surface settings, Quads draws sprites and
 * captions directly with a painter, and OnCanvas mixes models, sprites and text on a canvas with
 * fading and clipping. The badge and the spindle are made here, once, so the first two views do
 * not depend on the game's own art.
 */
namespace Brackenrow.Gallery;

/// <summary>Everything that a painter can be asked for, on one card each.</summary>
internal static class RendererViews
{
    /// <summary>
    /// The triangle points up, so a picture drawn upside down is easy to tell.
    /// </summary>
    private static readonly Sprite Badge = new("badge", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <circle cx="32" cy="32" r="28" fill="#FFA41F" stroke="#3B2414" stroke-width="4"/><path d="M32 14l14 30H18z" fill="#FFF5DF"/>
        </svg>
        """, new Vector2(128));

    /// <summary>
    /// Shared by the style cards, so that what differs between them is the style alone.
    /// </summary>
    private static readonly Mesh Spindle = BuildSpindle(Color.Hex(0x4FC865));

    [View("renderer-styles", EmptyStage = true)]
    private static void Styles(Studio studio)
    {
        (string Name, MeshStyle Style)[] styles =
        [
            ("lit", new()),
            ("unlit", new() { Surface = Surface.Unlit }),
            ("tint", new() { Tint = new Color(2.6f, 0.6f, 0.5f) }),
            ("flash", new() { Flash = Color.White.Faded(0.6f) }),
            ("outline", new() { Outline = Color.White }),
            ("no shadow", new() { CastsShadow = false }),
            ("translucent", new() { Surface = Surface.Translucent, Tint = new Color(0.3f, 0.6f, 2.4f, 0.4f) }),
            ("glow", new() { Surface = Surface.Glow, Tint = new Color(2, 0.2f, 0, 0.5f) }),
        ];
        studio.ShootModels(styles.Select(each => new Node(each.Name).Add(new MeshView(Spindle) { Style = each.Style }).Node));
    }

    [View("renderer-quads", EmptyStage = true)]
    private static void Quads(Studio studio)
    {
        studio.LookAt(Vector3.Zero);
        new Node("Card").Add(new Sketch(painter =>
        {
            foreach (var blend in Enum.GetValues<Blend>())
            {
                // The blend's number picks the column: 0 stands at x -2 and 1 at x 0, so a higher
                // value extends the row to the right.
                Sketch.Picture(painter, Badge, new Vector3(2 * (int)blend - 2, 0, 5), 1.8f, blend);
                // The same badge at a sixth of the size, to show how it holds up when shrunk.
                Sketch.Picture(painter, Badge, new Vector3(2 * (int)blend - 2, 0, 2.5f), 0.3f, blend);
            }

            // Index pairs each size with its line number, which sets the place: the lines are 1.3
            // apart, from z 0 to -3.9. The text mixes Latin and Chinese, so both scripts are seen
            // at each size.
            foreach (var (line, em) in new[] { 0.14f, 0.22f, 0.32f, 0.5f }.Index())
                Sketch.Caption(painter, "Upgrade 12.3k 升级斧头！", new Vector3(0, 0, -1.3f * line), em, maxWidth: 5.5f);
        }));
    }

    /// <summary>Each row should show its model over the coin and under the word; the second faded, the third cut off.</summary>
    [View("renderer-canvas")]
    private static void OnCanvas(Studio studio)
    {
        // The game's interface is present in this view, and the high sorting order is there to put
        // the card above it.
        var canvas = Canvas.Create("Card", sortingOrder: 1000).Node;
        Place(canvas, 0, 0, Screen.Width, Screen.Height).Add(new Image { Color = Color.Black.Faded(0.5f) });
        Place(canvas, 0, 0, 900, 1400).Add(new Image(Skins.Panel));
        RectNode[] rows = [Place(canvas, 0, 400, 700, 340), Place(canvas, 0, 0, 700, 340), Place(canvas, 0, -400, 700, 160)];
        // Set on the row and not on its parts, so the coin, the model and the word should fade
        // together.
        rows[1].Add(new AlphaGroup { Alpha = 0.5f });
        // The third row is 160 high and its coin 240, so the coin reaches 40 beyond the row at top
        // and bottom, which Clip has to cut off.
        rows[2].Add<Clip>();
        foreach (var row in rows)
        {
            row.Add(new Image(Skins.Row));
            Place(row, -110, 0, 240, 240).Add(new Image(Icons.Coin));
            // Added after the coin and before the label, which is the order the picture should
            // show from back to front. The scale of 100 brings a model made in world units up to
            // the size of a canvas row.
            var model = row.AddModel("Model", TreeSpecies.All[0].Whole, new Vector3(0, -150, 0));
            (model.LocalScale, model.LocalEulerAngles) = (new Vector3(100), new Vector3(-15, 0, 0));
            Place(row, 130, 0, 400, 100).Add(new Label { Text = "Pine 松树", FontSize = 64, OutlineWidth = 0.12f });
        }

        studio.Step();

        // Positions are counted from the parent, so the contents of a row move with it.
        static RectNode Place(Node parent, float x, float y, float width, float height) =>
            new("Part", parent) { Size = new Vector2(width, height), LocalPosition = new Vector3(x, y, 0) };
    }

    /// <summary>
    /// Makes a six-sided solid with its tip at height 1.6, its foot at 0 and a rim of radius 0.6 at
    /// height 0.5.
    /// </summary>
    private static Mesh BuildSpindle(Color color)
    {
        // Angles are in degrees. Step 6 gives 380, the same direction as the 20 of step 0, which
        // closes the ring without a special case.
        static Vector3 Rim(int step) => new(0.6f * Maths.Sin(step * 60 + 20), 0.5f, 0.6f * Maths.Cos(step * 60 + 20));
        // The normal is the cross product of two edges, so the order of the corners decides which
        // way a face looks. Corners are not shared between faces, which keeps the edges hard.
        Vertex[] Face(Vector3 a, Vector3 b, Vector3 c) =>
            [.. new[] { a, b, c }.Select(corner => new Vertex(corner, Vector3.Cross(b - a, c - a).Normalized, color))];

        // The lower faces take the rim in the opposite order, so that their normals point down and
        // outward while those of the upper faces point up and outward.
        var faces = Enumerable.Range(0, 6).SelectMany(i => Face(Vector3.Up * 1.6f, Rim(i), Rim(i + 1)).Concat(Face(Vector3.Zero, Rim(i + 1), Rim(i))));
        // Six sides with an upper and a lower triangle each make 12 triangles and 36 vertices, and
        // the indices count straight through them. The 36 must change along with the number of
        // sides.
        return new Mesh([.. faces], [.. Enumerable.Range(0, 36)]);
    }
}
