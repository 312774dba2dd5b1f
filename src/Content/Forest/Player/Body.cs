/*
 * Builds the lumberjack's parts from boxes, with colours, hat, whiskers and extras supplied by the
 * outfit. Each part has its own origin to turn about, and its front is towards +z. Each call makes
 * new shapes.
 */
namespace Brackenrow.Content;

/// <summary>The lumberjack's rigid parts in an outfit, each about its joint.</summary>
public static class Body
{
    /// <summary>
    /// The belt is wider and deeper than the hips, and the buckle stands out 0.03 before it.
    /// </summary>
    public static Shape Hips(Outfit outfit) => Shape.Of(
        Shape.Box(0.66f, 0.22f, 0.48f, bevel: 0.06f).Painted(outfit.Trousers).At(0, -0.02f, 0),
        Shape.Box(0.72f, 0.1f, 0.54f, bevel: 0.03f).Painted(Palette.Leather.Shaded(0.8f)).At(0, 0.08f, 0),
        Shape.Box(0.16f, 0.13f, 0.04f).Painted(Palette.Gold).At(0, 0.08f, 0.28f));

    /// <summary>
    /// Only the box is raised, so extras are placed from the torso's origin, not from its middle.
    /// </summary>
    public static Shape Torso(Outfit outfit) =>
        Shape.Box(0.74f, 0.6f, 0.52f, bevel: 0.1f).Painted(Ramp.Of(outfit.Shirt)).At(0, 0.31f, 0) + outfit.Extras();

    // Tipped back a little, so that the face shows to a camera that looks down on it.
    public static Shape Head(Outfit outfit) => Shape.Of(
        Shape.Box(0.7f, 0.62f, 0.64f, bevel: 0.1f).Painted(outfit.Skin),
        Shape.Box(0.75f, 0.48f, 0.36f, bevel: 0.09f).Painted(Ramp.Of(outfit.Hair)).At(0, 0.03f, -0.18f),
        Shape.Box(0.14f, 0.14f, 0.14f, bevel: 0.04f).Painted(outfit.Skin * Palette.NoseTint).At(0, -0.03f, 0.37f),
        HalfFace(outfit).Mirrored(),
        outfit.Whiskers(outfit.Hair),
        outfit.Hat().Turned(-10, 0, 0).At(0, 0.33f, -0.03f)).Turned(-9, 0, 0).At(0, 0.33f, 0.02f);

    /// <summary>
    /// Hangs from the joint at y 0: the sleeve ends at -0.27, where the cuff hides its edge, and
    /// the hand at -0.58.
    /// </summary>
    public static Shape Arm(Outfit outfit) => Shape.Of(
        Shape.Box(0.23f, 0.36f, 0.25f, bevel: 0.06f).Painted(outfit.Shirt).At(0, -0.09f, 0),
        Shape.Box(0.26f, 0.09f, 0.28f, bevel: 0.025f).Painted(outfit.Cuffs).At(0, -0.27f, 0),
        Shape.Box(0.16f, 0.14f, 0.17f).Painted(outfit.Skin).At(0, -0.35f, 0),
        Shape.Box(0.22f, 0.2f, 0.23f, bevel: 0.055f).Painted(outfit.Skin).At(0, -0.48f, 0));

    /// <summary>
    /// The sole's underside is 0.48 below the joint. The boot is set forward by 0.05 to give it a
    /// toe.
    /// </summary>
    public static Shape Leg(Outfit outfit) => Shape.Of(
        Shape.Box(0.26f, 0.36f, 0.28f, bevel: 0.04f).Painted(outfit.Trousers).At(0, -0.13f, 0),
        Shape.Box(0.29f, 0.18f, 0.41f, bevel: 0.06f).Painted(outfit.Boots).At(0, -0.37f, 0.05f),
        Shape.Box(0.3f, 0.05f, 0.42f).Painted(outfit.Boots.Shaded(0.6f)).At(0, -0.455f, 0.05f));

    /// <summary>
    /// The features of one side, at positive x; Head mirrors them. The white glint reaches z 0.342
    /// and the eye only 0.335, so the glint stays visible.
    /// </summary>
    private static Shape HalfFace(Outfit outfit) => Shape.Of(
        Shape.Box(0.085f, 0.135f, 0.03f).Painted(Palette.Ink).At(0.155f, 0.055f, 0.32f),
        Shape.Box(0.03f, 0.04f, 0.01f).Painted(Color.White).At(0.165f, 0.09f, 0.337f),
        Shape.Box(0.16f, 0.05f, 0.04f).Turned(0, 0, -3).Painted(outfit.Hair).At(0.16f, 0.185f, 0.32f),
        Shape.Box(0.09f, 0.16f, 0.12f, bevel: 0.03f).Painted(outfit.Skin).At(0.39f, 0, 0.04f));
}
