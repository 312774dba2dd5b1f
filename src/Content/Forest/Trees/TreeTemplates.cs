namespace Brackenrow.Content;

/// <summary>The templates that trees are made from.</summary>
public static class TreeTemplates
{
    /// <summary>Thin enough to walk between any two trees.</summary>
    public const float TrunkRadius = 0.22f;

    public static void Register()
    {
        foreach (var level in Enumerable.Range(1, QZMapManager.TreeTemplates))
            Assets.RegisterTemplate(QZMapManager.TemplatePath(level), () => Build(TreeSpecies.OfLevel(level), new TreeNormal()));
    }

    /// <summary>A model with all that it takes to be felled by the rules of the given tree.</summary>
    public static Node Build(TreeModel model, Tree tree, Health? health = null, bool dappled = true)
    {
        var root = new Node(model.Name);
        var whole = root.AddModel("Model", model.Whole).Get<MeshView>();
        root.AddPoint("Model_root").Active = false;
        root.Add(new TreeLook(model, whole, dappled));
        root.MakeSolid(TrunkRadius);
        root.Add(health ?? new Health());
        root.Add(tree);
        return root;
    }
}
