/*
 * Opens three ladders of skill cards, keeps their levels in the player's data and has the drop
 * list rebuilt after each credited fragment.
 */
namespace Brackenrow.Game;

/// <summary>The cards that make the skill stronger, quicker and longer.</summary>
public sealed class SkillManager() : CardCollection(ItemType.skill, CardType.skill, AllColor.SkillRed)
{
    public void Init(GameApplication app) => Open(app, app.ReadTablesManager.skillConfs, BuffType.Power, BuffType.MoveSpeed, BuffType.Duration);

    public override void DropNewFrag(ItemConf conf)
    {
        // Credit comes first: the rebuilt list is made from what the cards still lack, so it must
        // see the new count and level.
        base.DropNewFrag(conf);
        Radio.Emit(QZEvent.UPDATE_DROPLIST);
    }

    public override int SavedLevel(BuffType type) => Data.GetSkillBuffLevel(type);

    protected override void SaveLevel(BuffType type, int level) => Data.SetSkillBuffLevel(type, level);

    protected override void OnCompleted(CardConf card, int level) =>
        TarvinGameAnalytics.tarvin_game_otherlevelup("技能升级", "技能-" + card.Name, level - 1, level);
}
