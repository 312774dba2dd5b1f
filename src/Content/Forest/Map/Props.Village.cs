/*
 * Makes the meshes of things villagers have set out, each built on first reading and then shared
 * by all who ask. They stand on y 0, so a user only has to place them on the ground.
 */
namespace Brackenrow.Content;

// What people have put there.
public static partial class Props
{
    /// <summary>On a post, hanging towards +x.</summary>
    public static Mesh Lantern => field ??= Shape.Of(
        Shape.Lathe(6, (0.26f, 0), (0.22f, 0.3f), (0, 0.3f)).Painted(Palette.Rock).Speckled(),
        Shape.Log(0.14f, 2.9f).At(0, 1.45f, 0),
        Shape.Box(0.72f, 0.1f, 0.1f).Painted(Palette.Plank).At(0.24f, 1.72f, 0),
        Shape.Cone(0.22f, 0.2f, 4).Painted(Palette.Roof).At(0.48f, 1.48f, 0),
        Shape.Lathe(4, (0.12f, 1.18f), (0.17f, 1.48f)).Painted(Palette.Gold.Light.Shaded(1.4f)).At(0.48f, 0, 0),
        Shape.Cylinder(0.14f, 0.05f, 4).Painted(Palette.Iron).At(0.48f, 1.14f, 0)).WithoutUnderside().ToMesh();

    /// <summary>
    /// Layers hold three, two and one logs. They rise by 0.26, less than a log's 0.32 thickness, so
    /// each layer sinks into the hollows below.
    /// </summary>
    public static Mesh Woodpile => field ??= Shape.Many(3, layer =>
        Shape.Log(0.16f, 0.85f).Turned(90, 0, 0).Row(3 - layer, Vector3.Right * 0.31f).At(0, 0.15f + layer * 0.26f, 0)).ToMesh();

    /// <summary>
    /// The profile folds inward over the rim and down to 0.64, where the water disc of the same
    /// 0.21 radius closes it.
    /// </summary>
    public static Mesh Barrel => field ??= Shape.Of(
        Shape.Lathe(9, (0.25f, 0), (0.32f, 0.22f), (0.32f, 0.46f), (0.26f, 0.68f), (0.21f, 0.68f), (0.21f, 0.64f))
            .Painted(Palette.Plank).Speckled(0.09f),
        Shape.Disc(0.21f, 9).Painted(Palette.Water.Light).At(0, 0.64f, 0),
        Shape.Lathe(9, (0.33f, 0), (0.33f, 0.06f)).Painted(Palette.Iron).Row(2, Vector3.Up * 0.26f).At(0, 0.31f, 0)).ToMesh();
}
