namespace Brackenrow.Tests;

/// <summary>Every row of the weapon table has its model and its name.</summary>
public sealed class EquipmentCheck : ContentCheck
{
    protected override void Check()
    {
        Require(QZResources.Instance.WeaponResList.Length == Tables.weaponConfs.Length);
        RequireTerms(Tables.weaponConfs.Select(weapon => $"D_Weapon_Name_{weapon.id}"));
    }
}
