namespace Brackenrow.Game;

// What the special trees offer and pay.
public sealed partial class SpecialTreeCtr
{
    private TreeDataConf ForestTree => App.ReadTablesManager.treeDataConfs[playerData.ForestLevel - 1];

    /// <param name="addBuff">Gets the answer to a buff offer. The reward offer pays by itself.</param>
    public void ShowUI(Tree.TreeType type, Action<Tree.TreeType, bool> addBuff)
    {
        if (SpecialBuff.Find(type) is { } buff)
            Radio.Emit(QZEvent.OPEN_AD_WINDOW, buff.Boost, addBuff);
        else if (type == Tree.TreeType.Wood)
            Radio.Emit(QZEvent.OPEN_AD_WINDOW, ADBufferType.ad_wood_reward, GetRangeReward(type));
        else if (type == Tree.TreeType.Gem)
            Radio.Emit(QZEvent.OPEN_AD_WINDOW, ADBufferType.ad_gem_reward, GetRangeReward(type));
    }

    /// <summary>The plain amount that a wood or gem tree offers.</summary>
    public HugeNum GetRangeReward(Tree.TreeType _treeType) => _treeType switch
    {
        Tree.TreeType.Wood => WoodOf(dataDic[_treeType].conf),
        Tree.TreeType.Gem => DrawGems(dataDic[_treeType].conf),
        _ => 0,
    };

    /// <param name="isAd">A video was watched, which buys the longer buff.</param>
    public void AddBuff(Tree.TreeType type, bool isAd)
    {
        var conf = dataDic[type].conf;
        if (SpecialBuff.All.FirstOrDefault(buff => buff.Reward == conf.reward) is not { } buff)
        {
            PayAtOnce(conf);
            return;
        }

        var seconds = isAd ? conf.adDuration : conf.normalDuration;
        buff.Apply(conf.parameter[0], seconds);
        ADDBuffTime(buff.Boost, seconds);
        Radio.Emit(QZEvent.ADBUFFICON_FLY, buff.Kind);
    }

    private static HugeNum DrawGems(SpecialTreeConf conf) => (int)float.Round(Rng.Shared.Range(conf.parameter[0], conf.parameter[1]));

    private HugeNum WoodOf(SpecialTreeConf conf) => ForestTree.Produce * conf.parameter[0] is var wood && wood == 0 ? 1 : wood;

    private void ADDBuffTime(ADBufferType adBufferType, float timer) => playerData.AddADTime(adBufferType, timer);

    private void PayAtOnce(SpecialTreeConf conf)
    {
        if (conf.reward == RewardType.Gem)
        {
            playerData.AddDiamond(DrawGems(conf), "奖励树掉落");
        }
        else
        {
            playerData.WoodValue += WoodOf(conf);
            playerData.AddTreeExp(ForestTree.exp);
            UIMain.instance.DropAnimation(WoodOf(conf), isPlayer: true);
        }

        // No icon flies, whose landing would let the next drop have its turn.
        SpecialTreeFlyPos._instance.FinishAction();
    }

    // The HUD's counters count the saved seconds down, so a buff lasts across a restart.
    private void ResumeSavedBuffs()
    {
        foreach (var buff in SpecialBuff.All)
        {
            if (playerData.GetADTime(buff.Boost) is > 0 and var seconds)
                buff.Apply(dataDic[buff.Kind].conf.parameter[0], seconds);
        }
    }
}
