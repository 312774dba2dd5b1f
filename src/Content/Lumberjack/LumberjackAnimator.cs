namespace Brackenrow.Content;

/// <summary>The graph of the lumberjack's motions. A swing, once begun, is always finished.</summary>
public static class LumberjackAnimator
{
    /// <summary>A bool parameter.</summary>
    public const string Moving = "Moving";

    /// <summary>A bool parameter: he swings again and again while it is set.</summary>
    public const string Attacking = "Attacking";

    private const float BreathsBetweenFidgets = 2;

    public static Animator AddTo(Node node)
    {
        var animator = node.Add<Animator>();
        var (idle, run) = (animator.AddState(LumberjackClips.Idle), animator.AddState(LumberjackClips.Run));
        var (chop, chopOnTheRun) = (animator.AddState(LumberjackClips.Chop), animator.AddState(LumberjackClips.ChopOnTheRun));
        AnimatorState[] fidgets = [.. LumberjackClips.Fidgets.Select(clip => animator.AddState(clip))];

        foreach (var state in (AnimatorState[])[idle, run, chop, chopOnTheRun, .. fidgets])
        {
            var earliest = state == chop || state == chopOnTheRun ? 1 : 0;
            state.LeadsTo(chopOnTheRun, fade: 0.06f).When(Attacking).When(Moving).After(earliest);
            state.LeadsTo(chop, fade: 0.06f).When(Attacking).After(earliest);
            if (state != run)
                state.LeadsTo(run).When(Moving).After(earliest);

            if (state != idle)
                state.LeadsTo(idle, fade: 0.18f).When(Moving, false).After(state == run ? 0 : 1);
        }

        // The clock picks the fidget, so that standing about never draws on the game's random numbers.
        foreach (var (index, fidget) in fidgets.Index())
            idle.LeadsTo(fidget, fade: 0.2f).When(_ => (int)(GameTime.Now * 10) % fidgets.Length == index).After(BreathsBetweenFidgets);

        return animator;
    }
}
