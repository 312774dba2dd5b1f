namespace Brackenrow.Engine;

/// <summary>Every node that exists, from the roots down.</summary>
public static class Stage
{
    internal static readonly List<Node> RootList = [];

    private static List<Node>? underConstruction;

    public static event Action<Scene, SceneLoadMode>? SceneLoaded;

    public static event Action<Scene, Scene>? ActiveSceneChanged;

    public static event Action<Scene>? SceneUnloaded;

    public static Scene ActiveScene { get; private set; }

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>The first component of a type, woken or not.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        RootList.Where(root => includeInactive || root.Active)
            .Select(root => root.FindInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active node of a name.</summary>
    public static Node? FindNode(string name) =>
        RootList.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.Name == name && node.ActiveInHierarchy);

    /// <summary>Destroys every root that is not marked <see cref="Node.OutlivesScene"/>.</summary>
    public static void Unload()
    {
        foreach (var root in RootList.Where(root => !root.OutlivesScene).ToList())
            root.DestroyNow();

        var scene = ActiveScene;
        ActiveScene = default;
        Guard.Run(SceneUnloaded, scene);
    }

    /// <summary>Registers a new node, and answers whether it is part of something still being built.</summary>
    internal static bool Admit(Node node)
    {
        underConstruction?.Add(node);
        return underConstruction is not null;
    }

    /// <summary>Runs a builder whose nodes stay asleep until they are roused.</summary>
    internal static List<Node> BuildAsleep(Action build)
    {
        var outer = underConstruction;
        var built = underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            underConstruction = outer;
        }

        return built;
    }

    /// <summary>Lets built nodes wake, or leaves them to the builder that is still running around theirs.</summary>
    internal static bool Rouse(List<Node> nodes)
    {
        if (underConstruction is not null)
        {
            underConstruction.AddRange(nodes);
            return false;
        }

        foreach (var node in nodes)
            node.IsAsleep = false;

        return true;
    }

    internal static void Open(Scene scene, List<Node> nodes)
    {
        Rouse(nodes);
        var starting = Lifecycle.Wake(RootList).FindAll(component => component.IsLive);

        var previous = ActiveScene;
        ActiveScene = scene;
        Guard.Run(() => ActiveSceneChanged?.Invoke(previous, scene));
        Guard.Run(() => SceneLoaded?.Invoke(scene, SceneLoadMode.Single));

        // Even for those that an earlier start hides: windows hide themselves this way.
        foreach (var component in starting)
            component.Start();
    }
}
