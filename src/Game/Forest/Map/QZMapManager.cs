namespace Brackenrow.Game;

/// <summary>The forest's slots: brings back the saved trees, regrows the felled ones and counts what stands.</summary>
public sealed class QZMapManager : MBSingleton<QZMapManager>
{
    /// <summary>Levels beyond the last template start over with the first.</summary>
    public const int TreeTemplates = 20;

    private const float ForestSouth = -6;
    private const float ForestNorth = 15;

    /// <summary>Where buff trees grow while the player is elsewhere.</summary>
    private static readonly Vector3 ForestEntrance = new(0, 0, -4);

    /// <summary>Child i is the point of slot i.</summary>
    public Node treePoints = null!;

    /// <summary>Seconds between two regrowth steps, had the slots not counted down on every frame.</summary>
    public float treeReviveInterval = 1;

    public Node areaMin = null!;
    public Node areaMax = null!;

    /// <summary>The radius of the clearing that a special tree holds.</summary>
    public float specialTree_R_T = 3;

    /// <summary>A special tree grows further than this from the player or the forest's centre.</summary>
    public float specialTree_R_P_Min = 2;

    public float specialTree_R_P_Max = 5;

    private TreeConf mapConf = null!;
    private PlayerData playerData = null!;
    private int currentTreeCount;
    private int specialTreeUsePoint;

    /// <summary>The special trees that stand, oldest first. A slot that two clearings share is counted for the older one.</summary>
    private readonly List<TreeBase> holders = [];

