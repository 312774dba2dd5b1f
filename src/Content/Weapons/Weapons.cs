namespace Brackenrow.Content;

/// <summary>The weapons, in the order of the weapon table.</summary>
public static class Weapons
{
    public static IReadOnlyList<WeaponModel> All { get; } = [new("Axe", Axe.Model)];
}
