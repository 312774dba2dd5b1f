namespace Brackenrow.Game;

/// <summary>The settings asset that gives each weapon its size and the player's hit sphere its radius.</summary>
public sealed class WeaponSizeConf
{
    public const string AssetPath = "WeaponSizeConf";

    /// <summary>The radius before any weapon.</summary>
    public float orginRange = 1;

    /// <summary>The radius added per unit of size.</summary>
    public float sizeRatio = 0.01f;

    public float[] weaponSize = [];

    public float GetSizeByCode(int code) => weaponSize[int.Clamp(code, 1, weaponSize.Length) - 1];
}
