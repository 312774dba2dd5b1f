/*
 * Polls the factory's isWorking flag on each frame and switches the trunk and the emitters only
 * when the flag differs from isRunning. While it runs, Feed carries the trunk through the blade
 * over and over. The blade's speed follows on its own, so the blade coasts to a stop after the
 * trunk has vanished.
 */
namespace Brackenrow.Content;

/// <summary>Runs the saw while the factory works: the blade spins up, a trunk slides through it, and the emitters go.</summary>
public sealed class SawMotion(UIWoodWorkshop factory, Node blade, Node trunk, params ParticleEmitter[] emitters) : Component
{
    private const float DegreesPerBeat = 620;
    private const float FeedReach = 1.05f;

    private bool isRunning;
    private float speed, angle, feed;

    protected override void OnStart() => trunk.Active = false;

    protected override void OnFrame()
    {
        if (factory.isWorking != isRunning)
            Switch(factory.isWorking);

        // The speed moves by at most one per second. With an Interval of 0.5 the target is 2,
        // reached after two seconds.
        speed = Maths.MoveTowards(speed, isRunning ? 1 / factory.Interval : 0, GameTime.Delta);
        if (speed > 0)
            blade.LocalRotation = Quaternion.Euler(0, 0, angle = (angle + DegreesPerBeat * speed * GameTime.Delta) % 360);

        if (isRunning)
            Feed();
    }

    private void Switch(bool on)
    {
        (isRunning, trunk.Active, feed) = (on, on, 0);
        foreach (var emitter in emitters)
        {
            if (on)
                emitter.Play();
            else
                emitter.Stop();
        }
    }

    private void Feed()
    {
        feed = (feed + GameTime.Delta / factory.Interval) % 1;
        trunk.LocalPosition = trunk.LocalPosition with { X = float.Lerp(-FeedReach, FeedReach, feed) };
        // Full size holds between 0.1 and 0.9 of the way. A feed of 0.05 gives half size, so the
        // jump back to the start happens near zero.
        trunk.LocalScale = new Vector3(Maths.Clamp01(float.Min(feed, 1 - feed) * 10));
    }
}
