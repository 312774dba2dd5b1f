/*
 * Sets the sleep trigger on start and clears it when Cage.FreePet disables the component, before
 * enabling PetAnv.
 */
namespace Brackenrow.Game;

/// <summary>Keeps the caged pet asleep.</summary>
public sealed class PetDie : Component
{
    public Animator animator = null!;

    protected override void OnStart() => animator.SetTrigger(PetTriggers.Sleep);

    protected override void OnDisable() => animator.ResetTrigger(PetTriggers.Sleep);
}
