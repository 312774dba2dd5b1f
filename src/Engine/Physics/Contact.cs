/*
 * Follows one pair of colliders and tells the listeners on both nodes how it stands. Check decides
 * from the stored volumes whether the two have parted, so those must be current before it runs;
 * ReportExit and ReportTouch then act on that answer. A dropped contact is over without reporting
 * an exit.
 */
namespace Brackenrow.Engine;

/// <summary>An overlap between a trigger and another collider, from its enter to its exit.</summary>
internal sealed class Contact(Collider first, Collider second)
{
    private bool hasEntered;
    private bool hasParted;
    private bool isDropped;

    private enum Phase { Enter, Stay, Exit }

    public bool IsOver => hasParted || isDropped;

    public static bool CanForm(Collider a, Collider b) => (a.IsTrigger || b.IsTrigger) && a.Node != b.Node;

    public bool Involves(Collider collider) => collider == first || collider == second;

    public void Drop() => isDropped = true;

    public void Check()
    {
        // While neither has changed, the last answer stands.
        if (first.HasChanged || second.HasChanged)
            hasParted = !CanForm(first, second) || !first.Volume.Overlaps(second.Volume);
    }

    public void ReportExit()
    {
        if (hasParted)
            Report(Phase.Exit);
    }

    public void ReportTouch()
    {
        if (hasParted)
            return;

        // The first touch reports an enter and a stay in the same call.
        if (!hasEntered)
            Report(Phase.Enter);

        hasEntered = true;
        Report(Phase.Stay);
    }

    private void Report(Phase phase)
    {
        Report(phase, first, second);
        Report(phase, second, first);
    }

    private void Report(Phase phase, Collider own, Collider other)
    {
        var components = own.Node.Components;
        // A listener may drop the contact or change the components, so both are looked at again
        // before each call.
        for (var i = 0; i < components.Count && !isDropped; i++)
        {
            if (components[i] is { IsLive: true } and ITriggerListener listener)
                Guard.Run(static call => Tell(call.listener, call.phase, call.own, call.other), (listener, phase, own, other));
        }
    }

    private static void Tell(ITriggerListener listener, Phase phase, Collider own, Collider other)
    {
        if (phase == Phase.Enter)
            listener.OnEnter(own, other);
        else if (phase == Phase.Stay)
            listener.OnStay(own, other);
        else
            listener.OnExit(own, other);
    }
}
