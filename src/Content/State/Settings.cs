namespace Brackenrow.Content;

/// <summary>The settings assets that the game reads at start-up.</summary>
public static class Settings
{
    public static void Register()
    {
        Assets.Register(ESSavConf.AssetPath, () => new ESSavConf { curPath = "brackenrow" });
        Assets.Register(WeaponSizeConf.AssetPath, () => new WeaponSizeConf { weaponSize = [40, 45, 50, 55, 60, 65, 70, 75, 80, 85, 90, 95] });
    }
}
