/*
 * Drives the lumberjack's animator by its flags alone and records where the axe head is at each
 * hit event.
 */
namespace Brackenrow.Tests;

public class LumberjackTests
{
    [Fact]
    public void EverySwingLandsOnceWithTheAxeInFrontEvenIfHeSetsOffMeanwhile() => Sandbox.Run(s =>
    {
        var player = new Node("Player");
        var axe = new LumberjackModel(player, Outfit.Woodsman).WeaponSocket;
        var animator = LumberjackAnimator.AddTo(player);
        var hits = new List<Vector3>();
        animator.On(LumberjackClips.HitEvent, () => hits.Add(axe.LocalToWorld(Vector3.Up)));

        animator.SetBool(LumberjackAnimator.Attacking, true);
        s.RunFor(LumberjackClips.Chop.Seconds * 1.2f);
        animator.SetBool(LumberjackAnimator.Moving, true);
        s.RunFor(LumberjackClips.Chop.Seconds);
        animator.SetBool(LumberjackAnimator.Attacking, false);
        s.RunFor(2);

        // Attacking stays set for 2.2 lengths of the chop, so swings start at 0, 1 and 2; the
        // third still lands after the flag is cleared.
        Assert.Equal(3, hits.Count);
        Assert.All(hits, head => Assert.True(head is { Z: > 1.2f, Y: > 0.5f and < 1.5f }, $"The axe was at {head}."));
        Assert.Same(LumberjackClips.Run, animator.State.Clip);
    });
}
