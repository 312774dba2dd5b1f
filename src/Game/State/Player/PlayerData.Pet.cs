/*
 * Keeps the state of the pet and its cage straight in gameSave, with no copy in a field. Only the
 * unlocking goes through Publish with an event; the other setters just store, so nothing is
 * announced when they change.
 */
namespace Brackenrow.Game;

// The pet and its cage.
public sealed partial class PlayerData
{
    public bool isUnlockPet
    {
        get => gameSave.Get(QZSaveKey.pet_isUnlock, false);
        set => Publish(QZSaveKey.pet_isUnlock, value, QZEvent.PET_UNLOCK);
    }

    public HugeNum Cagehp
    {
        // Only a missing value reads as ten million; a stored 0 stays 0.
        get => gameSave.Get<HugeNum>(QZSaveKey.pet_CageHp, 10_000_000);
        set => gameSave.Set(QZSaveKey.pet_CageHp, value);
    }

    /// <summary>The wood that the pet carries.</summary>
    public HugeNum pet_WoodnNum
    {
        get => gameSave.Get<HugeNum>(QZSaveKey.pet_Woodnum, 0);
        set => gameSave.Set(QZSaveKey.pet_Woodnum, value);
    }

    public bool pet_CageActive
    {
        get => gameSave.Get(QZSaveKey.pet_CageActive, false);
        set => gameSave.Set(QZSaveKey.pet_CageActive, value);
    }

    public bool pet_PetActive
    {
        get => gameSave.Get(QZSaveKey.pet_PetActive, false);
        set => gameSave.Set(QZSaveKey.pet_PetActive, value);
    }
}
