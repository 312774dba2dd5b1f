namespace Brackenrow.Game;

/// <summary>Unlocks outfits as the forest grows, and adds the bonuses of each one bought. They last whether it is worn or not.</summary>
public sealed class WardrobeCtr
{
    private PlayerData playerData = null!;
    private ClothConf[] clothConfs = [];

    public void Init(GameApplication app)
    {
        (playerData, clothConfs) = (app.playerData, app.ReadTablesManager.clothConfs);
        Radio.Subscribe(this);
    }

    [RadioEvent(QZEvent.FOREST_LEVEL)]
    private void OnForestLevel(int eventId, int level)
    {
        foreach (var cloth in clothConfs)
        {
            if (cloth.unlockType == ClothUnlockType.Forest_Level && level >= cloth.unlockNum && !playerData.GetClothUnlock(cloth.id))
                playerData.SetClothUnlock(cloth.id);
        }
    }

    [RadioEvent(QZEvent.CLOTH_BUY)]
    private void OnClothUnlockChanged(int eventId, int code)
    {
        foreach (var (type, value) in clothConfs[code - 1].Bonuses)
            AddBuff(type, value);
    }

    private void AddBuff(PropertyType type, float value) => playerData.SetClothBuffValue(type, playerData.GetClothBuffValue(type) + value);
}
