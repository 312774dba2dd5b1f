namespace Brackenrow.Game;

// What the player can hold and wear, each in the order of its codes.
public sealed partial class QZResources
{
    public Template[] WeaponResList = null!;

    /// <summary>The whole character in each outfit.</summary>
    public Template[] ClothesResList = null!;
}
