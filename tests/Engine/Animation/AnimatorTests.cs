/*
 * Runs an animator with two states through a trigger, a fade and a forced change, and checks the
 * arm's position and the order of calls. The calls list is shared by the Recorder and the event
 * listeners, so it shows enter, hit and exit in sequence.
 */
namespace Brackenrow.Tests;

public class AnimatorTests
{
    [Fact]
    public void States_pose_from_rest_fade_and_raise_events_only_while_current() => Sandbox.Run(s =>
    {
        var (hero, calls) = (new Node("hero"), new List<string>());
        var arm = new Node("Arm", new Node("Rig", hero)) { LocalPosition = Vector3.Up };
        var animator = hero.Add<Animator>();
        var idle = animator.AddState(new PoseClip("Idle", 1) { Loops = true });
        var chop = animator.AddState(
            new PoseClip("Chop", 1) { Loops = true }.Move("Arm", (0, Vector3.Zero), (0.5f, Vector3.Right), (1, Vector3.Zero)).Event(0.5f, "Hit"),
            speedParameter: "pace").With(new Recorder(calls));
        idle.LeadsTo(chop, fade: 0).OnTrigger("attack");
        animator.AnyStateLeadsTo(idle, fade: 0.5f).When("tired");
        animator.On("Hit", () => calls.Add("hit"));

        animator.SetTrigger("attack");
        s.RunFor(0.5f);
        // The clip's offset is added to the rest pose: up by 1 at rest, plus 1 to the right at the
        // half-second key.
        Near.Equal(new Vector3(1, 1, 0), arm.Position);

        // Several laps in one step lose no hit.
        animator.SetFloat("pace", 170);
        s.Step();
        Assert.Equal(["enter", "hit", "hit", "hit"], calls);

        var reach = arm.Position.X;
        animator.SetBool("tired", true);
        s.RunFor(0.25f);
        // Half of the 0.5 second fade has passed, so half the reach is left. The pose being left
        // stands still meanwhile, despite the pace of 170.
        Near.Equal(new Vector3(reach / 2, 1, 0), arm.Position);
        animator.SetBool("tired", false);
        s.RunFor(1);
        Assert.Equal((idle, Vector3.Up), (animator.State, arm.Position));
        Assert.Equal(["enter", "hit", "hit", "hit", "exit"], calls);

        calls.Clear();
        animator.On("Hit", () => animator.Play("Idle"));
        animator.SetTrigger("attack");
        // The pace is still 170, but the first hit leaves the state, and the laps left in the step
        // raise no more.
        s.Step();
        Assert.Equal(["enter", "hit", "exit"], calls);
    });

    private sealed class Recorder(List<string> calls) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => calls.Add("enter");

        public override void OnExit(Animator animator) => calls.Add("exit");
    }
}
