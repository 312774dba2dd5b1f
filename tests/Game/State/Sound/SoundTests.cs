/*
 * Plays two world sounds with sound off and follows their audio sources on the stage, then checks
 * the loudness of the game's clips.
 */
namespace Brackenrow.Tests;

public class SoundTests
{
    [Fact]
    public void Sounds_start_muted_when_sound_is_off_and_leave_nothing_behind() => PlayedGame.Play(game =>
    {
        AudioSource? Playing(AudioClip clip) => Stage.FindAll<AudioSource>().Find(source => source.Clip == clip);
        UIAudio.isMuted = true;

        UIAudio.WorldSound(QZResources.SND_GETGEM);
        UIAudio.WorldSound(QZResources.SND_RENGONGJIANGYU);
        Assert.True(Playing(Clips.Gems) is { Mute: true });
        // By now the gem clip has run out and its source must be gone, while the rain must still
        // have one until it is stopped by name.
        game.RunFor(20);
        Assert.Null(Playing(Clips.Gems));
        Assert.Same(Playing(Clips.Rain), UIAudio.GetWorldSound(QZResources.SND_RENGONGJIANGYU));

        UIAudio.StopWorldSound(QZResources.SND_RENGONGJIANGYU);
        game.Step();
        Assert.Null(Playing(Clips.Rain));

        Assert.All(typeof(QZResources).GetFields().Where(field => field.Name.StartsWith("SND_")),
            name => Assert.NotNull(QZResources.Instance.GetSoundPrefab((string)name.GetValue(null)!)));
    });

    /// <summary>
    /// The peak is the largest absolute sample, so a clip fails below 0.05 or above 0.9.
    /// </summary>
    [Fact]
    public void Every_clip_is_audible_and_none_clips() =>
        Assert.All(typeof(Clips).GetProperties().Select(clip => (AudioClip)clip.GetValue(null)!).Append(Music.Loop),
            clip => Assert.InRange(clip.Samples.Max(float.Abs), 0.05f, 0.9f));
}
