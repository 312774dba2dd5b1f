/*
 * Keeps the current weapon and outfit, the flags for what is unlocked or bought, and the summed
 * bonuses of outfits. Flags and sums have a save key for each item or bonus, built by ItemKeys.
 */
namespace Brackenrow.Game;

// Weapons and outfits. The player has the first of each from the start.
public sealed partial class PlayerData
{
    public int CurrentWeapon
    {
        get => gameSave.Get(QZSaveKey.currentWeapon, 1);
        set => PublishLevel(QZSaveKey.currentWeapon, value, QZEvent.WEAPON_CODE);
    }

    public int WeaponLevel
    {
        get => gameSave.Get(QZSaveKey.WeaponLevel, 1);
        set => PublishLevel(QZSaveKey.WeaponLevel, value, QZEvent.WEAPON_LEVEL);
    }

    public int CurrentCloth
    {
        get => gameSave.Get(QZSaveKey.currentCloth, 1);
        set => PublishLevel(QZSaveKey.currentCloth, value, QZEvent.CLOTH_WAR);
    }

    /// <summary>
    /// Any code below 2 passes without a look at the save. The flag is a number here, unlocked
    /// above 0, whereas outfits store a bool.
    /// </summary>
    public bool GetWeaponUnlock(int weaponCode) => weaponCode < 2 || gameSave.Get(QZSaveKey.unlockedWeapon.For(weaponCode), 0) > 0;

    public void SetWeaponUnlock(int weaponCode, int value) => gameSave.Set(QZSaveKey.unlockedWeapon.For(weaponCode), value);

    public bool GetClothUnlock(int clothCode) => clothCode < 2 || gameSave.Get(QZSaveKey.unlockedCloth.For(clothCode), false);

    public void SetClothUnlock(int clothCode)
    {
        // Stored before the event, so that a listener that asks GetClothUnlock already gets true.
        gameSave.Set(QZSaveKey.unlockedCloth.For(clothCode), true);
        Radio.Emit(QZEvent.CLOTH_UNLOCK, clothCode);
    }

    public bool GetClothIsHave(int clothCode) => clothCode < 2 || gameSave.Get(QZSaveKey.isHaveCloth.For(clothCode), false);

    public void SetClothIsHave(int clothCode)
    {
        gameSave.Set(QZSaveKey.isHaveCloth.For(clothCode), true);
        Radio.Emit(QZEvent.CLOTH_BUY, clothCode);
    }

    /// <summary>The sum of a bonus over every outfit bought.</summary>
    public float GetClothBuffValue(PropertyType type) => gameSave.Get(QZSaveKey.clothBuff.For((int)type), 0f);

    public void SetClothBuffValue(PropertyType type, float value)
    {
        if (type == PropertyType.None)
            return;

        // Replaces the sum rather than adding to it: with 0.5 stored and 0.2 gained, the caller
        // passes 0.7.
        gameSave.Set(QZSaveKey.clothBuff.For((int)type), value);
        Radio.Emit(QZEvent.CLOTH_BUFF_CHANGE, type, value);
    }
}
