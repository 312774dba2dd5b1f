namespace Brackenrow.Engine;

/// <summary>Something that a <see cref="Wielder"/> can take. Its handle runs along its node's y axis, and its edge faces z.</summary>
public sealed class Weapon(Trail trail) : Component
{
    /// <summary>Emits while the weapon sweeps.</summary>
    public Trail Trail { get; } = trail;
}
