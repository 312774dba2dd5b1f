namespace Brackenrow.Content;

/// <summary>A weapon, held at the origin, with its handle along y and its edge towards z.</summary>
/// <param name="SideView">Drawn as the <see cref="Forge"/> draws.</param>
public sealed record WeaponModel(string Name, Func<Shape> SideView)
{
    private const float Size = 1.1f;

    // The flat of a blade seldom faces the sun, and would look dull in its true colour.
    private const float Polish = 1.18f;

    public Color Trail { get; init; } = Color.White;

    /// <summary>Gives off sparks in the colour of its trail.</summary>
    public bool Glitters { get; init; }

    public Mesh Mesh => MeshCache.Get(this, () => SideView().Shaded(Polish).Scaled(Size).Turned(0, -90, 0));

    public Template Template => new(Build);

    private Node Build()
    {
        var root = new Node(Name);
        var tip = Vector3.Up * Mesh.Bounds.Max.Y;
        root.Add(new MeshView(Mesh));
        root.Add(new Weapon(root.Add(new Trail(tip * 0.15f, tip * 1.08f) { Color = Trail, Seconds = 0.22f, Emitting = false })));
        root.Add<WeaponEffectController>();
        WeaponEffects.AddBoosts(root.AddPoint(WeaponEffectController.EffectPos, tip * 0.72f));
        if (Glitters)
            root.AddPoint("Glitter", tip * 0.7f).Add(new ParticleEmitter(WeaponEffects.Glitter) { StartColor = Trail });

        return root;
    }
}
