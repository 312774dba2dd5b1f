namespace Brackenrow.Engine;

/// <summary>
/// The root of a UI: a screen-sized rectangle before a flat camera of its own, far above the map. All canvases lie in the
/// same place, so a world point means the same on each.
/// </summary>
public sealed class Canvas : Component
{
    public const float WorldUnitsPerUnit = 0.01f;

    private const float CameraDistance = 50;

    private static readonly Vector3 Center = new(0, 400, 0);
    private static readonly List<Canvas> LiveList = [];

    private readonly BranchPainter branches = new();

    private Canvas(int sortingOrder, Camera camera) => (SortingOrder, Camera) = (sortingOrder, camera);

    /// <summary>The live canvases, from the back to the front.</summary>
    public static IReadOnlyList<Canvas> All => LiveList;

    /// <summary>A higher one covers a lower one.</summary>
    public int SortingOrder { get; }

    /// <summary>Its node is the canvas's first child.</summary>
    public Camera Camera { get; }

    public override int LaunchOrder => int.MinValue;

    /// <summary>Makes a root node with a canvas on it.</summary>
    public static Canvas Create(string name, int sortingOrder = 0)
    {
        var root = new RectNode(name) { Size = Screen.Size, LocalPosition = Center, LocalScale = new Vector3(WorldUnitsPerUnit) };
        var eye = new Node("Camera", root) { Position = Center + Vector3.Back * CameraDistance };
        var camera = eye.Add(new Camera { FlatHeight = Screen.Height * WorldUnitsPerUnit, Far = 2 * CameraDistance });
        return root.Canvas = root.Add(new Canvas(sortingOrder, camera));
    }

    /// <summary>The point of the canvases' plane under a screen point.</summary>
    public static Vector3 ScreenToWorld(Vector2 screenPoint) => Center + new Vector3((screenPoint - Screen.Size / 2) * WorldUnitsPerUnit, 0);

    public static Vector2 WorldToScreen(Vector3 point) => (point - Center).XY / WorldUnitsPerUnit + Screen.Size / 2;

    /// <summary>Draws every live visual under the canvas, depth-first, with a painter that looks through <see cref="Camera"/>.</summary>
    public void Draw(IPainter painter) => branches.Paint(Node, painter);

    protected override void OnEnable() => LiveList.Insert(LiveList.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);

    protected override void OnDisable() => LiveList.Remove(this);
}
