/*
 * Plays a one-shot and a loop of the same constant sound and reads the mixed level to tell which
 * are heard.
 */
namespace Brackenrow.Tests;

public class AudioTests
{
    [Fact]
    public void A_one_shot_ends_by_itself_and_a_loop_goes_on_until_muted_or_hidden() => Sandbox.Run(sandbox =>
    {
        Mixer.HasListener = true;
        var hum = new AudioClip("hum", 0.5f, samples => Array.Fill(samples, 0.1f));
        var once = new Node("once").Add(new AudioSource(hum));
        var loop = new Node("loop").Add(new AudioSource(hum) { Loop = true });
        float LevelAfter(float seconds)
        {
            sandbox.RunFor(seconds);
            var heard = new float[(int)(seconds * AudioClip.SampleRate)];
            // Mixes as much sound as the time just run, and the last sample tells the level at its
            // end.
            Mixer.Mix(heard);
            return float.Round(heard[^1], 1);
        }

        // Sounds go on while game time stands still. Both at 0.1 add up to 0.2, until the
        // half-second clip runs out.
        GameTime.Scale = 0;
        Assert.Equal((0.2f, true), (LevelAfter(0.25f), once.IsPlaying));
        Assert.Equal((0.1f, false), (LevelAfter(1), once.IsPlaying));

        loop.Mute = true;
        Assert.Equal((0, true), (LevelAfter(0.1f), loop.IsPlaying));

        loop.Mute = false;
        loop.Node.Active = false;
        Assert.Equal((0, false), (LevelAfter(0.1f), loop.IsPlaying));
    });
}
