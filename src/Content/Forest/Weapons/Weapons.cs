using static Brackenrow.Content.Forge;

namespace Brackenrow.Content;

/// <summary>The weapons, in the order of the weapon table. This part holds a woodsman's tools.</summary>
public static class Weapons
{
    public static IReadOnlyList<WeaponModel> All { get; } =
    [
        new("Woodsman's axe", Axe),
        new("Twin axe", TwinAxe) { Trail = Color.Hex(0xDDF1FF) },
        new("Cleaver", Cleaver) { Trail = Color.Hex(0xFFE9E0) },
        new("Ripsaw", Ripsaw) { Trail = Color.Hex(0xFFF3C4) },
        new("Bronze crescent", Crescent) { Trail = Color.Hex(0xFFC98A) },
        new("Jade scythe", Scythe) { Trail = Color.Hex(0x9CFFD0) },
        new("Buzz saw", BuzzSaw) { Trail = Color.Hex(0xFFE45C) },
        new("Chainsaw", Chainsaw) { Trail = Color.Hex(0xFFB060) },
        new("Frost axe", FrostAxe) { Trail = Color.Hex(0x8FE6FF), Glitters = true },
        new("Ember blade", EmberBlade) { Trail = Color.Hex(0xFF7A2E), Glitters = true },
        new("Storm halberd", StormHalberd) { Trail = Color.Hex(0xD9A0FF), Glitters = true },
        new("Sun axe", SunAxe) { Trail = Color.Hex(0xFFEE70), Glitters = true },
    ];

    private static Color Steel => Palette.Steel.At(0.45f);

    private static Color Honed => Color.White;

    private static Shape Axe() => Handle(1.12f, Palette.Plank, Palette.Red) + Shape.Of(
        Socket(Palette.Steel.Dark),
        Blade(Steel, Honed, 0.06f, (0, 0.14f), (0.26f, 0.17f), (0.52f, 0.3f), (0.6f, 0), (0.5f, -0.38f), (0.26f, -0.17f),
            (0, -0.14f))).At(0, 0.88f, 0);

    private static Shape TwinAxe() => Handle(1.16f, Palette.Bark, Color.Hex(0x2E9BEF), Steel) + Shape.Of(
        Socket(Palette.Iron),
        Gem(Color.Hex(0x4FC0FF), 0.06f),
        Blade(Color.Hex(0x7F9CCB), Honed, 0.06f,
            (0, 0.12f), (0.2f, 0.15f), (0.38f, 0.36f), (0.52f, 0.16f), (0.52f, -0.16f), (0.38f, -0.36f), (0.2f, -0.15f), (0, -0.12f)).Mirrored())
        .At(0, 0.9f, 0);

    private static Shape Cleaver() => Shape.Of(
        Handle(0.4f, Palette.Leather, Palette.Cream, Steel),
        Blade(Palette.Iron.Shaded(1.5f), Honed, 0.075f, (-0.1f, 1.2f), (0.46f, 1.3f), (0.52f, 0.85f), (0.44f, 0.36f), (-0.1f, 0.36f)),
        Shape.Box(0.13f, 0.88f, 0.13f, 0.03f).Painted(Palette.Red).At(-0.05f, 0.78f, 0),
        Plate(0.075f, 0.12f, Palette.Ink, 8).At(0.15f, 1.06f, 0));

    private static Shape Ripsaw() => Shape.Of(
        Shape.Ring(0.2f, 0.1f, 6).Scaled(0.9f, 1.2f, 1.2f).Turned(90, 0, 0).Painted(Color.Hex(0xD9772E)).Speckled().At(0.13f, 0, 0),
        Shape.Box(0.46f, 0.2f, 0.13f, 0.04f).Painted(Color.Hex(0xD9772E)).At(0.13f, 0.27f, 0),
        Plate(0.04f, 0.16f, Palette.Gold.Light, 6).Row(2, Vector3.Right * 0.2f).At(0.13f, 0.27f, 0),
        Blade(Palette.Steel.Light, Steel, 0.035f, (-0.1f, 0.3f), (0.1f, 1.3f), (0.33f, 1.38f), (0.33f, 0.3f)),
        Tooth(0.14f, Honed).Row(7, Vector3.Up * 0.14f).At(0.31f, 0.88f, 0));

    private static Shape Crescent() => Handle(1.2f, Color.Hex(0x7A2F22), Palette.Gold.Dark, Palette.Gold.Dark) + Shape.Of(
        Socket(Color.Hex(0x8F5424), 0.14f).Row(2, Vector3.Up * 0.3f),
        Shape.Box(0.26f, 0.09f, 0.08f).Painted(Color.Hex(0x8F5424)).Row(2, Vector3.Up * 0.3f).At(0.2f, 0, 0),
        Blade(Color.Hex(0xDB8636), Color.Hex(0xFFDFA0), 0.055f,
            (0.1f, 0.58f), (0.42f, 0.42f), (0.58f, 0.15f), (0.58f, -0.15f), (0.42f, -0.42f), (0.1f, -0.58f), (0.25f, -0.22f), (0.25f, 0.22f)),
        Spike(0.08f, 0.3f, Palette.Gold).Turned(0, 0, 90).At(-0.06f, 0.15f, 0)).At(0, 0.86f, 0);

