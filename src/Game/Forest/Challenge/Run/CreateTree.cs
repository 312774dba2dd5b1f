namespace Brackenrow.Game;

/// <summary>Plants the strip for a run, with tougher trees further in and one box in each of three bands, and clears it again.</summary>
public sealed class CreateTree : RadioComponent
{
    /// <summary>By box.</summary>
    public static readonly string[] BoxPaths = ["Tree/special6WoodBox", "Tree/special7SilverBox", "Tree/special8GoldBox"];

    /// <summary>By box, the local z at which it may stand. Up to the end of each band the trees are of one mix.</summary>
    private static readonly (float From, double To)[] Bands = [(6, 7), (20, 21), (32.5f, 33.64)];

    /// <summary>Its children are the points that trees stand on.</summary>
    public Node treepos = null!;

    /// <summary>Stouter than in the forest, so that a row of trees has to be cut through.</summary>
    public float trunkRadius;

    public List<Node> PointsOfBand(int index) =>
        [.. treepos.Children.Where(point => point.LocalPosition.Z >= Bands[index].From && point.LocalPosition.Z < Bands[index].To)];

    public void CreatTre()
    {
        ChallengeData.curDropConfs = [];
        for (var index = 0; index < Bands.Length; index++)
            CreateSpecialTree(Rng.Shared.Pick(PointsOfBand(index)), index);

        foreach (var point in treepos.Children.Where(point => point.Children.Count == 0))
        {
            var band = Array.FindIndex(Bands, each => point.LocalPosition.Z < each.To);
            if (band >= 0)
                Plant(point, type: Rng.Shared.Chance(0.6f) ? band : band + 1);
        }
    }

    public void CreateSpecialTree(Node point, int index)
    {
        point.DestroyChildren();
        SetBoxIcon(index, point);
        var box = Instantiate(BoxPaths[index], point);
        box.Get<TreeChalgSpecial>().SetData(ChallengeData.RowIndex, index, ChallengeData.Box(index));
        box.Child("EffectPos").Rotation = Quaternion.Identity;
    }

    public void DesTree()
    {
        Radio.Emit(QZEvent.CHALLENGE_TreeHpStive);
        ChallengeData.Pause();

        // All the children: fallen pieces hang on their tree's point too, and would keep the next run from planting there.
        foreach (var point in treepos.Children)
            point.DestroyChildren();
    }

    private static void SetBoxIcon(int index, Node tran) => Radio.Emit(QZEvent.CHALLENGE_BOX, index, UIProgressBar.GetProcessValue(tran));

    private Node Instantiate(string path, Node point)
    {
        var tree = ResourcesCache.GetOrLoad<Template>(path)!.Instantiate(point);
        tree.Get<CapsuleCollider>().Radius = trunkRadius;
        return tree;
    }

    private void Plant(Node point, int type)
    {
        var tree = Instantiate("Tree/" + ChallengeData.Row.valueID[type], point);
        tree.Get<TreeNormal>().Destroy();

        // Each tree component varies the size as it wakes, and twice over would open gaps in the row.
        (tree.LocalScale, tree.LocalRotation, tree.Active) = (Vector3.One, Tree.RandomLean(), true);
        tree.Add<TreeChallenge>().StartChallangeRevive(reviveTime: 1, ChallengeData.RowIndex, type);
        tree.Get<CapsuleCollider>().Enabled = true;
    }

    [RadioEvent(QZEvent.CHALLENGE_ADDROP)]
    private void AddDropConf(int eventId, DropConf conf) => ChallengeData.curDropConfs.Add(conf);
}
