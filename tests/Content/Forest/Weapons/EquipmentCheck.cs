namespace Brackenrow.Tests;

/// <summary>Every row of the weapon and clothes tables has its model and its name, and no stand is a short cut.</summary>
public sealed class EquipmentCheck : ContentCheck
{
    protected override void Check()
    {
        Require(QZResources.Instance.WeaponResList.Length == Tables.weaponConfs.Length);
        RequireTerms(Tables.weaponConfs.Select(weapon => $"D_Weapon_Name_{weapon.id}"));
        Require(QZResources.Instance.ClothesResList.Length == Tables.clothConfs.Length);
        RequireTerms(Tables.clothConfs.Select(cloth => $"Cloth_{cloth.id}"));
        foreach (var stand in Stage.FindAll<WeaponLoader>())
            CheckStand(stand.WeaponCode);
    }

    /// <summary>The player keeps his level, so the stand spares him up to a whole weapon's upgrades, and more beyond the second.</summary>
    private void CheckStand(int code)
    {
        var spared = Tables.weaponConfs[1..code].SelectMany(weapon => weapon.Cost[..^1]).Aggregate(HugeNum.zero, (sum, cost) => sum + cost);
        Require(spared <= QZGameFormula.WeaponPrice(code), $"the stand of weapon {code} undercuts upgrades worth {spared}");
    }
}
