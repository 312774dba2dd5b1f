namespace Brackenrow.Engine;

/// <summary>Makes the colliders of its node something to strike at. It never dies by itself: whoever listens decides what a blow does.</summary>
public class Health : Component
{
    public event Action<Blow>? Damaged;

    public float Points { get; set; } = 100;

    public bool IsImmortal { get; set; }

    /// <summary>The live health that a collider stands for, if any.</summary>
    public static Health? Of(Collider collider) => collider.Node.Find<Health>() is { IsLive: true } health ? health : null;

    /// <summary>Announces every blow, also when no points are left.</summary>
    public virtual void Take(Blow blow)
    {
        if (!IsImmortal)
            Points = float.Max(Points - blow.Amount, 0);

        Guard.Run(Damaged, blow);
    }
}
