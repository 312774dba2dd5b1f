/*
 * Checks tweens on simulated time: a test builds nodes and tweens inside Sandbox.Run, moves the
 * clock with RunFor, Step or RunUntil, and compares poses and callback logs with values worked out
 * by hand. The ease test needs no clock and samples the curves directly. Assertions made before
 * the first run show what creating a tween does at once.
 */
namespace Brackenrow.Tests;

public class TweenTests
{
    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples a thousandth apart may differ by less than 0.02, so a curve may
            // be up to 20 times steeper than linear before it counts as a jump.
            for (var i = 0; i < 1000; i++)
                Assert.True(float.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}");
        }
    }

    [Fact]
    public void Tweens_share_a_target_and_end_by_completion_kill_or_destruction() => Sandbox.Run(s =>
    {
        var (node, doomed, calls) = (new Node("node") { Active = false }, new Node("doomed"), new List<string>());
        Tween Watched(Tween tween, string name) => tween.Then(() => calls.Add($"{name} done")).WhenKilled(() => calls.Add($"{name} killed"));

        Watched(node.MoveTo(Axis.X, 4, 1), "x");
        Watched(node.MoveTo(Axis.Y, 4, 2).Eased(Ease.Linear), "y");
        Watched(doomed.ScaleTo(0, 1), "doomed");
        // From takes effect on creation, before the one-second wait has passed, which is why the
        // scale is already 2 with no time run.
        new Sequence().Wait(1).Next(node.ScaleTo(3, 1).From(new Vector3(2)));
        Assert.Equal(new Vector3(2), node.LocalScale);

        s.RunFor(0.5f);
        // At 0.5 s the default ease has covered three quarters of the way (3 of 4), while the
        // linear two-second tween has covered one quarter (1 of 4).
        Near.Equal(new Vector3(3, 1, 0), node.Position);
        doomed.Destroy();
        s.RunFor(0.5f);
        // Stops y halfway, at 2. The scale tween inside the sequence is not stopped by this and
        // still reaches 3 at two seconds.
        node.KillTweens();
        s.RunFor(1);

        Near.Equal(new Vector3(4, 2, 0), node.Position);
        Assert.Equal(new Vector3(3), node.LocalScale);
        // A tween that completes reports its kill as well, after its completion; one whose target
        // is destroyed reports the kill alone.
        Assert.Equal(["doomed killed", "x done", "x killed", "y killed"], calls);
        Assert.Equal(0, Tweens.ActiveCount);
    });

    [Fact]
    public void Delayed_calls_keep_their_order_ignore_the_time_scale_and_survive_their_callbacks() => Sandbox.Run(s =>
    {
        var calls = "";
        GameTime.Scale = 0;
        s.ExpectError("broken");
        Tween.After(0, () => throw new InvalidOperationException("broken"));
        // The inner call is created while callbacks are running and has to wait for the next step,
        // so "c" is missing after the first one.
        Tween.After(0, () => Tween.After(0, () => calls += "c"));
        Tween.After(0, () => calls += "a");
        Tween.After(0.01f, () => calls += "b");
        Tween.After(0, () => calls += "g").InGameTime();
        Tween.After(0.5f, () => calls += "r").Looped(2);
        Tween endless = null!;
        // Killing itself from its own callback must end the endless loop, so "e" appears once.
        endless = Tween.After(0.75f, () => { calls += "e"; endless.Kill(); }).Looped();
        Assert.Equal("", calls);

        s.Step();
        Assert.Equal("ab", calls);
        s.RunFor(3);
        GameTime.Scale = 1;
        s.Step();
        // After "c" come r at 0.5 s, e at 0.75 s and r at 1 s, all despite a time scale of 0. The
        // game-time "g" waits until the scale is 1 again.
        Assert.Equal("abcrerg", calls);
    });

    [Fact]
    public void Loops_and_sequences_can_be_rewound_and_played_again() => Sandbox.Run(s =>
    {
        var (node, calls) = (new Node("node"), 0);
        var sequence = new Sequence()
            .Call(() => calls++)
            .Next(node.MoveLocalBy(Vector3.Right, 1).Eased(Ease.Linear))
            .Next(node.MoveLocalBy(Vector3.Up, 1).Eased(Ease.Linear))
            .Alongside(node.ScaleTo(2, 0.5f))
            .Looped(2).Delayed(1).Kept();
        s.RunFor(3.5f);
        // One second of delay and a two-second first loop leave 0.5 s for the second loop, which
        // has started over from the origin and called back again.
        Near.Equal(new Vector3(0.5f, 0, 0), node.Position);
        Assert.Equal((2, Vector3.One), (calls, node.LocalScale));
        s.RunFor(1.5f);
        // The second loop ends at exactly 5 s. Kept leaves the finished sequence alive, so that it
        // can be rewound.
        Assert.Equal((true, false, new Vector3(1, 1, 0)), (sequence.IsAlive, sequence.IsPlaying, node.Position));
        sequence.Rewind();
        Assert.Equal((2, Vector3.Zero), (calls, node.Position));

        var bob = node.Add(new TweenPlayer(it => it.MoveTo(Axis.Y, 1, 1).Eased(Ease.Linear).Yoyo()) { AutoPlay = false }).Tween!;
        s.RunFor(1);
        Assert.Equal(Vector3.Zero, node.Position);
        bob.Restart();
        s.RunFor(1.25f);
        // One second up and a quarter back down gives 0.75. Playing backwards retraces that 1.25
        // s, just inside the 1.3 s allowed below.
        Near.Equal(new Vector3(0, 0.75f, 0), node.Position);
        bob.PlayBackwards();
        s.RunUntil(() => !bob.IsPlaying, 1.3f);
        Assert.Equal(Vector3.Zero, node.Position);
    });

    [Fact]
    public void A_path_is_travelled_evenly_nose_first_and_a_shake_ends_as_it_began() => Sandbox.Run(s =>
    {
        var (truck, chip) = (new Node("truck"), new Node("chip"));
        truck.MoveAlong([Vector3.Zero, new(3, 0, 0), new(10, 0, 0)], 1, 20).Eased(Ease.Linear).LookingAhead(0.1f, Vector3.Back);
        chip.ShakeRotation(1, 90, vibrato: 1);
        s.RunFor(0.5f);
        // Half the time gives half of the length of 10, not the middle waypoint at 3.
        Near.Equal(new Vector3(5, 0, 0), truck.Position, 0.02f);
        Assert.True(chip.Rotation.AngleTo(Quaternion.Identity) > 45);
        s.RunFor(0.5f);
        Near.Equal(new Vector3(10, 0, 0), truck.Position);
        // Vector3.Back is the side turned towards the direction of travel, +X, so Forward ends up
        // pointing left.
        Near.Equal(Vector3.Left, truck.Forward);
        Near.Equal(Vector3.Forward, chip.Forward);
    });
}
