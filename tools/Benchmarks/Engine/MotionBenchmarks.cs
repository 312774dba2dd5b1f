/*
 * Measures the cost of Runtime.Step on one crowded stage, with the character at rest or moving.
 * The stage is built once and carried over from step to step, so tweens, particles and the
 * character's position go on from where the last step left them.
 */
using BenchmarkDotNet.Attributes;

namespace Brackenrow.Benchmarks;

/// <summary>A step on a stage with 500 trunks, 20 glowing zones, 20 endless tweens and one character.</summary>
public class MotionBenchmarks
{
    private ToolLaunch launch = null!;
    private CharacterBody body = null!;

    [GlobalSetup]
    public void Build()
    {
        launch = new ToolLaunch();
        for (var i = 0; i < 500; i++)
            new Node("Trunk") { Position = Rng.Shared.InCircle(25).OnGround() }.Add(new CapsuleCollider { Radius = 0.3f });

        for (var i = 0; i < 20; i++)
        {
            var zone = new Node("Zone") { Position = Rng.Shared.InCircle(25).OnGround() };
            zone.Add(new BoxCollider { Size = new Vector3(2), IsTrigger = true });
            zone.Add(new ParticleEmitter(new ParticleEffect { Rate = 15, Loops = true }));
            new Node("Arrow", zone).MoveLocalBy(Vector3.Up, 1).Yoyo();
        }

        var player = new Node("Player");
        player.Add(new CapsuleCollider { Radius = 0.4f });
        player.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
        body = player.Add<CharacterBody>();
    }

    [GlobalCleanup]
    public void Clear()
    {
        Stage.Unload();
        launch.Dispose();
    }

    [Benchmark]
    public void Standing() => Runtime.Step();

    [Benchmark]
    public void Walking()
    {
        // The remainder is taken before the halving, so the heading turns half a degree a frame
        // and comes round after 720. At 0.1 a step, an unhindered walk is a circle 72 units round,
        // about 11.5 in radius.
        body.Move(Quaternion.Euler(0, GameTime.Frame % 720 / 2f, 0).Rotate(Vector3.Forward * 0.1f));
        Runtime.Step();
    }
}
