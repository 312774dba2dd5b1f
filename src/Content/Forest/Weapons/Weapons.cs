/*
 * Holds the list of weapons and the methods that shape them. Each entry hands its method to a
 * WeaponModel uncalled, and the method runs only when the model's mesh has to be made. The methods
 * draw a side view with y up the handle and x across the blade, which WeaponModel then shades,
 * scales by 1.1 and turns to face z. The highest point of a shape also places the trail, the
 * boosts and the glitter, so a change of height moves those too.
 */
using static Brackenrow.Content.Forge;

namespace Brackenrow.Content;

/// <summary>The weapons, in the order of the weapon table: a woodsman's tools, then four that no smith could have made.</summary>
public static class Weapons
{
    /// <summary>
    /// Made once, when the class is first used. An entry's name becomes the name of its root node.
    /// The first entry sets no trail colour and so keeps the default white, and only the last four
    /// glitter. A new weapon needs its shape method and a place in this list that agrees with the
    /// weapon table.
    /// </summary>
    public static IReadOnlyList<WeaponModel> All { get; } =
    [
        new("Woodsman's axe", Axe),
        new("Twin axe", TwinAxe) { Trail = Palette.TwinAxeTrail },
        new("Cleaver", Cleaver) { Trail = Palette.CleaverTrail },
        new("Ripsaw", Ripsaw) { Trail = Palette.RipsawTrail },
        new("Bronze crescent", Crescent) { Trail = Palette.CrescentTrail },
        new("Jade scythe", Scythe) { Trail = Palette.ScytheTrail },
        new("Buzz saw", BuzzSaw) { Trail = Palette.Sunflower },
        new("Chainsaw", Chainsaw) { Trail = Palette.ChainsawTrail },
        new("Frost axe", FrostAxe) { Trail = Palette.FrostAxeTrail, Glitters = true },
        new("Ember blade", EmberBlade) { Trail = Palette.EmberBladeTrail, Glitters = true },
        new("Storm halberd", StormHalberd) { Trail = Palette.StormHalberdTrail, Glitters = true },
        new("Sun axe", SunAxe) { Trail = Palette.SunAxeTrail, Glitters = true },
    ];

    /// <summary>
    /// A colour just short of halfway along the steel ramp, used for plain metal. Ripsaw passes it
    /// as the blade's second colour, where the other steel blades have Honed.
    /// </summary>
    private static Color Steel => Palette.Steel.At(0.45f);

    /// <summary>
    /// The second colour of the sharpened blades, and the colour of the saw teeth.
    /// </summary>
    private static Color Honed => Color.White;

    /// <summary>
    /// The head is drawn round its own origin and then raised by 0.88, so the blade's top corner,
    /// at 0.3, ends at 1.18, above the handle's 1.12.
    /// </summary>
    private static Shape Axe() => Handle(1.12f, Palette.Plank, Palette.Red) + Shape.Of(
        Socket(Palette.Steel.Dark),
        Blade(Steel, Honed, 0.06f, (0, 0.14f), (0.26f, 0.17f), (0.52f, 0.3f), (0.6f, 0), (0.5f, -0.38f), (0.26f, -0.17f),
            (0, -0.14f))).At(0, 0.88f, 0);

    /// <summary>
    /// The outline begins and ends on x = 0, so the mirrored half meets it there without a gap.
    /// Mirroring comes before the lift and touches only the blade.
    /// </summary>
    private static Shape TwinAxe() => Handle(1.16f, Palette.Bark, Palette.Azure, Steel) + Shape.Of(
        Socket(Palette.Iron),
        Gem(Palette.TwinAxeGem, 0.06f),
        Blade(Palette.TwinAxeBlade, Honed, 0.06f,
            (0, 0.12f), (0.2f, 0.15f), (0.38f, 0.36f), (0.52f, 0.16f), (0.52f, -0.16f), (0.38f, -0.36f), (0.2f, -0.15f), (0, -0.12f)).Mirrored())
        .At(0, 0.9f, 0);

    /// <summary>
    /// Drawn in the weapon's own coordinates, with no group to raise. The blade starts at 0.36,
    /// below the handle's 0.4, so that the two overlap.
    /// </summary>
    private static Shape Cleaver() => Shape.Of(
        Handle(0.4f, Palette.Leather, Palette.Cream, Steel),
        Blade(Palette.Iron.Shaded(1.5f), Honed, 0.075f, (-0.1f, 1.2f), (0.46f, 1.3f), (0.52f, 0.85f), (0.44f, 0.36f), (-0.1f, 0.36f)),
        Shape.Box(0.13f, 0.88f, 0.13f, 0.03f).Painted(Palette.Red).At(-0.05f, 0.78f, 0),
        Plate(0.075f, 0.12f, Palette.Ink, 8).At(0.15f, 1.06f, 0));

