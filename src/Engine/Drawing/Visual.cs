namespace Brackenrow.Engine;

/// <summary>A component that draws. Drawing only reads the scene: without a window it never happens.</summary>
public abstract class Visual : Component
{
    private static readonly List<Visual> LiveList = [];

    private int slot;

    /// <summary>Every live visual, in no particular order.</summary>
    public static IReadOnlyList<Visual> Live => LiveList;

    /// <summary>A world-space box round everything that it draws, for culling.</summary>
    public abstract Box Bounds { get; }

    /// <summary>Then its canvas draws it, and the world camera must not.</summary>
    public bool IsOnCanvas => Node.Canvas is not null;

    public abstract void Draw(IPainter painter);

    protected override void OnEnable()
    {
        slot = LiveList.Count;
        LiveList.Add(this);
    }

    protected override void OnDisable()
    {
        var last = LiveList[^1];
        LiveList[last.slot = slot] = last;
        LiveList.RemoveAt(LiveList.Count - 1);
    }
}
