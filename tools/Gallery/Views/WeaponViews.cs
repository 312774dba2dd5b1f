/*
 * Shoots the weapon meshes side by side, then the smithy, the weapon stand and a boosted player in
 * one run. In that run the player data is changed between shots, so each shot builds on the coins,
 * weapon and level set before it.
 */
using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Gallery;

/// <summary>The weapons, the smithy and the stand.</summary>
internal static class WeaponViews
{
    [View("weapons", EmptyStage = true)]
    private static void All(Studio studio) =>
        studio.ShootMeshes(Weapons.All.Select(weapon => (weapon.Name, weapon.Mesh)), turn: 80, sameScale: true);

    [View("smithy")]
    private static void Smithy(Studio studio)
    {
        var data = GameApplication.App.playerData;
        studio.PutPlayerAt(MapPlan.Smithy.Zone + new Vector3(1.8f, 0, 0));
        studio.RunFor(2);
        studio.Shoot("outside");
        data.CoinValue = 40;
        studio.Enter(BuildingType.WeaponUpgrade);
        studio.Shoot("upgrade");
        (data.CurrentWeapon, data.WeaponLevel) = (11, 20);
        // The smithy is not entered again: the new weapon and level have these three seconds to
        // show.
        studio.RunFor(3);
        studio.Shoot("surmount");
        studio.Enter(BuildingType.Weapon);
        studio.Shoot("stand");

        // All three boosts are started together, before the player moves to the first rack, so
        // that one shot shows their joint effect.
        foreach (var boost in (ADBufferType[])[ADBufferType.ad_power_time, ADBufferType.ad_range_time, ADBufferType.ad_speed_time])
            data.SavADTime(boost, 60);

        studio.PutPlayerAt(MapPlan.WeaponRacks[0].Zone);
        studio.RunFor(2);
        studio.Shoot("boosted");
    }
}
