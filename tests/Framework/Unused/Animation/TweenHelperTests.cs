/*
 * Lets tweens and timers run on sandbox time and checks where they end and what is left of them.
 * The tests cover tweens owned by an animator, an event that waits for several players on one
 * node, and timers driven by game time or by the device clock.
 */
using QZ.Animation;

namespace Brackenrow.Tests;

public class TweenHelperTests
{
    [Fact]
    public void Blended_moves_add_up_and_everything_tracked_dies_with_the_animator() => Sandbox.Run(sandbox =>
    {
        var animator = new Node("mover").Add<TweenAnimator>();
        animator.DOBlendableLocalMoveBy(new Vector3(4, 0, 0), 1);
        animator.DOBlendableLocalMoveBy(new Vector3(0, 2, 0), 0.5f);
        // 450 degrees is a full turn and a quarter, so the node ends up facing right.
        animator.DOBlendableLocalRotateBy(new Vector3(0, 450, 0), 1);
        animator.DelayedCall(2, () => Log.Error("Too late."));
        sandbox.RunFor(1.1f);
        Near.Equal(new Vector3(4, 2, 0), animator.Node.Position);
        Near.Equal(Vector3.Right, animator.Node.Forward);

        // Only 1.1 of the delayed call's 2 seconds have passed. Deactivating the node must kill
        // it, or it would log its error during the next run.
        animator.Node.Active = false;
        sandbox.RunFor(2);
        Assert.Equal(0, Tweens.ActiveCount);
    });

    [Fact]
    public void The_completion_event_waits_for_the_slowest_scene_tween() => Sandbox.Run(sandbox =>
    {
        var node = new Node("effect");
        node.Add(new TweenPlayer(self => self.ScaleTo(2, 0.5f)));
        node.Add(new TweenPlayer(self => self.MoveTo(Vector3.Up, 1)));
        var watcher = node.Add<OnTweenAnimationsComplete>();
        watcher.onAllAnimationComplete += watcher.DeactivateTarget;

        // At 0.9 seconds the scaling has long ended but the one-second move has not, so the node
        // must still be active.
        sandbox.RunFor(0.9f);
        Assert.True(node.Active);
        sandbox.RunFor(0.2f);
        Assert.False(node.Active);
    });

    [Fact]
    public void Timers_repeat_and_count_down_by_the_device_clock() => Sandbox.Run(sandbox =>
    {
        var (repeats, endings, label) = (0, 0, new RectNode("time").Add<Label>());
        // The count of 3 covers the calls in all: the three seconds run below would have room for
        // six.
        Timer.LaterCall(0.5f, () => repeats++, ignoreTimescale: false, repeats: 3);
        NaturalTimer.AllTimeInfos.Add(new TimerInfos
        {
            endTime = sandbox.Host.Now.UtcDateTime.AddSeconds(90.5),
            textLocKey = { TimerInfos.NoCaption },
            displayTimes = { label },
            ac = () => endings++,
        });
        new Node("timer").Add<NaturalTimer>().Init();
        Assert.Equal("：<b>01:30", label.Text);

        // Moving the host's clock past endTime ends the countdown without two minutes of game
        // time. The ending is reported once, though steps keep running after it.
        sandbox.Host.Now += TimeSpan.FromMinutes(2);
        sandbox.RunFor(3);
        Assert.Equal((3, 1), (repeats, endings));
    });
}