    /// <summary>
    /// The grip is a ring round the origin, where the weapon is held, in place of a Handle. The
    /// seven teeth are centred on y 0.88 and run from 0.46 to 1.3, within the blade's front edge,
    /// and at x 0.31 they sit slightly inside its 0.33.
    /// </summary>
    private static Shape Ripsaw() => Shape.Of(
        Shape.Ring(0.2f, 0.1f, 6).Scaled(0.9f, 1.2f, 1.2f).Turned(90, 0, 0).Painted(Palette.RipsawHandle).Speckled().At(0.13f, 0, 0),
        Shape.Box(0.46f, 0.2f, 0.13f, 0.04f).Painted(Palette.RipsawHandle).At(0.13f, 0.27f, 0),
        Plate(0.04f, 0.16f, Palette.Gold.Light, 6).Row(2, Vector3.Right * 0.2f).At(0.13f, 0.27f, 0),
        Blade(Palette.Steel.Light, Steel, 0.035f, (-0.1f, 0.3f), (0.1f, 1.3f), (0.33f, 1.38f), (0.33f, 0.3f)),
        Tooth(0.14f, Honed).Row(7, Vector3.Up * 0.14f).At(0.31f, 0.88f, 0));

    /// <summary>
    /// The sockets and the arms share a spacing of 0.3, which puts both pairs at 0.15 above and
    /// below the middle of the head. Change the two spacings together, and the spike's y of 0.15
    /// with them, as it sits at the upper socket.
    /// </summary>
    private static Shape Crescent() => Handle(1.2f, Palette.CrescentHandle, Palette.Gold.Dark, Palette.Gold.Dark) + Shape.Of(
        Socket(Palette.Bronze, 0.14f).Row(2, Vector3.Up * 0.3f),
        Shape.Box(0.26f, 0.09f, 0.08f).Painted(Palette.Bronze).Row(2, Vector3.Up * 0.3f).At(0.2f, 0, 0),
        Blade(Palette.CrescentBlade, Palette.CutWood, 0.055f,
            (0.1f, 0.58f), (0.42f, 0.42f), (0.58f, 0.15f), (0.58f, -0.15f), (0.42f, -0.42f), (0.1f, -0.58f), (0.25f, -0.22f), (0.25f, 0.22f)),
        Spike(0.08f, 0.3f, Palette.Gold).Turned(0, 0, 90).At(-0.06f, 0.15f, 0)).At(0, 0.86f, 0);

    /// <summary>
    /// The blade reaches 0.88 sideways but rises only to 1.33. The trail follows the height and not
    /// the reach, so a longer blade does not lengthen it.
    /// </summary>
    private static Shape Scythe() => Handle(1.3f, Palette.DuskGrey, Palette.Spruce.Light, Palette.Spruce.Light) + Shape.Of(
        Socket(Palette.Gold.Middle, 0.3f),
        Spike(0.08f, 0.28f, Palette.Spruce).Turned(0, 0, 80).At(-0.08f, 0, 0),
        Blade(Palette.Jade, Palette.JadeEdge, 0.055f,
            (0, 0.16f), (0.36f, 0.17f), (0.68f, -0.02f), (0.88f, -0.5f), (0.56f, -0.22f), (0.3f, -0.13f), (0, -0.14f))).At(0, 1.16f, 0);

    /// <summary>
    /// The plates shrink in radius as they grow in depth, 0.34 by 0.05, then 0.2 by 0.08, then 0.09
    /// by 0.26, so each smaller one stands out from the larger. Twelve teeth stand 30 degrees
    /// apart, set at 0.31 so that they bite into the rim.
    /// </summary>
    private static Shape BuzzSaw() => Handle(0.62f, Palette.Iron, Palette.Truck, Palette.Truck) + Shape.Of(
        Plate(0.34f, 0.05f, Palette.Steel.Light, 14),
        Wheel(Tooth(0.16f, Honed).At(0.31f, 0, 0), 12),
        Plate(0.2f, 0.08f, Steel),
        Shape.Box(0.18f, 0.56f, 0.2f, 0.04f).Painted(Palette.Truck).At(0, -0.24f, 0),
        Shape.Box(0.19f, 0.06f, 0.21f).Painted(Palette.Ink).Row(2, Vector3.Up * 0.13f).At(0, -0.32f, 0),
        Plate(0.09f, 0.26f, Palette.Red, 6)).At(0, 0.98f, 0);

    /// <summary>
    /// The bar runs from x -0.06 to 0.26, so its middle is at 0.1. The teeth are set 0.15 from
    /// zero, mirrored, and only then moved by 0.1, which puts them at -0.05 and 0.25, just inside
    /// both edges. Moving them before mirroring would spoil this.
    /// </summary>
    private static Shape Chainsaw() => Shape.Of(
        Shape.Ring(0.16f, 0.08f, 6).Turned(90, 0, 0).Painted(Palette.Iron).At(0.08f, -0.06f, 0),
        Shape.Box(0.46f, 0.46f, 0.32f, 0.07f).Painted(Palette.ChainsawBody).At(0.06f, 0.3f, 0),
        Plate(0.13f, 0.36f, Palette.Cream, 8).At(0.06f, 0.28f, 0),
        Plate(0.06f, 0.39f, Palette.Iron, 6).At(0.06f, 0.28f, 0),
        Shape.Ring(0.22f, 0.06f, 6).Painted(Palette.Iron).At(-0.12f, 0.44f, 0),
        Blade(Palette.Steel.Light, Palette.Iron, 0.05f, (-0.06f, 0.45f), (-0.06f, 1.3f), (0.03f, 1.42f), (0.17f, 1.42f),
            (0.26f, 1.3f), (0.26f, 0.45f)),
        Tooth(0.1f, Honed).Row(6, Vector3.Up * 0.14f).At(0.15f, 0, 0).Mirrored().At(0.1f, 0.95f, 0));

