namespace Brackenrow.Content;

/// <summary>A weapon, held at the origin, with its handle along y and its edge towards z.</summary>
public sealed record WeaponModel(string Name, Func<Shape> Shape)
{
    public Color TrailColor { get; init; } = Color.White;

    public Mesh Mesh => MeshCache.Get(this, Shape);

    public Template Template => new(() =>
    {
        var root = new Node(Name);
        var length = Mesh.Bounds.Max.Y;
        root.Add(new MeshView(Mesh));
        var trail = root.Add(new Trail(Vector3.Up * length * 0.25f, Vector3.Up * length * 1.12f) { Color = TrailColor, Seconds = 0.22f, Emitting = false });
        root.Add(new Weapon(trail));
        return root;
    });
}
