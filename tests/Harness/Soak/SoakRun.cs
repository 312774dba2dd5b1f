namespace Brackenrow.Tests;

/// <summary>One save in the hands of the <see cref="RandomPlayer"/>, over several launches. The same seed plays the same game.</summary>
public sealed class SoakRun(Career career, int seed, TextWriter trace)
{
    private const float SecondsBetweenCounts = 60;

    /// <summary>How often each window was open.</summary>
    public Dictionary<string, int> Seen { get; } = [];

    public double MinutesPlayed { get; private set; }

    /// <summary>Throws at the first fault. Half the time goes to the last launch, so that a leak can show.</summary>
    public void Play(double minutes, int launches)
    {
        var rng = new Rng(seed);
        using var machine = new Machine { Seed = seed, IsNewPlayer = true, SystemLanguage = rng.Pick(["en", "zh"]) };
        if (career != Career.Early)
            WriteSave(machine, share: career == Career.End ? rng.Pick([0.98f, 1]) : rng.Range(0.08f, 0.7f));

        string? progress = null;
        for (var left = launches - 1; left >= 0; left--)
        {
            var length = left == 0 ? minutes - MinutesPlayed : minutes / (launches - 1) * rng.Range(0.1f, 0.9f);
            progress = Launch(machine, rng.Range(0, int.MaxValue), length, progress, trace, Seen);
            MinutesPlayed += length;

            var closedFor = RandomPlayer.AnySpan(rng) * (rng.Chance(0.25f) ? -1 : 1);
            trace.WriteLine($"closed for {closedFor}");
            machine.Pass(closedFor);
        }
    }

    private static void WriteSave(Machine machine, float share) => machine.Play(game => game.Advance(share));

    /// <summary>Ends in the middle of whatever he is doing. Answers the progress that the next launch must find, unless it was killed.</summary>
    private static string? Launch(Machine machine, int seed, double minutes, string? progress, TextWriter trace, Dictionary<string, int> seen)
    {
        machine.Play(game =>
        {
            var rng = new Rng(seed);
            var player = new RandomPlayer(game, rng, trace, seen);
            var (soundness, watchdog, census) = (new Soundness(game), new Watchdog(game), new Census());
            trace.WriteLine($"launched with {soundness.Progress()}");
            Assert.Equal(progress ?? soundness.Progress(), soundness.Progress());

            for (double nextCount = SecondsBetweenCounts; GameTime.UnscaledNow < 60 * minutes;)
            {
                if (GameTime.UnscaledNow >= nextCount)
                {
                    player.TidyUp();
                    trace.WriteLine($"counted {census.Take()}");
                    nextCount += SecondsBetweenCounts;
                }

                player.Act();
                soundness.Check();
                watchdog.Check();
            }

            census.CheckForGrowth();
            Assert.Empty(game.Data.SaveNotices);
            progress = rng.Chance(0.3f) ? null : soundness.Progress();
            trace.WriteLine($"{(progress is null ? "killed" : "quit")} with {soundness.Progress()}");
            if (progress is null)
                game.Kill();
        });

        return progress;
    }
}
