namespace Brackenrow.Game;

/// <summary>The forest's slots: brings back the saved trees, regrows the felled ones and counts what stands.</summary>
public sealed partial class QZMapManager : MBSingleton<QZMapManager>
{
    /// <summary>Levels beyond the last template start over with the first.</summary>
    public const int TreeTemplates = 20;

    /// <summary>Child i is the point of slot i.</summary>
    public Node treePoints = null!;

    private TreeConf mapConf = null!;
    private PlayerData playerData = null!;
    private int currentTreeCount;

    public override int LaunchOrder => LaunchOrders.Controllers;

    /// <summary>The normal trees that stand or grow. A felled one counts until its object is removed.</summary>
    public int CurrentTreeCount
    {
        get => currentTreeCount;
        private set => Radio.Emit(QZEvent.CUR_TREE_COUNT_CHANGE, currentTreeCount = value);
    }

    /// <summary>The slots that special trees hold.</summary>
    public int SpecialTreeUsePoint
    {
        get;
        private set => Radio.Emit(QZEvent.CUR_SPECIAL_TREE_POINT_CHANGE, field = value);
    }

    private TreeSaveData[] Slots => playerData.treeSaveDatas;

    public static string TemplatePath(int level) => $"Tree/tree{int.Max((level - 1) % TreeTemplates, 0) + 1}";

    public override void OnInit()
    {
        (mapConf, playerData) = (QZResources.Instance.mapConf, GameApplication.App.playerData);
        (CurrentTreeCount, SpecialTreeUsePoint) = (0, 0);
    }

    public void CreateTree(Node parent, TreeSaveData data, bool isPlayAnim)
    {
        var tree = ResourcesCache.GetOrLoad<Template>(TemplatePath(data.level))!.Instantiate(parent);
        tree.LocalRotation = Tree.RandomLean();
        tree.Get<Tree>().StartRevive(mapConf.reviveTime, data, isPlayAnim);
    }

    public void OnTreeDead(Node go) => CurrentTreeCount--;

    /// <summary>Grows trees on the first sleeping slots at once. Answers how many it found room for.</summary>
    public int AwakeTree(int count)
    {
        var room = mapConf.maxTreeCount - SpecialTreeUsePoint - CurrentTreeCount;
        var woken = Slots.Where(IsAsleep).Take(int.Min(count, room)).ToList();
        woken.ForEach(Regrow);
        return woken.Count;
    }

    protected override void OnStart() => LoadMap();

    protected override void OnFrame()
    {
        var step = playerData.DoubleTimer > 0 ? 2 * GameTime.Delta : GameTime.Delta;
        foreach (var slot in Slots)
        {
            if (IsAsleep(slot) && (slot.cd -= step) <= 0)
                Regrow(slot);
        }
    }

    private static bool IsAsleep(TreeSaveData slot) => !slot.ready && !slot.isSpecial;

    private void LoadMap()
    {
        foreach (var slot in Slots)
        {
            // A slot that is ready without hit points would neither show a tree nor ever count down.
            if (slot.isSpecial || (slot.ready && slot.h <= 0))
            {
                slot.isSpecial = false;
                Tree.StartSleep(slot);
            }

            if (slot.ready)
                Plant(slot, isPlayAnim: false);
        }
    }

    private void Regrow(TreeSaveData slot)
    {
        slot.level = QZGameFormula.CreateTreeLevel(playerData.ForestLevel, playerData.TreeExp);
        (slot.h, slot.ready, slot.cd) = (GameApplication.App.ReadTablesManager.treeDataConfs[slot.level - 1].Blood, true, 0);
        Plant(slot, isPlayAnim: true);
    }

    private void Plant(TreeSaveData slot, bool isPlayAnim)
    {
        CreateTree(treePoints.Children[slot.index], slot, isPlayAnim);
        CurrentTreeCount++;
    }
}
