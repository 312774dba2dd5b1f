/*
 * Checks the finite state machine twice: with Recorder states that log their calls, and with the
 * sample patrol and chase states moving in a sandbox scene. The machine starts the first state
 * added, and UpdateSystem then drives whichever state is current. Transitions go through the map
 * that AddTransition fills.
 */
using QZ.AI.Samples;

namespace Brackenrow.Tests;

public class StateMachineTests
{
    private sealed class Recorder(FSMSystem<string, int> machine, int id, List<string> calls) : FSMBaseState<string, int>(machine, id)
    {
        public override void StateStart() => calls.Add($"start {mStateID}");

        /// <summary>
        /// Asks for the transition in the middle of an update, so the state changes before the
        /// machine reaches TransitionReason.
        /// </summary>
        public override void StateUpdate() => mFSMSystem.TransitionFSMState("on");

        public override void StateEnd() => calls.Add($"end {mStateID}");

        public override void TransitionReason() => calls.Add($"reason {mStateID}");
    }

    [Fact]
    public void The_first_state_starts_at_once_and_only_mapped_transitions_leave_it()
    {
        var (machine, calls) = (new FSMSystem<string, int>(), new List<string>());
        // The first mapping of "on" wins over the second, and "nowhere" leads to 0, an id under
        // which no state is added, so it must not leave the state.
        var first = new Recorder(machine, 1, calls).AddTransition("on", 2).AddTransition("on", 3).AddTransition("nowhere", 0);
        machine.AddFSMSate(first);
        machine.AddFSMSate(first);
        machine.AddFSMSate(new Recorder(machine, 2, calls));
        machine.TransitionFSMState("nowhere");
        machine.TransitionFSMState("unknown");
        machine.UpdateSystem();

        // Adding the first state twice starts it once. The reason is asked of state 2, which
        // became current during the update.
        Assert.Equal(["start 1", "end 1", "start 2", "reason 2"], calls);
        Assert.Equal(2, machine.CurrentStateID);
    }

    [Fact]
    public void The_sample_sentry_patrols_chases_and_gives_up() => Sandbox.Run(s =>
    {
        var (player, points, _) = (new Node("Player") { Position = new(5, 0, 5) }, new Node("Points"), new Node("Slider"));
        // The patrol points are (4, 0, 0) and (4, 0, 5); the second is one unit from the player,
        // so the patrol is bound to come close.
        Array.ForEach([0, 5], z => new Node("Point", points).Position = new(4, 0, z));
        var machine = new FSMSystem<FSMTransition, FSMStateID>();
        machine.AddFSMSate(new FSMPatrolState(machine).AddTransition(FSMTransition.SeePlayer, FSMStateID.ChaseFSMStateID));
        machine.AddFSMSate(new FSMChaseState(machine).AddTransition(FSMTransition.LeavePlayer, FSMStateID.PatrolFSMStateID));

        FSMStateID Step()
        {
            machine.UpdateSystem();
            return machine.CurrentStateID;
        }

        // The condition itself updates the machine, so the sentry advances once each time it is
        // checked.
        s.RunUntil(() => Step() == FSMStateID.ChaseFSMStateID, seconds: 3);
        // Far beyond the patrol's surroundings, so a single update must give up the chase.
        player.Position = new(50, 0, 0);
        Assert.Equal(FSMStateID.PatrolFSMStateID, Step());
    });
}
