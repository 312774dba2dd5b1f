/*
 * Opens three ladders of pet cards and keeps their levels in the player's data. Init also makes
 * two grants to old saves, each guarded by its own saved flag, and every completed card raises
 * Pet_BuffChange.
 */
namespace Brackenrow.Game;

/// <summary>The cards that make the pet hit harder, walk faster and bite faster.</summary>
public sealed class PetManager() : CardCollection(ItemType.pet, CardType.pet, AllColor.PetYellow)
{
    public void Init(GameApplication app)
    {
        // Must come first: it sets Data, which the steps below read. The event follows the grants,
        // so its listeners find the granted power level.
        Open(app, app.ReadTablesManager.PetBuffConfs, BuffType.Power, BuffType.MoveSpeed, BuffType.AtSpeed);
        GiveOldSaveItsFragments(app.ReadTablesManager);
        GiveOldSaveItsPower();
        InitSkillBuff();
        Data.UnlockChallengeIfReached();
    }

    public override int SavedLevel(BuffType type) => Data.GetPetBuffLevel(type);

    protected override void SaveLevel(BuffType type, int level) => Data.SetPetBuffLevel(type, level);

    protected override void OnCompleted(CardConf card, int level)
    {
        TarvinGameAnalytics.tarvin_game_otherlevelup("宠物升级", "宠物-" + card.Name, level - 1, level);
        InitSkillBuff();
    }

    private static void InitSkillBuff() => Radio.Emit(QZEvent.Pet_BuffChange);

    /// <summary>A save from before the cards gets what the gold boxes of its passed challenges would have held.</summary>
    private void GiveOldSaveItsFragments(ReadTablesManager tables)
    {
        if (Data.OldPlayerPetFragsGiven)
            return;

        // Set even when nothing is due, so the grant is tried once per save.
        Data.OldPlayerPetFragsGiven = true;
        // At challenge level 4 the first three rows count as passed; rows without a gold box are
        // skipped. Drop ids start at 1, hence the index one lower.
        foreach (var passed in tables.specialConfs.Take(Data.ChallengLevel - 1).Where(level => level.drop.Length > ChallengeData.GoldBox))
        {
            foreach (var (item, count) in tables.dropConfs[passed.drop[ChallengeData.GoldBox] - 1].Fragments)
                Data.SetItemNum(item.id, count);
        }
    }

    private void GiveOldSaveItsPower()
    {
        if (Data.OldPlayerPetBuffGiven)
            return;

        Data.OldPlayerPetBuffGiven = true;
        // Forest level 8 gives power level 2, for example; below 5 the saved level is left alone.
        var level = Data.ForestLevel switch { >= 10 => 4, 9 => 3, >= 7 => 2, >= 5 => 1, _ => 0 };
        if (level > 0)
            SaveLevel(BuffType.Power, level);
    }
}
