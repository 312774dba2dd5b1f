/*
 * Supplies the pieces that outfits combine. Those for the back, shoulders and waist are placed in
 * the torso's space, those for the face in the head's, so they need no further moving once joined
 * to that part. Front is +z, and what is worn on the back has negative z. Each reading or call
 * builds a new shape, and colours that vary between outfits come in as arguments.
 */
namespace Brackenrow.Content;

/// <summary>The pieces that outfits are put together from: what goes over the shirt and about the waist, and what is worn on the head.</summary>
public static class Garments
{
    /// <summary>A frame of firewood on the back.</summary>
    public static Shape LogPack => Shape.Of(
        Shape.Log(0.125f, 0.84f, sides: 6).Turned(0, 0, 90).Row(3, new Vector3(0, 0.23f, 0)).At(0, 0.38f, -0.41f),
        Shape.Box(0.07f, 0.74f, 0.28f).Painted(Palette.Leather).At(0.22f, 0.38f, -0.41f).Mirrored());

    /// <summary>
    /// Assembled upright at the origin, then tilted 32 degrees and moved behind the back as one
    /// piece.
    /// </summary>
    public static Shape Quiver => Shape.Of(
        Shape.Cylinder(0.15f, 0.62f, 6).Painted(Palette.Bark).Speckled(),
        Shape.Ring(0.15f, 0.06f, 6).Painted(Palette.Plank).At(0, 0.58f, 0),
        Forge.Spike(0.07f, 0.34f, new Ramp(Palette.Snow, Palette.Red)).At(0.08f, 0.62f, 0).Around(3)).Turned(0, 0, 32).At(0.14f, 0.06f, -0.42f);

    /// <summary>
    /// The spikes stand at x -0.19, 0 and 0.19 with tilts of 22, 0 and -22 degrees, so the outer
    /// two lean outwards.
    /// </summary>
    public static Shape OrePack => Shape.Box(0.62f, 0.44f, 0.34f, 0.05f).Painted(Palette.Leather).At(0, 0.26f, -0.44f)
        + Shape.Many(3, i => Forge.Spike(0.14f, 0.44f, Palette.FeatherPurple).Turned(-16, 0, 22 - 22 * i)
            .At(0.19f * (i - 1), 0.42f, -0.48f));

    /// <summary>
    /// Each plate is smaller than the last but has a larger second measure, 0.1, 0.12 and 0.15, so
    /// that it shows on top. The handle starts at 0.3, inside the pan's 0.33 radius, and so joins
    /// it.
    /// </summary>
    public static Shape Pan => Shape.Of(
        Forge.Plate(0.33f, 0.1f, Palette.Iron),
        Forge.Plate(0.2f, 0.12f, Color.White, 7),
        Forge.Plate(0.09f, 0.15f, Palette.Gold.Dark, 7),
        Shape.Box(0.09f, 0.4f, 0.07f).Painted(Palette.Bark).At(0, 0.5f, 0)).Turned(0, 0, 42).At(0.04f, 0.28f, -0.34f);

    /// <summary>
    /// Built standing at the origin and then set beside the shoulder at negative x. The beak's 110
    /// degrees point it forwards and a little down; the tail's -125 point it backwards and down.
    /// </summary>
    public static Shape Parrot => Shape.Of(
        Shape.Ball(0.15f, 6, 2).Scaled(1, 1.35f, 1).Painted(Palette.ParrotGreen).At(0, 0.16f, 0),
        Shape.Ball(0.12f, 6, 2).Painted(Palette.Red).At(0, 0.39f, 0.03f),
        Shape.Cone(0.06f, 0.15f, 4).Painted(Palette.Gold.Light).Turned(110, 0, 0).At(0, 0.39f, 0.11f),
        Shape.Cone(0.09f, 0.42f, 4).Painted(Palette.Azure).Turned(-125, 0, 0).At(0, 0.1f, -0.08f)).At(-0.58f, 0.56f, -0.04f);

    /// <summary>
    /// The product of x and y is positive in two opposite quarters, which become cream on red. This
    /// has to be painted before the shield is turned and moved, while its middle is still at the
    /// origin.
    /// </summary>
    public static Shape RoundShield => Shape.Of(
        Forge.Plate(0.44f, 0.07f, Palette.Iron),
        Forge.Plate(0.38f, 0.1f, Palette.Red).Painted(Palette.Cream, where: facet => facet.Center.X * facet.Center.Y > 0),
        Shape.Ball(0.12f, 6, 2).Painted(Palette.Steel)).Turned(10, 0, 0).At(0, 0.26f, -0.42f);

    public static Shape Pauldrons => Shape.Ball(0.23f, 7, 2).Scaled(1, 0.7f, 1).Painted(Palette.Gold).At(0.46f, 0.57f, 0).Mirrored();

    /// <summary>
    /// At 0.55 deep, the straps stand 0.015 proud of the torso's 0.52 at front and back, so one box
    /// serves for both sides.
    /// </summary>
    public static Shape Braces(Color strap) => Shape.Of(
        Shape.Box(0.09f, 0.6f, 0.55f).Painted(strap).At(0.19f, 0.33f, 0),
        Shape.Box(0.11f, 0.07f, 0.03f).Painted(Palette.Gold.Light).At(0.19f, 0.17f, 0.28f)).Mirrored();

    /// <summary>
    /// Like the straps, it is one box through the body, a little deeper than the torso.
    /// </summary>
    public static Shape Bib(Color cloth) => Shape.Box(0.46f, 0.38f, 0.56f).Painted(cloth).At(0, 0.22f, 0);

    /// <summary>
    /// Turned about its own middle before it is raised, so it crosses the torso at mid-height.
    /// </summary>
    public static Shape Sash(Color cloth) => Shape.Box(0.13f, 0.8f, 0.55f).Painted(cloth).Turned(0, 0, 44).At(0, 0.31f, 0);

