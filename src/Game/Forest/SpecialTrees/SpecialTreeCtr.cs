namespace Brackenrow.Game;

/// <summary>Plants a special tree of each kind now and then, once the tutorial is over, and counts the hits on them.</summary>
public sealed class SpecialTreeCtr
{
    /// <summary>Every so many trees of a buff kind offer the longer buff for a video.</summary>
    private const int FellingsPerOffer = 3;

    private const float SavedBuffsDelay = 3;

    private readonly Dictionary<Tree.TreeType, SpecialTreeData> dataDic = [];
    private GameApplication App = null!;

    public bool IsInited { get; private set; }

    public IReadOnlyDictionary<Tree.TreeType, SpecialTreeData> Kinds => dataDic;

    private PlayerData playerData => App.playerData;

    /// <param name="force">Starts without waiting for the tutorial.</param>
    public void Init(GameApplication app, bool force)
    {
        if (App is null)
            Radio.Subscribe(this);

        App = app;
        if (IsInited || (!force && playerData.Guide_StageGet() != GuideType.GuideEventGiven))
            return;

        IsInited = true;
        App.OnUpdate += OnUpdate;
        foreach (var row in App.ReadTablesManager.specialTreeConfs)
            dataDic[row.type] = new SpecialTreeData(row, CreateTree);

        Tween.After(SavedBuffsDelay, ResumeSavedBuffs);
    }

    /// <summary>Answers the share of its hits that the tree has left, or -1 for a kind that the table lacks.</summary>
    public float Damage(Tree.TreeType type, TreeBase treeBase)
    {
        if (!dataDic.TryGetValue(type, out var data))
            return -1;

        var left = data.Dmage();
        if (left > 0)
            return left;

        Action followUp = data.GrantsBuff && data.DeathIndex % FellingsPerOffer != 0 ? () => AddBuff(type, false) : () => ShowUI(type, AddBuff);
        Radio.Emit(QZEvent.TREE_DEATH, treeBase.treeType, treeBase.Node, treeBase.Node.Position, followUp);
        return 0;
    }

    [RadioEvent(QZEvent.GUIDE_ALL_DONE)]
    private void OnGuideEnd(int eventId) => Init(GameApplication.App, force: false);

    private void OnUpdate()
    {
        foreach (var data in dataDic.Values)
            data.CD(GameTime.Delta);
    }

    private void CreateTree(Tree.TreeType type)
    {
        // With no tree to fell, the kind would wait for ever.
        if (!QZMapManager.Instance.CreateSpecialTree(dataDic[type]))
            dataDic[type].ResetState();
    }

    // What the special trees offer and pay.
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
