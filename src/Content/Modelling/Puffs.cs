/*
 * Defines particle effects that are built when first read and then shared. Dust copies Smoke and
 * replaces only what it lists, so other changes to Smoke, such as its mesh or direction, reach
 * Dust too.
 */
namespace Brackenrow.Content;

/// <summary>Faceted clouds that rise and dwindle.</summary>
public static class Puffs
{
    /// <summary>
    /// SizeOverLife ends at 0, so a puff shrinks away before its life ends.
    /// </summary>
    public static ParticleEffect Smoke => field ??= new()
    {
        Loops = true,
        Rate = 2.2f,
        InWorldSpace = true,
        Mesh = Shape.Blob(1).Painted(Palette.Cloud).ToMesh(),
        Direction = new Vector3(0.35f, 1, 0),
        Spread = 10,
        Speed = (0.7f, 0.85f),
        Life = (1.7f, 2.1f),
        Spin = (20, 60),
        Size = (0.26f, 0.36f),
        SizeOverLife = [0.35f, 0.7f, 1, 1, 0],
    };

    /// <summary>Kicked up by wheels.</summary>
    public static ParticleEffect Dust => field ??= Smoke with
    {
        Rate = 16,
        Shape = EmitterShape.Box,
        Extent = new Vector3(0.7f, 0, 0.1f),
        Colors = [Palette.Dust],
        Spread = 50,
        Life = (0.45f, 0.7f),
        Size = (0.12f, 0.24f),
    };
}
