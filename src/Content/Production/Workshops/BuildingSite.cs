/*
 * Builds the mesh of a plot for sale on first use and keeps it for all later ones.
 */
namespace Brackenrow.Content;

/// <summary>A workshop's plot while it is for sale: pegged out and roped off, with the materials waiting.</summary>
public static class BuildingSite
{
    /// <summary>
    /// Ropes and posts share the measures 3.1 by 2.3: three posts 1.55 apart span the long side.
    /// </summary>
    public static Mesh Mesh => field ??= Shape.Of(
        Shape.Box(3.1f, 0.06f, 2.3f).Painted(Palette.Road.Dark.Shaded(0.84f)).At(0, 0.03f, 0),
        Shape.Log(0.08f, 0.7f, sides: 5).Row(2, Vector3.Forward * 2.3f).Row(3, Vector3.Right * 1.55f).At(0, 0.35f, 0),
        Rope(3.1f).Row(2, Vector3.Forward * 2.3f),
        Rope(2.3f).Turned(0, 90, 0).Row(2, Vector3.Right * 3.1f),
        SawmillModel.Planks.Turned(0, 16, 0).At(-0.85f, 0.06f, 0.45f),
        Shape.Many(5, i => Shape.Box(0.42f, 0.22f, 0.3f, 0.04f).Painted(Palette.Rock).At(0.4f + i % 3 * 0.45f + i / 3 * 0.2f - 0.15f, 0.17f + i / 3 * 0.22f, 0.7f)))
        .ToMesh();

    /// <summary>
    /// Ten pieces in alternating colours, centred on the origin: at 3.1 long they end at -1.55 and
    /// 1.55.
    /// </summary>
    private static Shape Rope(float length) => Shape.Many(10, i =>
        Shape.Box(length / 10, 0.09f, 0.03f).Painted(i % 2 == 0 ? Palette.Red : Palette.Snow).At((i - 4.5f) * length / 10, 0.52f, 0));
}
