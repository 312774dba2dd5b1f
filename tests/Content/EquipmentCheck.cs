namespace Brackenrow.Tests;

/// <summary>Every row of the weapon and clothes tables has its model and its name.</summary>
public sealed class EquipmentCheck : ContentCheck
{
    protected override void Check()
    {
        Require(QZResources.Instance.WeaponResList.Length == Tables.weaponConfs.Length);
        RequireTerms(Tables.weaponConfs.Select(weapon => $"D_Weapon_Name_{weapon.id}"));
        Require(QZResources.Instance.ClothesResList.Length == Tables.clothConfs.Length);
        RequireTerms(Tables.clothConfs.Select(cloth => $"Cloth_{cloth.id}"));
    }
}
