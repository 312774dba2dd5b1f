namespace Brackenrow.Game;

/// <summary>Plants a special tree of each kind now and then, once the tutorial is over, and counts the hits on them.</summary>
public sealed partial class SpecialTreeCtr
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
}
