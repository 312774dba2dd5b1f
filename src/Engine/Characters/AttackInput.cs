namespace Brackenrow.Engine;

/// <summary>
/// Has its character swing for as long as the <see cref="Wielder"/> has anything in reach, and face it while standing. Standing, he
/// may turn, so what lies within reach on any side counts, and the swing lands on it.
/// </summary>
public sealed class AttackInput : Component
{
    /// <summary>A bool parameter of the animator.</summary>
    public const string Attacking = "Attacking";

    // Long enough that breaking off swings by tapping is never quicker than letting them run.
    private const float PauseAfterCancel = 0.25f;

    private Wielder wielder = null!;
    private CharacterMotor motor = null!;
    private Animator animator = null!;
    private double resumesAt;

    /// <summary>Takes back the wish to attack for a moment. A swing under way is the animator's to break off.</summary>
    public void Cancel()
    {
        if (animator.GetBool(Attacking))
            resumesAt = GameTime.Now + PauseAfterCancel;

        animator.SetBool(Attacking, false);
    }

    protected override void OnWake() => (wielder, motor, animator) = (Node.Get<Wielder>(), Node.Get<CharacterMotor>(), Node.Get<Animator>());

    protected override void OnFrame()
    {
        // Standing, he turns to what is in reach on any side, as he would to a tree behind him, and his blows land on it; walking, he
        // strikes only ahead.
        var standing = !motor.IsMoving;
        var target = GameTime.Now < resumesAt ? null : wielder.NearestTarget(turning: standing);
        wielder.TurnedTo = standing ? target : null;
        animator.SetBool(Attacking, target is not null);
        if (target is not null && standing)
            motor.Face(target.Node.Position - Node.Position);
    }

    protected override void OnDisable()
    {
        wielder.TurnedTo = null;
        animator.SetBool(Attacking, false);
    }
}
