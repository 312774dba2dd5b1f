/*
 * Sets up the smithy, the weapon stand and two weapon racks on their plots from MapPlan, and adds
 * the two weapon windows to the UI. Build runs the steps, taking the shapes from SmithyModel. The
 * smithy and the stand each get a zone under a building type, while the racks are only for show
 * and have just a collider.
 */
using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Content;

/// <summary>The smithy, the weapon stand and the racks beside it, with their windows.</summary>
public static class SmithyScene
{
    // A stand sells weapon n for n thousand coins, which for any later one would skip most of the game.
    private const int WeaponOnSale = 2;

    /// <summary>
    /// A changed copy of the shared glitter, whose negative gravity makes the sparks rise.
    /// </summary>
    private static ParticleEffect Embers => WeaponEffects.Glitter with
    {
        Extent = new Vector3(0.25f, 0, 0.1f),
        Gravity = -1.6f,
        Colors = [Palette.Highlight, Palette.ForgeOrange],
    };

    public static void Build(UiRoot ui)
    {
        BuildSmithy(ui);
        BuildStand(MapPlan.WeaponStand, WeaponOnSale);
        BuildRack(MapPlan.WeaponRacks[0], 3, 5);
        BuildRack(MapPlan.WeaponRacks[1], 9, 12);
        ui.Windows.Holding(WeaponWindows.Upgrade(), WeaponWindows.Stand());
    }

    private static void BuildSmithy(UiRoot ui)
    {
        var plot = MapPlan.Smithy;
        var smithy = new Node("Smithy") { Position = plot.Center };
        smithy.AddModel("Building", SmithyModel.Building, style: ModelNodes.Building);
        smithy.AddModel("Coals", SmithyModel.Coals, SmithyModel.Hearth, style: new MeshStyle { Surface = Surface.Unlit, CastsShadow = false });
        // Back is negative z, which brings the sparks forward from the hearth's back to the middle
        // of the coals.
        smithy.AddPoint("Embers", SmithyModel.Hearth + Vector3.Back * 0.3f).Add(new ParticleEmitter(Embers));
        smithy.AddPoint("Smoke", SmithyModel.ChimneyTop).Add(new ParticleEmitter(Puffs.Smoke));
        smithy.Add(new BoxCollider { Size = new Vector3(plot.Width, 4, plot.Depth - 0.2f) });
        smithy.AddZone(BuildingType.WeaponUpgrade, plot.Zone, Icons.Axe);
        smithy.ReportsInViewAs(BuildingType.WeaponUpgrade);
        ui.WorldLabels.Holding(
            Kit.Bubble(Kit.Icon(Icons.Axe, 72), Kit.Icon(Icons.ArrowUp, 52))
                .IconOf(BuildingType.WeaponUpgrade, smithy.AddPoint("Icon", new(-0.6f, 3, 0)), slide: 120));
    }

    private static void BuildStand(Plot plot, int weaponCode)
    {
        var stand = new Node("Weapon stand") { Position = plot.Center };
        stand.AddModel("Pedestal", SmithyModel.Pedestal).MakeSolid(plot.Width / 2);
        stand.AddZone(BuildingType.Weapon, plot.Zone, Icons.Coin);

        // The loader is given the turntable's node, so what is mounted there turns while the
        // pedestal stays still.
        var mount = stand.AddPoint("Mount", Vector3.Up * 0.4f).Add(new Turntable { MiddleYaw = 75 }).Node;
        stand.Add(new WeaponLoader { WeaponCode = weaponCode, mount = mount });
    }

    private static void BuildRack(Plot plot, int leftWeapon, int rightWeapon)
    {
        var shown = SmithyModel.Rack + Leaning(leftWeapon).At(-0.55f, 0, 0) + Leaning(rightWeapon).At(0.45f, 0, 0);
        new Node("Weapon rack") { Position = plot.Center }.AddModel("Model", shown)
            .Add(new BoxCollider { Size = new Vector3(plot.Width, 4, 0.7f) });

        // Codes count from 1, so code 3 is All[2]. The weapon is grounded before it is tilted,
        // then lifted by 0.16 onto the rack's bottom board.
        static Shape Leaning(int code) => Weapons.All[code - 1].SideView().Scaled(0.9f).Grounded().Turned(14, 0, 0).At(0, 0.16f, -0.12f);
    }
}
