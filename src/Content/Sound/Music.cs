/*
 * Composes the background loop from a score of 24 bars. Perform walks through the bars, laying
 * down bass, picked guitar and, where there is one, the tune, and finally adds echoes over the
 * whole. Static fields are initialised from top to bottom, so Score has to stay below Verse and
 * Answer, and Loop below all that it uses.
 */
using static Brackenrow.Content.Timbre;

namespace Brackenrow.Content;

/// <summary>The background music: a slow tune over a picked guitar, three times round with the tune resting once.</summary>
public static class Music
{
    /// <summary>
    /// At 82 beats a minute a beat is 0.73 s, so an eighth is about 0.366 s and a bar 2.93 s.
    /// </summary>
    private const float Eighth = 60f / 82 / 2;
    private const float Bar = 8 * Eighth;
    private const int Rest = 0;

    // Each chord is a bass note and the three notes that the guitar picks.
    private static readonly int[] C = [48, 55, 60, 64], G = [43, 55, 59, 62], Am = [45, 57, 60, 64];
    private static readonly int[] F = [41, 57, 60, 65], Em = [40, 55, 59, 64], Dm = [50, 57, 62, 65];

    /// <summary>
    /// Each tune has one entry for each eighth of its bar, as a piano key or a rest. A rest does
    /// not silence the note before it, which rings on until it has faded.
    /// </summary>
    private static readonly (int[] Chord, int[] Tune)[] Verse =
    [
        (C, [76, Rest, Rest, 79, 76, Rest, 74, 72]),
        (G, [74, Rest, Rest, Rest, Rest, Rest, 67, Rest]),
        (Am, [72, Rest, Rest, 76, 72, Rest, 71, 69]),
        (Em, [67, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
        (F, [69, Rest, 72, Rest, 77, Rest, 76, 74]),
        (C, [76, Rest, Rest, 72, 67, Rest, Rest, Rest]),
        (Dm, [69, Rest, 74, Rest, 77, Rest, 76, 72]),
        (G, [74, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
    ];

    private static readonly (int[] Chord, int[] Tune)[] Answer =
    [
        (F, [81, Rest, Rest, 79, 77, Rest, 72, Rest]),
        (G, [79, Rest, Rest, 77, 74, Rest, Rest, Rest]),
        (Em, [79, Rest, 76, Rest, 71, Rest, 74, Rest]),
        (Am, [72, Rest, Rest, Rest, Rest, Rest, 69, 72]),
        (Dm, [77, Rest, Rest, 76, 74, Rest, 69, Rest]),
        (G, [71, Rest, 74, Rest, 79, Rest, 74, Rest]),
        (C, [72, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
        (C, []),
    ];

    /// <summary>
    /// The last part keeps the verse's chords but empties its tunes. Three times 8 bars make a loop
    /// of about 70 s.
    /// </summary>
    private static readonly (int[] Chord, int[] Tune)[] Score = [.. Verse, .. Answer, .. Verse.Select(bar => bar with { Tune = [] })];

    /// <summary>Which note of the chord the guitar picks on each eighth.</summary>
    private static readonly int[] Picking = [1, 2, 3, 2, 1, 3, 2, 3];

    public static AudioClip Loop { get; } = Synth.Clip("Music", Score.Length * Bar, peak: 0.26f, Perform, loops: true);

    private static void Perform(Synth synth)
    {
        var touch = new Rng(5);
        foreach (var (index, (chord, tune)) in Score.Index())
        {
            var start = index * Bar;
            // The bass plays the chord's root on the first beat and the fifth, 7 semitones up, at
            // half the bar: for C, 48 and then 55.
            synth.Note(start, chord[0], Bass, 0.55f).Note(start + Bar / 2, chord[0] + 7, Bass, 0.3f);
            for (var beat = 0; beat < Picking.Length; beat++)
            {
                // Each pick comes up to 12 ms late, so that the playing sounds less mechanical.
                // The tune's note shares the delay and stays together with the guitar.
                var at = start + beat * Eighth + touch.Range(0, 0.012f);
                synth.Note(at, chord[Picking[beat]], Guitar, touch.Range(0.16f, 0.24f));
                // A tune may be shorter than the bar, even empty; the missing eighths count as
                // rests.
                if (beat < tune.Length && tune[beat] != Rest)
                    synth.Note(at, tune[beat], Kalimba, touch.Range(0.5f, 0.62f));
            }
        }

        // Each echo also copies the echoes before it, so three calls leave seven copies of each
        // note, like the reflections of a room. Tails past the end wrap round to the loop's start.
        synth.Echo(0.067f, 0.18f).Echo(0.149f, 0.14f).Echo(1.5f * Eighth, 0.16f);
    }
}
