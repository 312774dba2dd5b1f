/*
 * Describes the three boxes by their colours and derives models, icons and trees from them. The
 * position in All is the box's number: templates, pennants and HUD slots are matched by it, and
 * other code takes All[^1] for the gold box, so the order must hold. Body, Lid and Tree are made
 * at the first read and kept, while the icons call SvgArt.Draw at each read.
 */
namespace Brackenrow.Content;

/// <summary>The look of the wood, the silver or the gold box: its model, its icons and the tree that it stands on.</summary>
public sealed record TreasureBox(string Name, Ramp Sides, Ramp Bands, Ramp Leaves, Color Treasure)
{
    /// <summary>
    /// Body and Lid share these, and BoxTemplates hinges the lid at Height and half of Depth, so
    /// the lid stays in line with the body if they change.
    /// </summary>
    public const float Width = 1.3f, Height = 0.55f, Depth = 0.86f;

    /// <summary>By box; see <see cref="ChallengeData.GoldBox"/>.</summary>
    public static IReadOnlyList<TreasureBox> All { get; } =
    [
        new("Wood box", Palette.WoodBox, Palette.WoodBoxBands, Palette.WoodBoxLock, Palette.CutWood),
        new("Silver box", Palette.SilverBox, Palette.SilverBoxBands, Palette.Sky, Palette.Gold.Light),
        new("Gold box", Palette.GoldBox, Palette.GoldBoxBands, Palette.Amethyst, Palette.Amethyst.At(0.6f)),
    ];

    /// <summary>Stands on the origin and faces south.</summary>
    public Mesh Body => field ??= Shape.Of(
        Shape.Box(Width, Height, Depth, bevel: 0.03f).Painted(Sides).Speckled(),
        Shape.Box(0.17f, Height + 0.02f, Depth + 0.07f).Painted(Bands).Row(2, Vector3.Right * 0.84f),
        Shape.Box(Width + 0.08f, 0.1f, Depth + 0.08f).Painted(Bands.Light).At(0, Height / 2 - 0.05f, 0),
        Shape.Box(0.26f, 0.3f, 0.1f, bevel: 0.03f).Painted(Palette.Cream).At(0, Height / 2 - 0.1f, -Depth / 2 - 0.04f),
        Shape.Box(0.07f, 0.13f, 0.04f).Painted(Palette.Ink).At(0, Height / 2 - 0.12f, -Depth / 2 - 0.09f),
        Shape.Blob(0.5f).Scaled(1.05f, 0.45f, 0.66f).Painted(Treasure).Speckled(0.2f).At(0, Height / 2, 0)).At(0, Height / 2, 0).ToMesh();

    /// <summary>Its hinge is on the origin.</summary>
    public Mesh Lid => field ??= (Vault(Width, Depth / 2).Painted(Sides.Between(0.4f, 1)).Speckled()
        + Vault(0.17f, Depth / 2 + 0.04f).Painted(Bands).Row(2, Vector3.Right * 0.84f)).At(0, 0, -Depth / 2).ToMesh();

    /// <summary>
    /// The lid's lower edge at 62 ends under the box front, which Icon draws later from 60 down.
    /// </summary>
    public Sprite ClosedIcon => Icon("closed", $"""
        <path d="M10 62V46q0-28 28-28h52q28 0 28 28v16z" fill="{Sides.Light}"/>
        <path d="M23 62V23q7-5 16-5v44zM105 62V23q-7-5-16-5v44z" fill="{Bands.Light}" stroke-width="4"/>
        """);

    /// <summary>
    /// Painted back to front: lid, dark inside, treasure and glint. The heap ends at 60, where the
    /// rim that Icon adds covers its edge.
    /// </summary>
    public Sprite OpenIcon => Icon("open", $"""
        <path d="M16 58L8 20q0-14 22-14h68q22 0 22 14l-8 38z" fill="{Sides.Light}"/>
        <path d="M26 56l-6-34h88l-6 34z" fill="{Sides.Dark.Shaded(0.55f)}" stroke-width="4"/>
        <path d="M20 60q2-17 17-15 4-15 19-11 10-10 20 1 14-3 17 10 14 0 15 15z" fill="{Treasure}" stroke-width="4"/>
        <path d="M84 14q2 13 14 15-12 2-14 15-2-13-14-15 12-2 14-15z" fill="#FFF" stroke="none"/>
        """);

    /// <summary>The box sits on the trunk itself, which is the last thing to go, so it never hangs in the air.</summary>
    public TreeModel Tree => field ??= new(Name, Garland, new Trunk(Palette.Bark, BoxTemplates.PerchHeight, 0.34f));

    /// <summary>Half a cylinder that lies along x.</summary>
    private static Shape Vault(float length, float radius) => Shape.Extruded(length,
        [.. Enumerable.Range(0, 7).Select(i => (-radius * float.CosPi(i / 6f), radius * float.SinPi(i / 6f)))]).Turned(0, 90, 0);

    /// <summary>
    /// Two rings of six: the upper 2.3 high and 0.58 out, the lower 1.7 high and 0.8 out. Turned
    /// comes after At, so it swings a blob round the trunk. For the lower ring i / 6 is 1, which
    /// adds 30 degrees and sets its blobs between the upper ones.
    /// </summary>
    private IEnumerable<Shape> Garland() => Enumerable.Range(0, 12).Select(i => Shape.Blob(i < 6 ? 0.5f : 0.56f, seed: i)
        .Painted(i < 6 ? Leaves.Between(0.35f, 1) : Leaves.Between(0, 0.7f)).Speckled()
        .At(0, i < 6 ? 2.3f : 1.7f, i < 6 ? 0.58f : 0.8f).Turned(0, i * 60 + i / 6 * 30, 0));

    /// <summary>
    /// Name and state together tell the icons apart. The lid comes as a FormattableString, so
    /// SvgArt.Markup gets its colours as arguments and not as finished text. It goes in before the
    /// front, so that the front covers it.
    /// </summary>
    private Sprite Icon(string state, FormattableString lid) => SvgArt.Draw($"{Name} {state}", 128, 128, $"""
        <g stroke="{Palette.Outline}">
          {SvgArt.Gradient("sides", Sides)}{SvgArt.Markup(lid)}
          <path d="M10 60h108v54H10z" fill="url(#sides)"/>
          <path d="M23 60h16v54H23zM89 60h16v54H89z" fill="{Bands.Dark}" stroke-width="4"/>
          <rect x="7" y="56" width="114" height="12" rx="4" fill="{Bands.Light}" stroke-width="5"/>
          <rect x="51" y="55" width="26" height="32" rx="8" fill="{Palette.Cream}" stroke-width="5"/>
          <path d="M64 67v8" stroke-width="7"/>
        </g>
        """);
}
