/*
 * Builds the hats as shapes about the origin, where the crown of the head lies, with z to the
 * front. A lathe profile lists pairs of radius and height, and a pair with radius 0 closes the
 * shape on the axis. The public methods join such profiles with blobs, boxes and plates, and share
 * the private band, dome and brim. The order of calls matters: a turn before At pivots a piece
 * about its own origin, while a turn, Mirrored or Around after it acts about the middle of the
 * hat.
 */
namespace Brackenrow.Content;

/// <summary>Hats, about the crown of the head. The camera looks down on them, so they are what tells outfits apart at a glance.</summary>
public static class Hats
{
    /// <summary>
    /// The bobble has radius 0.13 about height 0.49, so it reaches down to 0.36 and sinks into the
    /// crown, which ends at 0.42.
    /// </summary>
    public static Shape Beanie(Ramp wool, Color trim) => Shape.Of(
        Band(trim),
        Shape.Lathe(10, (0.44f, 0.05f), (0.39f, 0.23f), (0.23f, 0.37f), (0, 0.42f)).Painted(wool).Speckled(),
        Shape.Blob(0.13f).Painted(trim).At(0, 0.49f, 0));

    /// <summary>
    /// The red ribbon is a second lathe just outside the crown: at height 0.02 it has radius 0.42
    /// where the crown has about 0.4. With equal radii the two surfaces would fight.
    /// </summary>
    public static Shape Straw() => Shape.Of(
        Brim(0.7f).Painted(Palette.StrawBrim).Speckled(0.08f),
        Shape.Lathe(10, (0.4f, 0), (0.35f, 0.3f), (0.24f, 0.36f), (0, 0.36f)).Painted(Palette.StrawCrown).Speckled(),
        Shape.Lathe(10, (0.42f, 0.02f), (0.39f, 0.14f)).Painted(Palette.Red));

    /// <summary>
    /// The warp slides points back by 0.4 of their height, so the peak at 0.5 leans 0.2 backwards.
    /// </summary>
    public static Shape Feathered() => Shape.Of(
        Shape.Lathe(6, (0.44f, -0.08f), (0.36f, 0.2f), (0, 0.5f)).Painted(Palette.FeltGreen).Speckled()
            .Warped(point => point with { Z = point.Z * 1.1f - point.Y * 0.4f }),
        Shape.Lathe(6, (0.45f, -0.1f), (0.56f, 0.08f), (0.4f, 0)).Turned(0, 30, 0).Scaled(1, 1, 1.25f).Painted(Palette.FeltGreenBrim),
        Feather(Palette.Red).Turned(-35, 0, -24).At(0.36f, 0.06f, 0.05f));

    public static Shape HardHat() => Shape.Of(
        Brim(0.54f).Painted(Palette.Gold.Dark).At(0, 0, 0.04f),
        Dome(Palette.Gold.Between(0.4f, 1)),
        Shape.Box(0.12f, 0.12f, 0.5f, 0.04f).Painted(Palette.Gold.Dark).At(0, 0.35f, 0),
        Forge.Plate(0.15f, 0.2f, Palette.Iron, 8).At(0, 0.18f, 0.42f),
        Forge.Plate(0.11f, 0.04f, Palette.HeadLamp.Shaded(1.5f), 8).At(0, 0.18f, 0.52f));

    public static Shape Toque() => Shape.Of(
        Shape.Lathe(10, (0.45f, -0.1f), (0.4f, 0.3f)).Painted(Palette.Snow).Speckled(),
        Shape.Blob(0.26f).At(0.27f, 0.42f, 0).Around(5).Painted(Color.White),
        Shape.Blob(0.3f).At(0, 0.52f, 0));

    /// <summary>
    /// The gold trim is chosen by facet normals while the flap still stands upright. The later tilt
    /// of 14 degrees gives the front face an upward normal of about 0.24, so painting after it
    /// would pass the 0.2 limit and turn the whole front gold.
    /// </summary>
    public static Shape Bicorne()
    {
        var felt = Palette.FeltDark;
        var flap = Shape.Extruded(0.14f, (-0.72f, 0.06f), (-0.42f, 0.24f), (-0.22f, 0.52f), (0.22f, 0.52f), (0.42f, 0.24f),
            (0.72f, 0.06f), (0, -0.04f));
        var emblem = Shape.Of(
            Shape.Box(0.42f, 0.045f, 0.03f).Turned(0, 0, 28).Mirrored(),
            Forge.Plate(0.11f, 0.05f, Color.White, 8).At(0, 0.03f, 0),
            Shape.Box(0.045f, 0.05f, 0.07f).Painted(felt).At(0.045f, 0.04f, 0).Mirrored());
        var front = flap.Painted(Palette.Gold.Light, where: facet => facet.Normal.Y > 0.2f).Painted(felt, where: facet => facet.Normal.Y <= 0.2f)
            + emblem.At(0, 0.24f, 0.08f);
        return Band(Palette.Red).At(0, -0.02f, 0) + Dome(Ramp.Of(felt)) + front.Turned(-14, 0, 0).At(0, 0, 0.43f);
    }

