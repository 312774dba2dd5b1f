/*
 * Models the tailor's shop and places it on its plot with a collider, a zone, a floating icon and
 * the wardrobe's window. Zone, view report and icon all use the Wardrobe building type, as does
 * the window. The shapes are composed from the parts below, and Shirt serves both the sign and the
 * dummies.
 */
using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Content;

/// <summary>The tailor's shop, with a striped awning and hats on show, and its window.</summary>
public static class WardrobeScene
{
    /// <summary>
    /// The walls stand on a footing 0.2 high, so they are centred at 0.2 + 0.85 and the roof starts
    /// at 1.9.
    /// </summary>
    private const float WallHeight = 1.7f;

    /// <summary>
    /// The front wall lies at z -0.85; door and window are set at -0.87, a little proud of it, so
    /// that they are not lost in its surface.
    /// </summary>
    private static Shape Shop => Shape.Of(
        Carpentry.Footing(2.7f, 1.9f),
        Shape.Box(2.5f, WallHeight, 1.7f).Painted(Palette.WardrobeWalls).At(0, 0.2f + WallHeight / 2, 0),
        Shape.Box(0.16f, WallHeight, 0.16f).Painted(Palette.Plank).Row(2, Vector3.Forward * 1.66f)
            .At(1.22f, 0.2f + WallHeight / 2, 0).Mirrored(),
        Carpentry.GableRoof(2.6f, 1.1f, 1.7f, Palette.WardrobePlum, Palette.CutWood, overhang: 0.22f).At(0, 0.2f + WallHeight, 0),
        Carpentry.Door(0.58f, 1.05f, Palette.WardrobePlum).At(0.62f, 0.2f, -0.87f),
        Carpentry.Window(0.9f, 0.56f).At(-0.48f, 0.84f, -0.87f),
        Awning.At(0, 1.74f, -0.86f),
        (Forge.Plate(0.42f, 0.06f, Palette.Leather) + Forge.Plate(0.36f, 0.08f, Palette.Cream) + Shirt(Palette.WardrobeRose).Scaled(0.75f).At(0, 0.01f, -0.04f))
            .At(0, 2.28f, -1.16f));

    /// <summary>
    /// Each strip is moved forward by half its depth before it is tilted, so it turns about its
    /// back edge, at the wall. Seven strips of 0.36 make 2.52, just wider than the wall, and both
    /// ends come out rose.
    /// </summary>
    private static Shape Awning => Shape.Many(7, i =>
        (Shape.Box(0.36f, 0.05f, 0.46f).At(0, 0, -0.23f).Turned(-28, 0, 0)
            + Forge.Plate(0.18f, 0.04f, Color.White, 8).Scaled(1, 0.6f, 1).At(0, -0.24f, -0.4f))
            .Painted(i % 2 == 0 ? Palette.WardrobeRose : Palette.Snow).At((i - 3) * 0.36f, 0, 0));

    public static void Build(UiRoot ui)
    {
        var plot = MapPlan.Wardrobe;
        var shop = new Node("Wardrobe") { Position = plot.Center };
        // The shop stands 0.3 back from the plot's centre to leave room for the dummies in front.
        // All three are joined into one model.
        shop.AddModel("Building", Shape.Of(
            Shop.At(0, 0, 0.3f),
            Dummy(Palette.Azure, Hats.Straw()).At(-1.3f, 0, -1.1f),
            Dummy(Palette.Red, Hats.Horned()).At(1.35f, 0, -1.1f)), style: ModelNodes.Building);
        shop.Add(new BoxCollider { Size = new Vector3(plot.Width, 4, plot.Depth) });
        shop.AddZone(BuildingType.Wardrobe, plot.Zone, Icons.Shirt);
        shop.ReportsInViewAs(BuildingType.Wardrobe);
        // The icon belongs to the label layer on the canvas and follows a point 3.2 above the
        // shop's node.
        ui.WorldLabels.Holding(Kit.Bubble(Kit.Icon(Icons.Shirt, 72)).IconOf(BuildingType.Wardrobe, shop.AddPoint("Icon", new(0, 3.2f, 0)), slide: 120));
        ui.Windows.Holding(WardrobeWindow.Build());
    }

    /// <summary>
    /// The outline is the right half only, from collar over sleeve to hem, starting and ending at x
    /// 0 where its mirror image joins it.
    /// </summary>
    private static Shape Shirt(Color cloth) =>
        Shape.Extruded(0.1f, (0, 0.18f), (0.1f, 0.27f), (0.22f, 0.27f), (0.4f, 0.08f), (0.29f, -0.03f), (0.21f, 0.04f),
            (0.21f, -0.3f), (0, -0.3f))
            .Mirrored().Painted(cloth);

    /// <summary>
    /// The flat shirt, 0.1 thick, is stretched to 0.24 to give the dummy a body. The head hides the
    /// top of the stand, and the hat is turned to face the front.
    /// </summary>
    private static Shape Dummy(Color cloth, Shape hat) => Shape.Of(
        Shape.Lathe(6, (0.22f, 0), (0.2f, 0.07f), (0.04f, 0.1f), (0.04f, 1)).Painted(Palette.Bark),
        Shirt(cloth).Scaled(0.9f, 0.9f, 2.4f).At(0, 0.62f, 0),
        Shape.Ball(0.17f).Painted(Palette.CutWood).At(0, 1.02f, 0),
        hat.Scaled(0.42f).Turned(0, 180, 0).At(0, 1.14f, 0));
}
