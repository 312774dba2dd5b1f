namespace Brackenrow.Game;

/// <summary>Gives each swing the attack speed of the moment that it begins.</summary>
public sealed class AtkAnimState : StateBehaviour
{
    public const string AtkSpeed = "AtkSpeed";

    public override void OnEnter(Animator animator)
    {
        animator.SetFloat(AtkSpeed, QZGameController.Instance.GetAttackSpeed());

        // A touch from before the swing must not break it off.
        animator.ResetTrigger(JoystickEX.BreakAttack);
    }
}
