namespace Brackenrow.Game;

/// <summary>The businessman's one line of cards, which raise what the truck is paid.</summary>
public sealed class BusinessmanController() : CardCollection(ItemType.businessman, CardType.businessman, AllColor.BusinessPurple)
{
    /// <summary>The card in force; none at level 0.</summary>
    public BusinessmanConf? businessmanConf => (BusinessmanConf?)Ladders[0].Unlocked;

    public void Init(GameApplication app) => Open(app, app.ReadTablesManager.businessmanConfs, BuffType.Power);

    /// <summary>The share that he adds to a sale.</summary>
    public float GetBuffFloatVaule() => GetBuffValueFloat(BuffType.Power);

    /// <summary>The card that is collected at a level, or the last one once all are complete.</summary>
    public BusinessmanConf GetBuffConf(int level) => (BusinessmanConf)Ladders[0].Cards[int.Min(level, Ladders[0].Cards.Count - 1)];

    public override void DropNewFrag(ItemConf conf)
    {
        if (!Data.isBusinessmanOpen)
        {
            Data.isBusinessmanOpen = true;
            TarvinGameAnalytics.tarvin_game_unlock("商人解锁");
        }

        base.DropNewFrag(conf);
        Radio.Emit(QZEvent.UPDATE_DROPLIST);
    }

    public override int SavedLevel(BuffType type) => Data.BusinessmanLevel;

    protected override void SaveLevel(BuffType type, int level) => Data.BusinessmanLevel = level;

    protected override void OnCompleted(CardConf card, int level) =>
        TarvinGameAnalytics.tarvin_game_otherlevelup("商人升级", "商人升级", level - 1, level);
}
