namespace Brackenrow.Game;

// What a felled tree of the forest pays.
public partial class Tree
{
    private const int SkillForestLevel = 3;
    private const int TreesToOpenSkill = 30;

    /// <summary>With no more trees than this, the tutorial points the player to the house.</summary>
    private const int ClearedForest = 5;

    protected static bool IsExpBoosted => playerData.GetADTime(ADBufferType.ad_exp_time) > 0;

    protected static void ChargeSkill()
    {
        if (playerData.SkillOpen && playerData.sKill_release)
            playerData.AddEnergy();
    }

    protected virtual void OnTreeDead()
    {
        var wood = Conf.Produce == 0 ? HugeNum.one : Conf.Produce;
        playerData.WoodValue += wood;
        RewardFelling(wood, isPlayer: true);
        App.dropCtr.DropNormalItem(Node.Position);
    }

    private static void ReportClearedForest()
    {
        if (QZMapManager.Instance.CurrentTreeCount <= ClearedForest)
            Radio.Emit(QZEvent.GUIDE_ForestClear);
    }

    /// <summary>All that is the same whether the player or the pet felled the tree.</summary>
    private void RewardFelling(HugeNum wood, bool isPlayer)
    {
        playerData.AddTreeExp(Conf.exp);
        CountTowardsSkill();
        ChargeSkill();
        UIMain.instance.DropAnimation(wood, isPlayer);
        Radio.Emit(QZEvent.EXP_FLY, Node.Position);
        if (IsExpBoosted)
            Radio.Emit(QZEvent.EXP_FLY, Node.Position);

        if (!playerData.Guide_HouseGet())
            Tween.After(1, ReportClearedForest);
    }

    private void CountTowardsSkill()
    {
        if (playerData.SkillOpen || playerData.ForestLevel < SkillForestLevel)
            return;

        playerData.AddSkillTreeNum();
        if (playerData.SkillOpenTreeNumber < TreesToOpenSkill)
            return;

        playerData.SkillOpen = true;
        Radio.Emit(QZEvent.TREE_DEATH, Node.Position);
    }
}