    private static Shape Scythe() => Handle(1.3f, Color.Hex(0x3A3550), Color.Hex(0x47C2A0), Color.Hex(0x47C2A0)) + Shape.Of(
        Socket(Palette.Gold.Middle, 0.3f),
        Spike(0.08f, 0.28f, Palette.Spruce).Turned(0, 0, 80).At(-0.08f, 0, 0),
        Blade(Color.Hex(0x1FB584), Color.Hex(0xC8FFE6), 0.055f,
            (0, 0.16f), (0.36f, 0.17f), (0.68f, -0.02f), (0.88f, -0.5f), (0.56f, -0.22f), (0.3f, -0.13f), (0, -0.14f))).At(0, 1.16f, 0);

    private static Shape BuzzSaw() => Handle(0.62f, Palette.Iron, Palette.Truck, Palette.Truck) + Shape.Of(
        Plate(0.34f, 0.05f, Palette.Steel.Light, 14),
        Wheel(Tooth(0.16f, Honed).At(0.31f, 0, 0), 12),
        Plate(0.2f, 0.08f, Steel),
        Shape.Box(0.18f, 0.56f, 0.2f, 0.04f).Painted(Palette.Truck).At(0, -0.24f, 0),
        Shape.Box(0.19f, 0.06f, 0.21f).Painted(Palette.Ink).Row(2, Vector3.Up * 0.13f).At(0, -0.32f, 0),
        Plate(0.09f, 0.26f, Palette.Red, 6)).At(0, 0.98f, 0);

    private static Shape Chainsaw() => Shape.Of(
        Shape.Ring(0.16f, 0.08f, 6).Turned(90, 0, 0).Painted(Palette.Iron).At(0.08f, -0.06f, 0),
        Shape.Box(0.46f, 0.46f, 0.32f, 0.07f).Painted(Ramp.Hex(0xF2601C, 0xFF8A30)).At(0.06f, 0.3f, 0),
        Plate(0.13f, 0.36f, Palette.Cream, 8).At(0.06f, 0.28f, 0),
        Plate(0.06f, 0.39f, Palette.Iron, 6).At(0.06f, 0.28f, 0),
        Shape.Ring(0.22f, 0.06f, 6).Painted(Palette.Iron).At(-0.12f, 0.44f, 0),
        Blade(Palette.Steel.Light, Palette.Iron, 0.05f, (-0.06f, 0.45f), (-0.06f, 1.3f), (0.03f, 1.42f), (0.17f, 1.42f),
            (0.26f, 1.3f), (0.26f, 0.45f)),
        Tooth(0.1f, Honed).Row(6, Vector3.Up * 0.14f).At(0.15f, 0, 0).Mirrored().At(0.1f, 0.95f, 0));

    // The last four, which no smith could have made.
    private static Shape FrostAxe()
    {
        var ice = Ramp.Hex(0x3FB8F5, 0xE0FAFF);
        return Handle(1.1f, Color.Hex(0x2B4C8C), Palette.Snow, ice.Dark) + Shape.Of(
            Socket(Palette.Snow),
            Gem(Color.Hex(0x1F6CFF)),
            Blade(ice.Dark, ice.Light, 0.07f,
                (0, 0.14f), (0.22f, 0.2f), (0.42f, 0.5f), (0.56f, 0.2f), (0.72f, 0.02f), (0.56f, -0.2f), (0.46f, -0.54f),
                (0.24f, -0.2f), (0, -0.14f)),
            Spike(0.11f, 0.42f, ice).At(0, 0.12f, 0),
            Shape.Many(3, i => Spike(0.09f, i == 1 ? 0.44f : 0.32f, ice).Turned(0, 0, 55 + 35 * i)).At(-0.05f, 0, 0)).At(0, 0.92f, 0);
    }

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

    private static Shape SunAxe() => Handle(1.1f, Palette.Snow, Palette.Red, Palette.Gold.Light) + Shape.Of(
        Blade(Palette.Gold.Dark, Color.Hex(0xFFF4A8), 0.06f,
            (0, 0.1f), (0.28f, 0.18f), (0.27f, 0.52f), (0.55f, 0.34f), (0.66f, 0), (0.55f, -0.34f), (0.27f, -0.52f),
            (0.28f, -0.18f), (0, -0.1f)).Mirrored(),
        Plate(0.19f, 0.17f, Palette.Gold.Light),
        Wheel(Spike(0.07f, 0.17f, Ramp.Hex(0xFF7A2E, 0xFFA41F)).At(0, 0.16f, 0), 8).Scaled(1, 1, 2),
        Gem(Color.Hex(0xF0283C), 0.11f),
        Spike(0.1f, 0.42f, Palette.Gold).At(0, 0.2f, 0)).At(0, 0.92f, 0);
}