    // The last four, which no smith could have made.
    private static Shape FrostAxe()
    {
        var ice = Palette.Ice;
        // The blade fills the side of positive x, and the three spikes start at -0.05 to fill the
        // other.
        return Handle(1.1f, Palette.FrostAxeHandle, Palette.Snow, ice.Dark) + Shape.Of(
            Socket(Palette.Snow),
            Gem(Palette.FrostAxeGem),
            Blade(ice.Dark, ice.Light, 0.07f,
                (0, 0.14f), (0.22f, 0.2f), (0.42f, 0.5f), (0.56f, 0.2f), (0.72f, 0.02f), (0.56f, -0.2f), (0.46f, -0.54f),
                (0.24f, -0.2f), (0, -0.14f)),
            Spike(0.11f, 0.42f, ice).At(0, 0.12f, 0),
            Shape.Many(3, i => Spike(0.09f, i == 1 ? 0.44f : 0.32f, ice).Turned(0, 0, 55 + 35 * i)).At(-0.05f, 0, 0)).At(0, 0.92f, 0);
    }

    /// <summary>
    /// The blade's outline is uneven on purpose of its points, not mirrored; only the guard is. The
    /// peak at 1.52 sets the weapon's height, about 1.67 once scaled.
    /// </summary>
    private static Shape EmberBlade() => Shape.Of(
        Handle(0.3f, Palette.Ink, Palette.Red, Palette.Gold.Dark),
        Blade(Palette.EmberBladeRed, Palette.Marigold, 0.07f,
            (-0.16f, 0.3f), (-0.25f, 0.72f), (-0.14f, 0.66f), (-0.2f, 1.1f), (-0.08f, 1.02f), (0.02f, 1.52f),
            (0.26f, 1.16f), (0.21f, 0.9f), (0.3f, 0.62f), (0.17f, 0.3f)),
        Shape.Extruded(0.17f, (0, 0.22f), (0, 0.4f), (0.26f, 0.38f), (0.42f, 0.52f), (0.34f, 0.24f)).Painted(Palette.EmberBladeGuard).Mirrored(),
        Gem(Palette.EmberBladeGem).At(0, 0.32f, 0));

    /// <summary>
    /// The blade lies at positive x and the bolt at negative x, and both outlines close on x = 0
    /// inside the socket. The blade hangs to -0.62, which is 0.32 after the lift.
    /// </summary>
    private static Shape StormHalberd() => Handle(1.14f, Palette.StormHalberdHandle, Palette.Gold.Light, Palette.StormHalberdGrip) + Shape.Of(
        Socket(Palette.StormHalberdSocket, 0.36f),
        Gem(Palette.StormHalberdGem),
        Spike(0.11f, 0.44f, Palette.StormHalberdSpike).At(0, 0.16f, 0),
        Blade(Palette.StormHalberdBlade, Palette.StormHalberdEdge, 0.06f,
            (0, 0.15f), (0.3f, 0.2f), (0.66f, 0.42f), (0.5f, 0.04f), (0.68f, 0.02f), (0.3f, -0.62f), (0.32f, -0.16f), (0, -0.15f)),
        Shape.Extruded(0.07f, (0, 0.1f), (-0.28f, 0.17f), (-0.25f, 0.04f), (-0.52f, 0), (-0.16f, -0.14f), (-0.17f, -0.03f), (0, -0.08f))
            .Painted(Palette.Lightning)).At(0, 0.94f, 0);

    /// <summary>
    /// Only half of the blade is outlined, from x = 0 back to x = 0, and Mirrored supplies the
    /// rest. The plate, rays and gem then cover the seam.
    /// </summary>
    private static Shape SunAxe() => Handle(1.1f, Palette.Snow, Palette.Red, Palette.Gold.Light) + Shape.Of(
        Blade(Palette.Gold.Dark, Palette.SunAxeEdge, 0.06f,
            (0, 0.1f), (0.28f, 0.18f), (0.27f, 0.52f), (0.55f, 0.34f), (0.66f, 0), (0.55f, -0.34f), (0.27f, -0.52f),
            (0.28f, -0.18f), (0, -0.1f)).Mirrored(),
        Plate(0.19f, 0.17f, Palette.Gold.Light),
        Wheel(Spike(0.07f, 0.17f, Palette.SunRays).At(0, 0.16f, 0), 8).Scaled(1, 1, 2),
        Gem(Palette.SunAxeGem, 0.11f),
        Spike(0.1f, 0.42f, Palette.Gold).At(0, 0.2f, 0)).At(0, 0.92f, 0);
}