    /// <summary>
    /// A row of two, mirrored, makes four buttons in two columns.
    /// </summary>
    public static Shape Buttons(Color color) =>
        Shape.Box(0.06f, 0.06f, 0.03f).Painted(color).Row(2, Vector3.Up * 0.14f).At(0.13f, 0.22f, 0.27f).Mirrored();

    public static Shape Scarf(Color cloth) =>
        (Shape.Box(0.66f, 0.12f, 0.6f, 0.04f).At(0, 0.56f, 0) + Shape.Prism(0.34f, -0.2f, 0.05f).At(0, 0.53f, 0.3f)).Painted(cloth);

    /// <summary>
    /// The ring is made round and then squeezed to an oval, 0.448 by 0.288 at the blobs' centres,
    /// to suit shoulders that are wider than deep. Scaling before Around would leave the ring
    /// round.
    /// </summary>
    public static Shape Mantle(Color fur) =>
        Shape.Blob(0.17f, sides: 6, rings: 2).At(0.4f, 0, 0).Around(10).Scaled(1.12f, 1, 0.72f).Painted(fur).At(0, 0.57f, 0);

    /// <summary>
    /// The gold hem lies along the wide lower edge, at -0.46, half the cloth's height. Turning by
    /// 20 degrees swings that edge away from the legs.
    /// </summary>
    public static Shape Cape(Color cloth) =>
        (Shape.Box(1.04f, 0.92f, 0.07f).Tapered(0.68f).Painted(Ramp.Of(cloth))
            + Shape.Box(1.06f, 0.09f, 0.09f).Painted(Palette.Gold.Light).At(0, -0.46f, 0))
        .Turned(20, 0, 0).At(0, 0.17f, -0.44f);

    // What is worn about the middle of the head.
    public static Shape EyePatch =>
        (Shape.Box(0.21f, 0.2f, 0.05f, 0.02f).At(0.155f, 0.06f, 0.33f)
            + Shape.Box(0.72f, 0.035f, 0.66f).Turned(0, 0, -12).At(0, 0.14f, 0)).Painted(Palette.Ink);

    /// <summary>
    /// The outline runs from the chin's tip up to the flat top, and is flattened to 0.82 in depth
    /// before it moves forward.
    /// </summary>
    public static Shape FullBeard(Color hair) => Shape.Of(
        Shape.Faceted(8, (0, -0.56f), (0.24f, -0.48f), (0.39f, -0.3f), (0.4f, -0.14f), (0, -0.14f)).Scaled(1, 1, 0.82f)
            .Painted(Ramp.Of(hair)).Speckled(0.07f).At(0, 0, 0.13f),
        Shape.Box(0.08f, 0.3f, 0.16f, bevel: 0.02f).Painted(hair).At(0.34f, -0.04f, 0.17f).Mirrored(),
        Shape.Box(0.14f, 0.05f, 0.04f).Painted(Palette.EyePatchStrap).At(0, -0.24f, 0.44f),
        Moustache(hair.Shaded(1.2f)).At(0, 0, 0.08f));

    /// <summary>
    /// One half is shaped off centre and mirrored; the other whiskers reuse it, so its place
    /// governs theirs.
    /// </summary>
    public static Shape Moustache(Color hair) =>
        Shape.Ball(0.1f, 6, 2).Scaled(1.55f, 0.7f, 0.8f).Turned(0, 12, -16).Painted(hair).At(0.125f, -0.13f, 0.35f).Mirrored();

    /// <summary>
    /// The balls sit at x 0.29, at the outer ends of the moustache.
    /// </summary>
    public static Shape CurledMoustache(Color hair) =>
        Moustache(hair) + Shape.Ball(0.065f, 5, 2).Painted(hair).At(0.29f, -0.1f, 0.34f).Mirrored();

    public static Shape Goatee(Color hair) => Moustache(hair) + Tuft(hair, 0.13f, 0.22f).At(0, -0.23f, 0.3f);

    /// <summary>
    /// The extra tuft is thinned in depth and starts at -0.36, inside the full beard, so no gap
    /// shows.
    /// </summary>
    public static Shape LongBeard(Color hair) => FullBeard(hair) + Tuft(hair, 0.27f, 0.55f).Scaled(1, 1, 0.6f).At(0, -0.36f, 0.32f);

    /// <summary>
    /// The red ring binds the tuft about halfway down its 0.4 length; both are mirrored together.
    /// </summary>
    public static Shape BraidedBeard(Color hair) => FullBeard(hair)
        + (Tuft(hair, 0.11f, 0.4f) + Shape.Ring(0.07f, 0.06f, 6).Painted(Palette.Red).At(0, -0.19f, 0)).At(0.15f, -0.4f, 0.36f).Mirrored();

    /// <summary>
    /// Five dark slits, 0.1 apart, are half sunk into the front face.
    /// </summary>
    public static Shape ChinGuard(Color steel) => Shape.Box(0.8f, 0.24f, 0.5f, 0.07f).Painted(Ramp.Of(steel.Shaded(1.3f))).At(0, -0.22f, 0.16f)
        + Shape.Box(0.035f, 0.11f, 0.02f).Painted(Palette.Iron).Row(5, Vector3.Right * 0.1f).At(0, -0.22f, 0.41f);

    /// <summary>
    /// Widest at 0.3 of the way down, and closed at the root by the point on the axis.
    /// </summary>
    private static Shape Tuft(Color hair, float radius, float length) =>
        Shape.Faceted(6, (0, -length), (radius, -length * 0.3f), (radius * 0.8f, 0), (0, 0)).Painted(Ramp.Of(hair)).Speckled(0.07f);
}
