/*
 * Defines each sound effect as a recipe that Synth writes into a clip's samples. The calls of a
 * recipe add layers on top of each other, each from its own start time in seconds. Run and Note
 * take piano keys, where 60 is middle C, while Strike, Slide and Hiss take hertz. The finished
 * clip is scaled so that its loudest sample equals the peak, so gains only balance the layers
 * within one clip. Tones still sounding at a clip's end are cut off under a short fade, unless the
 * clip loops.
 */
using static Brackenrow.Content.Timbre;

namespace Brackenrow.Content;

/// <summary>Every sound effect. The tuned ones keep to C major, the key of the music.</summary>
public static class Clips
{
    public static AudioClip Click { get; } = Synth.Clip("Click", 0.1f, peak: 0.3f, s => s
        .Slide(0, 0.06f, 520, 880)
        .Strike(0, 1100, WoodBlock, 0.3f));

    public static AudioClip Swing { get; } = Synth.Clip("Swing", 0.24f, peak: 0.16f, s => s.Hiss(0, 0.24f, 350, 1500, swell: 0.55f));

    public static AudioClip Whirlwind { get; } = Synth.Clip("Whirlwind", 1.1f, peak: 0.4f, s => s
        .Slide(0, 0.3f, 90, 260, 0.6f)
        .Hiss(0, 0.9f, 250, 1900, swell: 0.35f)
        .Run(0.1f, 0.06f, Chime, 72, 79, 84));

    public static AudioClip Chop { get; } = Synth.Clip("Chop", 0.25f, peak: 0.55f, s => s
        .Hiss(0, 0.04f, 3200, 1400, 0.8f)
        .Strike(0, 410, WoodBlock)
        .Slide(0, 0.14f, 170, 70, 0.9f)
        .Hiss(0.02f, 0.2f, 4200, 2600, 0.07f, swell: 0.2f));

    /// <summary>
    /// Two sharp cracks, a long rustle, then the thump at 0.22 s. The three knocks after it get
    /// quieter, 0.5, 0.3 and 0.2, like wood bouncing to rest.
    /// </summary>
    public static AudioClip TreeFall { get; } = Synth.Clip("TreeFall", 0.9f, peak: 0.5f, s => s
        .Hiss(0, 0.05f, 2400, 1500, 0.6f)
        .Hiss(0.05f, 0.04f, 1900, 1300, 0.5f)
        .Hiss(0.03f, 0.7f, 3800, 1700, 0.14f, swell: 0.3f)
        .Slide(0.22f, 0.3f, 120, 48)
        .Strike(0.34f, 300, WoodBlock, 0.5f)
        .Strike(0.47f, 350, WoodBlock, 0.3f)
        .Strike(0.56f, 270, WoodBlock, 0.2f));

    public static AudioClip StackWood { get; } = Synth.Clip("StackWood", 0.25f, peak: 0.3f, s => s
        .Strike(0, 290, WoodBlock)
        .Strike(0.06f, 370, WoodBlock, 0.55f));

    public static AudioClip Coins { get; } = Synth.Clip("Coins", 0.8f, peak: 0.3f, s => s.Run(0, 0.065f, Chime, 91, 96, 93, 100));

    /// <summary>
    /// Echo copies only what is already written, so it has to come last to repeat all five notes.
    /// </summary>
    public static AudioClip Gems { get; } = Synth.Clip("Gems", 1.1f, peak: 0.3f, s => s.Run(0, 0.055f, Glass, 84, 88, 91, 95, 100).Echo(0.16f, 0.3f));

    /// <summary>
    /// Four single notes climb until 0.27 s. After a short gap the second run follows with only
    /// 0.015 s between keys, so it is heard as one strummed chord.
    /// </summary>
    public static AudioClip Fanfare { get; } = Synth.Clip("Fanfare", 1.6f, peak: 0.4f, s => s
        .Run(0, 0.09f, Marimba, 67, 72, 76, 79)
        .Run(0.42f, 0.015f, Kalimba, 72, 76, 79, 84));

    public static AudioClip ChangeClothes { get; } = Synth.Clip("ChangeClothes", 0.8f, peak: 0.32f, s => s
        .Hiss(0, 0.2f, 900, 3200, 0.6f, swell: 0.6f)
        .Run(0.15f, 0.07f, Chime, 81, 88));

    public static AudioClip WeaponUpgrade { get; } = Synth.Clip("WeaponUpgrade", 0.8f, peak: 0.36f, s => s
        .Note(0, 84, Anvil)
        .Hiss(0, 0.03f, 4000, 3000, 0.6f)
        .Run(0.11f, 0.06f, Chime, 88, 91));

    public static AudioClip FactoryUpgrade { get; } = Synth.Clip("FactoryUpgrade", 1, peak: 0.36f, s => s
        .Hiss(0, 0.22f, 700, 2600, 0.5f, swell: 0.7f)
        .Run(0.1f, 0.07f, Marimba, 67, 72, 76));

    public static AudioClip WorkshopUpgrade { get; } = Synth.Clip("WorkshopUpgrade", 1, peak: 0.36f, s => s
        .Run(0, 0.09f, WoodBlock, 72, 74)
        .Run(0.18f, 0.07f, Marimba, 76, 79, 84));

    /// <summary>
    /// A gap of 0 strikes both keys together, which makes two chords: E and G, then G and C 0.15 s
    /// later.
    /// </summary>
    public static AudioClip TruckUpgrade { get; } = Synth.Clip("TruckUpgrade", 0.7f, peak: 0.3f, s => s
        .Run(0, 0, Horn, 64, 67)
        .Run(0.15f, 0, Horn, 67, 72));

    /// <summary>
    /// The length of 8 s appears here, in the loop's bound and in the range of the drops; keep the
    /// three equal.
    /// </summary>
    public static AudioClip Rain { get; } = Synth.Clip("Rain", 8, peak: 0.13f, loops: true, write: s =>
    {
        // A fixed seed gives the same drops on every start.
        var drops = new Rng(3);
        // Each hiss lasts 2 s and a new pair starts every 0.5 s, so four pairs overlap at any
        // moment and their swells even out. The last pair starts at 7.5 s and runs to 9.5 s; the
        // part past 8 s wraps to the start, which hides the seam.
        for (var at = 0f; at < 8; at += 0.5f)
            s.Hiss(at, 2, 3000, 2200, 0.3f, swell: 0.5f).Hiss(at, 2, 700, 900, 0.15f, swell: 0.5f);

        // Single drops on top of the hiss, about 20 a second, each a tiny rising blip.
        for (var i = 0; i < 160; i++)
            s.Slide(drops.Range(0f, 8f), 0.02f, drops.Range(900f, 2200f), 3000, drops.Range(0.05f, 0.4f));
    });
}