    /// <summary>
    /// The bend grows with the square of the height and moves the horn's tip by 0.36 * 1.1, about
    /// 0.4. The turn by -72 then lays the horn outwards, which makes that bend curl upwards.
    /// </summary>
    public static Shape Horned() => Shape.Of(
        Band(Palette.HatBand),
        Dome(Palette.Steel),
        Shape.Cone(0.07f, 0.16f, 5).Painted(Palette.Gold.Dark).At(0, 0.37f, 0),
        Shape.Lathe(6, (0.14f, 0), (0.13f, 0.2f), (0.09f, 0.38f), (0, 0.6f)).Painted(Palette.Plume)
            .Warped(point => point with { X = point.X - point.Y * point.Y * 1.1f }).Turned(0, 0, -72).At(0.34f, 0.14f, 0).Mirrored());

    /// <summary>
    /// The plume's blobs are raised first and turned afterwards, so they fan over the helmet at 8,
    /// -18, -44 and -70 degrees, shrinking towards the back.
    /// </summary>
    public static Shape Plumed() => Shape.Of(
        Shape.Box(0.86f, 0.62f, 0.5f, 0.1f).Painted(Palette.Steel).At(0, -0.24f, -0.13f),
        Band(Palette.Steel.Dark),
        Dome(Palette.Steel.Between(0.5f, 1)),
        Shape.Box(0.07f, 0.26f, 0.04f).Painted(Palette.Gold.Middle).At(0, -0.02f, 0.48f),
        Shape.Many(4, i => Shape.Blob(0.2f - i * 0.015f, i).Scaled(0.7f, 1.1f, 1).At(0, 0.56f, 0).Turned(8 - i * 26, 0, 0))
            .Painted(Ramp.Of(Palette.Red)));

    /// <summary>
    /// The cubic warp hardly moves the base but carries the tip, at height 0.74, about 0.34
    /// sideways, to where the wheel is placed. Change one and the other must follow.
    /// </summary>
    public static Shape Pointed(Color felt) => Shape.Of(
        Brim(0.68f).Painted(felt.Shaded(0.85f)).Speckled(),
        Shape.Lathe(8, (0.42f, 0), (0.28f, 0.28f), (0.15f, 0.52f), (0, 0.74f)).Painted(Ramp.Of(felt.Shaded(1.15f))).Speckled()
            .Warped(point => point with { X = point.X + point.Y * point.Y * point.Y * 0.85f }),
        Shape.Lathe(8, (0.44f, 0.02f), (0.39f, 0.13f)).Painted(Palette.Gold.Light),
        Forge.Wheel(Shape.Prism(0.12f, 0.17f, 0.07f), 5).Painted(Palette.Gold.Light).At(0.38f, 0.7f, 0));

    /// <summary>
    /// The velvet dome is scaled to a rim of about 0.41 to stay inside the gold ring of 0.45.
    /// </summary>
    public static Shape Crown(Color velvet) => Shape.Of(
        Dome(Ramp.Of(velvet)).Scaled(0.9f),
        Shape.Lathe(12, (0.45f, -0.08f), (0.49f, 0.16f), (0.4f, 0.16f)).Painted(Palette.Gold),
        Shape.Of(
            Shape.Prism(0.4f, 0.3f, 0.07f).Painted(Palette.Gold.Light).Turned(12, 0, 0).At(0, 0.14f, 0.42f),
            Shape.Ball(0.06f, 5, 2).At(0, 0.46f, 0.49f),
            Shape.Ball(0.07f, 5, 1).Painted(Palette.CrownJewel).At(0, 0.05f, 0.47f)).Around(6));

    /// <summary>
    /// Bulges to 0.49, outside the dome's rim of 0.45, and closes in to 0.42 at the top, so its
    /// upper edge ends inside the dome and leaves no gap.
    /// </summary>
    private static Shape Band(Color color) =>
        Shape.Lathe(10, (0.44f, -0.13f), (0.49f, -0.09f), (0.49f, 0.03f), (0.42f, 0.07f)).Painted(color).Speckled(0.03f);

    private static Shape Dome(Ramp paint) => Shape.Lathe(10, (0.45f, 0), (0.41f, 0.2f), (0.26f, 0.34f), (0, 0.39f)).Painted(paint).Speckled();

    // Tipped back, or it would hide his face.
    private static Shape Brim(float radius) =>
        Shape.Lathe(12, (0, -0.06f), (radius, -0.04f), (radius, 0), (0.36f, 0.04f))
            .Warped(point => point with { Y = point.Y + float.Max(point.Z - 0.35f, 0) * 0.35f });

    /// <summary>
    /// The quill is at the origin, so a turn before At swings the feather about the point where it
    /// is stuck in.
    /// </summary>
    private static Shape Feather(Color color) => Shape.Lathe(4, (0.02f, 0), (0.12f, 0.3f), (0.1f, 0.52f), (0, 0.7f)).Painted(Ramp.Of(color));
}
