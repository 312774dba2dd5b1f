namespace Brackenrow.Game;

// Fragments, and the levels of the skill and pet card lines.
public sealed partial class PlayerData
{
    /// <summary>Whether the HUD shows the album's button.</summary>
    public bool CardBtnStatus
    {
        get => gameSave.Get(QZSaveKey.CardStatus, false);
        set => Publish(QZSaveKey.CardStatus, value, QZEvent.CARD_STATUS);
    }

    /// <summary>Trees felled since the last fragment dropped.</summary>
    public int Tree_BaoDi
    {
        get => gameSave.Get(QZSaveKey.Tree_BaoDi, 0);
        set => gameSave.Set(QZSaveKey.Tree_BaoDi, value);
    }

    public bool OldPlayerPetBuffGiven
    {
        get => gameSave.Get(QZSaveKey.OldPlayerPetBuffGiven, false);
        set => gameSave.Set(QZSaveKey.OldPlayerPetBuffGiven, value);
    }

    public bool OldPlayerPetFragsGiven
    {
        get => gameSave.Get(QZSaveKey.OldPlayerPetFragsGiven, false);
        set => gameSave.Set(QZSaveKey.OldPlayerPetFragsGiven, value);
    }

    /// <summary>How many of a fragment the player holds, whichever collection it belongs to.</summary>
    public int GetItemNum(int itemId) => gameSave.Get(QZSaveKey.skill_fragments.For(itemId), 0);

    public void SetItemNum(int itemId, int num) => gameSave.Set(QZSaveKey.skill_fragments.For(itemId), num);

    public int GetSkillBuffLevel(BuffType type) => gameSave.Get(QZSaveKey.skill_level.For(type), 0);

    public void SetSkillBuffLevel(BuffType type, int level) => gameSave.Set(QZSaveKey.skill_level.For(type), level);

    public int GetPetBuffLevel(BuffType type) => gameSave.Get(QZSaveKey.pet_Level.For(type), 0);

    public void SetPetBuffLevel(BuffType type, int level) => gameSave.Set(QZSaveKey.pet_Level.For(type), level);
}
