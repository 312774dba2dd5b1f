namespace Brackenrow.Engine;

/// <summary>
/// Holds a weapon and, when its animator says so, strikes everything in its node's sphere, and what it has turned to. A disabled
/// sphere reaches nothing.
/// </summary>
public sealed class Wielder(Node hand) : Component
{
    /// <summary>The clip event at which the weapon sets off.</summary>
    public const string SweepEvent = "Sweep";

    public const string HitEvent = "Hit";

    /// <summary>The clip event at which the weapon comes to rest.</summary>
    public const string RestEvent = "Rest";

    private readonly List<Collider> touched = [];
    private readonly List<Health> targets = [];
    private SphereCollider reach = null!;
    private Animator animator = null!;
    private AnimatorState? sweepingIn;

    public event Action? Swung;

    /// <summary>Once for each thing that a swing hits.</summary>
    public event Action<Health>? Struck;

    public Weapon? Weapon { get => field.Exists() ? field : null; private set; }

    /// <summary>
    /// What he is turning to, standing, to strike it. A blow lands on it as long as the sphere would reach it on some side, so a
    /// swing at it is never lost, however far round he has come.
    /// </summary>
    public Health? TurnedTo { get => field.Exists() ? field : null; set; }

    /// <summary>Puts a weapon into the hand at its own scale. The one held before is the caller's to remove.</summary>
    public void Take(Weapon weapon)
    {
        Weapon = weapon;
        weapon.Node.SetParent(hand, keepWorldPose: false);
        (weapon.Node.LocalPosition, weapon.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <param name="turning">
    /// He turns to face what is found, so it counts as in reach whichever way he faces now: the sphere is swung round his middle.
    /// </param>
    public Health? NearestTarget(bool turning = false)
    {
        FindTargets(turning);
        Health? nearest = null;
        foreach (var target in targets)
        {
            if (nearest is null || DistanceTo(target) < DistanceTo(nearest))
                nearest = target;
        }

        return nearest;
    }

    protected override void OnWake()
    {
        (reach, animator) = (Node.Get<SphereCollider>(), Node.Get<Animator>());
        animator.On(SweepEvent, BeginSweep);
        animator.On(HitEvent, Strike);
        animator.On(RestEvent, EndSweep);
    }

    // A swing that is broken off never gets to its rest event.
    protected override void OnFrame()
    {
        if (sweepingIn is not null && sweepingIn != animator.State)
            EndSweep();
    }

    private void BeginSweep()
    {
        sweepingIn = animator.State;
        Weapon?.Trail.Emitting = true;
        Guard.Run(Swung);
    }

    private void EndSweep()
    {
        sweepingIn = null;
        Weapon?.Trail.Emitting = false;
    }

    private void Strike()
    {
        var turnedTo = TurnedTo is { } aim && IsInReachOnSomeSide(aim) ? aim : null;
        FindTargets();
        if (turnedTo is not null && !targets.Contains(turnedTo))
            targets.Add(turnedTo);

        foreach (var target in targets.ToArray())
        {
            target.Take(new Blow(Amount: 1, Node.Position));
            Guard.Run(Struck, target);
        }
    }

    private void FindTargets(bool turning = false)
    {
        targets.Clear();
        if (!reach.IsLive)
            return;

        if (turning)
            Physics.Overlap(Around(reach.Measure()), touched);
        else
            Physics.Overlap(reach, touched);

        foreach (var collider in touched)
        {
            if (collider.Node != Node && Health.Of(collider) is { } health && !targets.Contains(health))
                targets.Add(health);
        }
    }

    private bool IsInReachOnSomeSide(Health target)
    {
        FindTargets(turning: true);
        return targets.Contains(target);
    }

    /// <summary>Every place that the sphere covers as he turns on the spot.</summary>
    private Volume Around(in Volume sphere)
    {
        var offset = Vector2.Distance(sphere.Center.XZ, Node.Position.XZ);
        return Volume.Round(new Vector3(Node.Position.X, sphere.Center.Y, Node.Position.Z), sphere.Radius + offset);
    }

    private float DistanceTo(Health target) => Vector2.Distance(target.Node.Position.XZ, Node.Position.XZ);
}
