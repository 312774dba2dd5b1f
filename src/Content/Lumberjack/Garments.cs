/*
 * Builds wearable shapes from simple primitives, placed so that +z is the wearer's front and the y
 * axis his middle. Paired parts are modelled once on the +x side, and Mirrored adds the other.
 * FullBeard ends by calling Moustache, so a change to the moustache shows in both.
 */
namespace Brackenrow.Content;

/// <summary>Hats, beards and gear that outfits are put together from.</summary>
public static class Garments
{
    /// <summary>A frame of firewood on the back.</summary>
    public static Shape LogPack => Shape.Of(
        Shape.Log(0.125f, 0.84f, sides: 6).Turned(0, 0, 90).Row(3, new Vector3(0, 0.23f, 0)).At(0, 0.38f, -0.41f),
        Shape.Box(0.07f, 0.74f, 0.28f).Painted(Palette.Leather).At(0.22f, 0.38f, -0.41f).Mirrored());

    /// <summary>
    /// The trim reaches y = 0.07 and the wool starts at 0.05, and this overlap keeps a gap from
    /// opening between them.
    /// </summary>
    public static Shape Beanie(Ramp wool, Color trim) => Shape.Of(
        Shape.Lathe(10, (0.44f, -0.13f), (0.49f, -0.09f), (0.49f, 0.03f), (0.42f, 0.07f)).Painted(trim).Speckled(0.03f),
        Shape.Lathe(10, (0.44f, 0.05f), (0.39f, 0.23f), (0.23f, 0.37f), (0, 0.42f)).Painted(wool).Speckled(),
        Shape.Blob(0.13f).Painted(trim).At(0, 0.49f, 0));

    /// <summary>
    /// The moustache is shaded 1.2 times the hair so that it stands out from the beard behind it.
    /// </summary>
    public static Shape FullBeard(Color hair) => Shape.Of(
        Shape.Faceted(8, (0, -0.56f), (0.24f, -0.48f), (0.39f, -0.3f), (0.4f, -0.14f), (0, -0.14f)).Scaled(1, 1, 0.82f)
            .Painted(Ramp.Of(hair)).Speckled(0.07f).At(0, 0, 0.13f),
        Shape.Box(0.08f, 0.3f, 0.16f, bevel: 0.02f).Painted(hair).At(0.34f, -0.04f, 0.17f).Mirrored(),
        Shape.Box(0.14f, 0.05f, 0.04f).Painted(Color.Hex(0x7A2418)).At(0, -0.24f, 0.44f),
        Moustache(hair.Shaded(1.2f)));

    /// <summary>
    /// Each half reaches further than its 0.125 offset, so the mirrored halves meet in the middle.
    /// </summary>
    public static Shape Moustache(Color hair) =>
        Shape.Ball(0.1f, 6, 2).Scaled(1.55f, 0.7f, 0.8f).Turned(0, 12, -16).Painted(hair).At(0.125f, -0.13f, 0.43f).Mirrored();

    /// <summary>
    /// One box, 0.55 deep, makes the strap both in front and behind. The buckle's face lies 0.02
    /// before it.
    /// </summary>
    public static Shape Braces(Color strap) => Shape.Of(
        Shape.Box(0.09f, 0.6f, 0.55f).Painted(strap).At(0.19f, 0.33f, 0),
        Shape.Box(0.11f, 0.07f, 0.03f).Painted(Palette.Gold.Light).At(0.19f, 0.17f, 0.28f)).Mirrored();
}
