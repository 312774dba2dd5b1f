/*
 * Shoots the weapon ring by way of its tools panel, which gets a canvas of its own. Four clicks on
 * the panel's button stand for a developer adding weapons, and the runs before and after give
 * panel and ring time to settle.
 */
namespace Brackenrow.Gallery;

/// <summary>The developers' weapon ring, with its panel.</summary>
internal static class WeaponRingViews
{
    [View("weapon-ring")]
    private static void Ring(Studio studio)
    {
        studio.PutPlayerAt(MapPlan.TutorialReturn);
        var panel = AutoWeaponPanel.Template.Instantiate(Canvas.Create("Tools", sortingOrder: 50).Node).Get<AutoAttackWeaponLayer>();
        studio.RunFor(0.5f);
        for (var i = 0; i < 4; i++)
            panel.btAddWeaponCount.RaiseClicked();

        studio.RunFor(1.5f);
        studio.Shoot();
    }
}
