/*
 * Builds four weapons as side views for WeaponModel, which later shades, enlarges and turns them
 * so that what lies along x here ends up along z. Three of them draw a head round its own origin
 * and raise it as one group on a handle, while EmberBlade is drawn straight in the coordinates of
 * the whole weapon. The methods share no state, and each call builds a new shape from the parts in
 * Forge.
 */
using static Brackenrow.Content.Forge;

namespace Brackenrow.Content;

// The last four, which no smith could have made.
public static partial class Weapons
{
    private static Shape FrostAxe()
    {
        var ice = Ramp.Hex(0x3FB8F5, 0xE0FAFF);
        // At binds tighter than the plus, so it raises the head alone and the handle stays put.
        // The three side spikes are turned by 55, 90 and 125 degrees, with the longest in the
        // middle.
        return Handle(1.1f, Color.Hex(0x2B4C8C), Palette.Snow, ice.Dark) + Shape.Of(
            Socket(Palette.Snow),
            Gem(Color.Hex(0x1F6CFF)),
            Blade(ice.Dark, ice.Light, 0.07f,
                (0, 0.14f), (0.22f, 0.2f), (0.42f, 0.5f), (0.56f, 0.2f), (0.72f, 0.02f), (0.56f, -0.2f), (0.46f, -0.54f),
                (0.24f, -0.2f), (0, -0.14f)),
            Spike(0.11f, 0.42f, ice).At(0, 0.12f, 0),
            Shape.Many(3, i => Spike(0.09f, i == 1 ? 0.44f : 0.32f, ice).Turned(0, 0, 55 + 35 * i)).At(-0.05f, 0, 0)).At(0, 0.92f, 0);
    }

    /// <summary>
    /// The blade starts at y 0.3, and the guard's root runs from 0.22 to 0.4, so the guard covers
    /// the joint with the handle.
    /// </summary>
    private static Shape EmberBlade() => Shape.Of(
        Handle(0.3f, Palette.Ink, Palette.Red, Palette.Gold.Dark),
        Blade(Color.Hex(0xF0401C), Color.Hex(0xFFC838), 0.07f,
            (-0.16f, 0.3f), (-0.25f, 0.72f), (-0.14f, 0.66f), (-0.2f, 1.1f), (-0.08f, 1.02f), (0.02f, 1.52f),
            (0.26f, 1.16f), (0.21f, 0.9f), (0.3f, 0.62f), (0.17f, 0.3f)),
        Shape.Extruded(0.17f, (0, 0.22f), (0, 0.4f), (0.26f, 0.38f), (0.42f, 0.52f), (0.34f, 0.24f)).Painted(Color.Hex(0x3A2A38)).Mirrored(),
        Gem(Color.Hex(0xFFA020)).At(0, 0.32f, 0));

    private static Shape StormHalberd() => Handle(1.14f, Color.Hex(0x43186E), Palette.Gold.Light, Color.Hex(0xC455F5)) + Shape.Of(
        Socket(Color.Hex(0x2B2450), 0.36f),
        Gem(Color.Hex(0x6FF0FF)),
        Spike(0.11f, 0.44f, Ramp.Hex(0xA548EA, 0xF0D8FF)).At(0, 0.16f, 0),
        Blade(Color.Hex(0x9238E0), Color.Hex(0xF0D8FF), 0.06f,
            (0, 0.15f), (0.3f, 0.2f), (0.66f, 0.42f), (0.5f, 0.04f), (0.68f, 0.02f), (0.3f, -0.62f), (0.32f, -0.16f), (0, -0.15f)),
        Shape.Extruded(0.07f, (0, 0.1f), (-0.28f, 0.17f), (-0.25f, 0.04f), (-0.52f, 0), (-0.16f, -0.14f), (-0.17f, -0.03f), (0, -0.08f))
            .Painted(Color.Hex(0xFFE63C))).At(0, 0.94f, 0);

    /// <summary>
    /// Scaling the wheel by 2 in z alone makes the rays deeper without changing their reach.
    /// </summary>
    private static Shape SunAxe() => Handle(1.1f, Palette.Snow, Palette.Red, Palette.Gold.Light) + Shape.Of(
        Blade(Palette.Gold.Dark, Color.Hex(0xFFF4A8), 0.06f,
            (0, 0.1f), (0.28f, 0.18f), (0.27f, 0.52f), (0.55f, 0.34f), (0.66f, 0), (0.55f, -0.34f), (0.27f, -0.52f),
            (0.28f, -0.18f), (0, -0.1f)).Mirrored(),
        Plate(0.19f, 0.17f, Palette.Gold.Light),
        Wheel(Spike(0.07f, 0.17f, Ramp.Hex(0xFF7A2E, 0xFFA41F)).At(0, 0.16f, 0), 8).Scaled(1, 1, 2),
        Gem(Color.Hex(0xF0283C), 0.11f),
        Spike(0.1f, 0.42f, Palette.Gold).At(0, 0.2f, 0)).At(0, 0.92f, 0);
}
