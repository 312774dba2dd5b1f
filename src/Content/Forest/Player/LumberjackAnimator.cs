/*
 * Wires the clips into states and the rules that lead between them, driven by parameters that the
 * motor, the attack input and the skill name. The skill can interrupt from any state, and the
 * whirl is left only when it ends.
 */
namespace Brackenrow.Content;

/// <summary>The graph of the lumberjack's motions. Only a new touch or the skill breaks off a swing.</summary>
public static class LumberjackAnimator
{
    private const string Skill = SkillRelease.Skill_2;
    private const string Moving = CharacterMotor.Moving;
    private const string Attacking = AttackInput.Attacking;
    /// <summary>
    /// Counted in lengths of the idle clip: 3 * 2.2 seconds, about 6.6 seconds.
    /// </summary>
    private const float BreathsBetweenFidgets = 3;

    public static Animator AddTo(Node node)
    {
        var animator = node.Add<Animator>();
        var fidgetDraw = new PlayerStateBehaviour();
        var idle = animator.AddState(LumberjackClips.Idle).With(fidgetDraw);
        var run = animator.AddState(LumberjackClips.Run, CharacterMotor.Pace);
        var (chop, chopOnTheRun) = (Attack(LumberjackClips.Chop), Attack(LumberjackClips.ChopOnTheRun));
        var whirl = animator.AddState(LumberjackClips.Whirl, SkillRelease.SkillPause).With(new Whirlwind(node));
        AnimatorState[] fidgets = [.. LumberjackClips.Fidgets.Select(clip => animator.AddState(clip))];

        animator.AnyStateLeadsTo(whirl).When(Skill);
        whirl.LeadsTo(idle, fade: 0.2f).When(Skill, false);
        foreach (var state in (AnimatorState[])[idle, run, chop, chopOnTheRun, .. fidgets])
        {
            // A swing must play to its end before the next one starts, while other states give way
            // at once.
            var isSwing = state == chop || state == chopOnTheRun;
            var earliest = isSwing ? 1 : 0;
            if (isSwing)
                state.LeadsTo(idle).OnTrigger(JoystickEX.BreakAttack);

            // The next rule also fits an attack on the move, since it does not test Moving, so the
            // narrower one is added first.
            state.LeadsTo(chopOnTheRun, fade: 0.06f).When(Attacking).When(Moving).After(earliest);
            state.LeadsTo(chop, fade: 0.06f).When(Attacking).After(earliest);
            if (state != run)
                state.LeadsTo(run).When(Moving).After(isSwing ? LumberjackClips.FollowedThrough : 0).When(Attacking, false);
            if (state != idle)
                state.LeadsTo(idle, fade: 0.18f).When(Moving, false).After(state == run ? 0 : 1);
        }

        // Fidgets are numbered from 1, so a drawn value of 0 starts none.
        foreach (var (index, fidget) in fidgets.Index())
            idle.LeadsTo(fidget, fade: 0.2f).When(each => each.GetInt(fidgetDraw.m_parametersName) == index + 1).After(BreathsBetweenFidgets);

        return animator;

        AnimatorState Attack(PoseClip clip) => animator.AddState(clip, AtkAnimState.AtkSpeed).With(new AtkAnimState());
    }
}