    // Made once, so that choosing a point allocates nothing but the clearing's list.
    private readonly FastArray<BasePayload<Node>> result_max = new(64);
    private readonly FastArray<BasePayload<Node>> result_min = new(64);
    private readonly FastArray<BasePayload<Node>> result0 = new(64);
    private readonly FastArray<BasePayload<Node>> result1 = new(64);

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
        get => specialTreeUsePoint;
        private set => Radio.Emit(QZEvent.CUR_SPECIAL_TREE_POINT_CHANGE, specialTreeUsePoint = value);
    }

    private TreeSaveData[] Slots => playerData.treeSaveDatas;

    public static string TemplatePath(int level) => $"Tree/tree{GetTreeIndex(level - 1) + 1}";

    /// <summary>The template, counted from 0, for a level counted from 0.</summary>
    public static int GetTreeIndex(int index) => int.Max(index % TreeTemplates, 0);

    /// <summary>A uniform draw between two shares of a value.</summary>
    public static float GetRandomValue(float value, float min, float max) => Rng.Shared.Range(value * min, value * max);

    /// <summary>The hit points of the weakest tree that the forest table gives the next forest level, or the last.</summary>
    public HugeNum GetLowTreeHealth()
    {
        var tables = GameApplication.App.ReadTablesManager;
        var forest = tables.forestConfs[int.Min(playerData.ForestLevel, tables.forestConfs.Length - 1)];
        return tables.treeDataConfs[forest.lowTreeId - 1].Blood;
    }

    /// <summary>Names every slot point after its place among the points.</summary>
    public void SetIndex()
    {
        foreach (var point in treePoints.Children)
            point.Name = $"{point.SiblingIndex}";
    }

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

    // Finding, clearing and holding the ground of special trees.
    public Vector3 areaCenter => (areaMin.Position + areaMax.Position) / 2;

    // The forest's edges, from its two corners.
    public float leftArea => areaMin.Position.X;

    public float rightArea => areaMax.Position.X;

    public float topArea => areaMax.Position.Z;

    public float botomArea => areaMin.Position.Z;

    private QuadTree<Node> quadTree => field ??= IndexPoints(treePoints.Children);

    /// <summary>Files tree points by their place on the ground.</summary>
    public static QuadTree<Node> IndexPoints(IEnumerable<Node> points)
    {
        var index = new QuadTree<Node>(new QuadBounds(-13, -32, 52, 52), new QuadTreeConfig { quadrantCapacity = 2, maxLevel = 10 });
        foreach (var point in points)
            index.Insert(SquareAround(point.Position, 0.25f), point);

        return index;
    }

    /// <summary>Answers false when there is no free slot to plant it on.</summary>
    public bool CreateSpecialTree(SpecialTreeData specialData)
    {
        var type = specialData.conf.type;
        if (!GetTreePoint(out var pIndex, out var areaIndex, forceCenter: type is Tree.TreeType.Wood or Tree.TreeType.Gem))
            return false;

        var (removed, useTreePoints) = (0, 0);
        foreach (var index in areaIndex)
        {
            removed += ClearPoint(index);
            useTreePoints += Slots[index].isSpecial ? 0 : 1;
            TreeBase.Hold(Slots[index]);
        }

        SpecialTreeUsePoint += useTreePoints;
        currentTreeCount -= removed;
        CreateSpecialTree(Slots[pIndex], specialData, treePoints.Children[pIndex], areaIndex, useTreePoints);
        return true;
    }

    /// <param name="treeInArea">The slots of its clearing, which it holds while it stands.</param>
    /// <param name="useTreePoints">Those of them that no other special tree held.</param>
    public void CreateSpecialTree(TreeSaveData treeData, SpecialTreeData specialData, Node point, List<int> treeInArea, int useTreePoints)
    {
        var tree = QZResources.Instance.TreeSpecialList[(int)specialData.conf.type].Instantiate(point).Get<TreeBase>();
        tree.Node.LocalRotation = Tree.RandomLean();
        tree.Node.Child("EffectPos").Rotation = Quaternion.Identity;
        (tree.treeInArea, tree.useTreePoints) = (treeInArea, useTreePoints);
        tree.StartSpecialRevive(mapConf.reviveTime, treeData, specialData);
        holders.Add(tree);
    }

    /// <summary>
    /// Lets the slots of a felled special tree sleep and gives back those counted for it. A slot that another clearing holds
    /// too stays held, and passes to the oldest tree that holds it.
    /// </summary>
    public void ReleaseArea(TreeBase tree)
    {
        foreach (var index in tree.treeInArea)
        {
            Slots[index].isSpecial = false;
            Tree.StartSleep(Slots[index]);
            if (HolderOf(index) == tree && NextHolderOf(index, after: tree) is { } heir)
                (heir.useTreePoints, tree.useTreePoints) = (heir.useTreePoints + 1, tree.useTreePoints - 1);
        }

        holders.Remove(tree);
        holders.ForEach(holder => holder.HoldArea());
        SpecialTreeUsePoint -= tree.useTreePoints;
    }

    /// <param name="pIndex">The slot for a special tree.</param>
    /// <param name="areaIndex">The slots of its clearing, its own among them.</param>
    public bool GetTreePoint(out int pIndex, out List<int> areaIndex, bool forceCenter)
    {
        var player = QZGameController.Instance.playerTransform.Position;
        var center = forceCenter ? areaCenter : player.Z is < ForestSouth or > ForestNorth ? ForestEntrance : player;
        pIndex = 0;
        if (PointsWithin(specialTree_R_P_Max, center, result_max) == 0)
            return None(out areaIndex);

        // The ring between the two radii, in the order of the wider search, without the slots that are held already.
        PointsWithin(specialTree_R_P_Min, center, result_min);
        result0.Clear();
        foreach (var entry in result_max)
        {
            if (!result_min.Contains(entry) && !Slots[entry.data.SiblingIndex].isSpecial)
                result0.Add(entry);
        }

        if (result0.Count == 0)
            return None(out areaIndex);

        var chosen = Rng.Shared.Pick(result0).data;
        pIndex = chosen.SiblingIndex;
        areaIndex = new List<int>(PointsWithin(specialTree_R_T, chosen.Position, result1));
        foreach (var entry in result1)
            areaIndex.Add(entry.data.SiblingIndex);

        return true;
    }

    private static bool None(out List<int> areaIndex)
    {
        areaIndex = [];
        return false;
    }

    private static QuadBounds SquareAround(Vector3 center, float half) => new(center.X - half, center.Z - half, 2 * half, 2 * half);

    /// <summary>Fills <paramref name="result"/> with the points within a radius, in the quadtree's order, and answers how many.</summary>
    private int PointsWithin(float radius, Vector3 center, FastArray<BasePayload<Node>> result)
    {
        result.Clear();
        quadTree.Query(SquareAround(center, radius), result);
        for (var i = result.Count - 1; i >= 0; i--)
        {
            if (Vector3.DistanceSquared(result[i].data.Position, center) > radius * radius)
                RemoveKeepingOrder(result, i);
        }

        return result.Count;
    }

    private static void RemoveKeepingOrder(FastArray<BasePayload<Node>> array, int index)
    {
        for (var i = index; i < array.Count - 1; i++)
            array[i] = array[i + 1];

        array.Pop();
    }

    /// <summary>Answers how many counted trees it destroyed. A felled tree can still lie beside its successor.</summary>
    private int ClearPoint(int index)
    {
        var trees = treePoints.Children[index].GetAllInChildren<Tree>();
        foreach (var tree in trees)
        {
            QZGameController.Instance.treeFragMgr.RemovePending(tree.Node.Id);
            tree.Node.DestroyNow();
        }

        return trees.Count(tree => tree is not TreeBase);
    }

    private TreeBase? HolderOf(int index) => holders.Find(holder => holder.treeInArea.Contains(index));

    private TreeBase? NextHolderOf(int index, TreeBase after) =>
        holders.Skip(holders.IndexOf(after) + 1).FirstOrDefault(holder => holder.treeInArea.Contains(index));
}
