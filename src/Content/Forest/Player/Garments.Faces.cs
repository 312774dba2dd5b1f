/*
 * Makes beards, moustaches and face coverings in the head's own space, with the face towards +z.
 * The larger beards build on FullBeard and Tuft, so a change there reaches them too.
 */
namespace Brackenrow.Content;

// What is worn about the middle of the head.
public static partial class Garments
{
    /// <summary>
    /// The strap is slightly larger than the head's 0.7 by 0.64, so it shows all round.
    /// </summary>
    public static Shape EyePatch =>
        (Shape.Box(0.21f, 0.2f, 0.05f, 0.02f).At(0.155f, 0.06f, 0.33f)
            + Shape.Box(0.72f, 0.035f, 0.66f).Turned(0, 0, -12).At(0, 0.14f, 0)).Painted(Palette.Ink);

    /// <summary>
    /// The moustache is lighter and set 0.08 forward, to stand out from the beard.
    /// </summary>
    public static Shape FullBeard(Color hair) => Shape.Of(
        Shape.Faceted(8, (0, -0.56f), (0.24f, -0.48f), (0.39f, -0.3f), (0.4f, -0.14f), (0, -0.14f)).Scaled(1, 1, 0.82f)
            .Painted(Ramp.Of(hair)).Speckled(0.07f).At(0, 0, 0.13f),
        Shape.Box(0.08f, 0.3f, 0.16f, bevel: 0.02f).Painted(hair).At(0.34f, -0.04f, 0.17f).Mirrored(),
        Shape.Box(0.14f, 0.05f, 0.04f).Painted(Color.Hex(0x7A2418)).At(0, -0.24f, 0.44f),
        Moustache(hair.Shaded(1.2f)).At(0, 0, 0.08f));

    /// <summary>
    /// Tilted before mirroring, so both halves slope alike.
    /// </summary>
    public static Shape Moustache(Color hair) =>
        Shape.Ball(0.1f, 6, 2).Scaled(1.55f, 0.7f, 0.8f).Turned(0, 12, -16).Painted(hair).At(0.125f, -0.13f, 0.35f).Mirrored();

    public static Shape CurledMoustache(Color hair) =>
        Moustache(hair) + Shape.Ball(0.065f, 5, 2).Painted(hair).At(0.29f, -0.1f, 0.34f).Mirrored();

    public static Shape Goatee(Color hair) => Moustache(hair) + Tuft(hair, 0.13f, 0.22f).At(0, -0.23f, 0.3f);

    public static Shape LongBeard(Color hair) => FullBeard(hair) + Tuft(hair, 0.27f, 0.55f).Scaled(1, 1, 0.6f).At(0, -0.36f, 0.32f);

    /// <summary>
    /// Mirroring turns one bound tuft into two braids.
    /// </summary>
    public static Shape BraidedBeard(Color hair) => FullBeard(hair)
        + (Tuft(hair, 0.11f, 0.4f) + Shape.Ring(0.07f, 0.06f, 6).Painted(Palette.Red).At(0, -0.19f, 0)).At(0.15f, -0.4f, 0.36f).Mirrored();

    /// <summary>
    /// The slits are centred on the guard's front, at z 0.16 + 0.25 = 0.41.
    /// </summary>
    public static Shape ChinGuard(Color steel) => Shape.Box(0.8f, 0.24f, 0.5f, 0.07f).Painted(Ramp.Of(steel.Shaded(1.3f))).At(0, -0.22f, 0.16f)
        + Shape.Box(0.035f, 0.11f, 0.02f).Painted(Palette.Iron).Row(5, Vector3.Right * 0.1f).At(0, -0.22f, 0.41f);

    /// <summary>
    /// Hangs from y 0 down to minus the length, so callers place it by its root.
    /// </summary>
    private static Shape Tuft(Color hair, float radius, float length) =>
        Shape.Faceted(6, (0, -length), (radius, -length * 0.3f), (radius * 0.8f, 0), (0, 0)).Painted(Ramp.Of(hair)).Speckled(0.07f);
}
