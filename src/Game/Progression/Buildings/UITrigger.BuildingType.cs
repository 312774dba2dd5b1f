namespace Brackenrow.Game;

public partial class UITrigger
{
    /// <summary>The buildings and their windows: the key of every window and icon event.</summary>
    public enum BuildingType
    {
        House, WeaponUpgrade, WoodSale, NextMap, Wardrobe, Idol, Weapon, CarStation, Car,
        WorkShop1, WorkShop2, WorkShop3, WorkShop4, WorkShop5,
        Television, LoadingUI, ForestUpgrade, Cage, Boor, TimeStore, Bag, Boor_l,
    }
}
