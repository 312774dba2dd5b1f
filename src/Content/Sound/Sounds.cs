/*
 * Wraps the clips in templates and puts them in the game's resource registry under the keys by
 * which they are played. A template makes a new node with its own audio source, while the clip
 * behind it is shared. Once is for single effects, and Looped is for the music and the rain.
 */
namespace Brackenrow.Content;

/// <summary>The sound templates, which are played through <see cref="UIAudio"/> so that muting reaches them.</summary>
public static class Sounds
{
    public static void AddTo(QZResources resources)
    {
        resources.generalUISound = Once(Clips.Click);
        resources.bgmPrefab = Looped(Music.Loop);
        // Replaces the whole dictionary, so sounds that another feature adds must be put in after
        // this call.
        resources.sounds = new Dictionary<string, Template>
        {
            [QZResources.SND_FANGMUTOU] = Once(Clips.StackWood, pitchSpread: 0.1f),
            [QZResources.SND_GENGHUANFUZHUANG] = Once(Clips.ChangeClothes),
            [QZResources.SND_GETGEM] = Once(Clips.Gems),
            [QZResources.SND_GETGOLD] = Once(Clips.Coins),
            [QZResources.SND_GONGFANGSHENGJI] = Once(Clips.WorkshopUpgrade),
            [QZResources.SND_JIAGONGCHANGSHENGJI] = Once(Clips.FactoryUpgrade),
            [QZResources.SND_QICHESHENGJI] = Once(Clips.TruckUpgrade),
            [QZResources.SND_RENGONGJIANGYU] = Looped(Clips.Rain),
            [QZResources.SND_WUQISHENGJI] = Once(Clips.WeaponUpgrade),
        };
    }

    /// <summary>
    /// The pitch spread is for sounds that repeat quickly, such as stacking wood, so that they do
    /// not sound identical.
    /// </summary>
    public static Template Once(AudioClip clip, float pitchSpread = 0, float volume = 1) =>
        new(() => new Node(clip.Name).Add(new AudioSource(clip) { PitchSpread = pitchSpread, Volume = volume }).Node);

    private static Template Looped(AudioClip clip) => new(() => new Node(clip.Name).Add(new AudioSource(clip) { Loop = true }).Node);
}
