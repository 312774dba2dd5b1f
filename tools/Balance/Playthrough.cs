/*
 * Plays one game from a seed to a given minute and keeps the milestone times and final standing
 * from the player's diary. The results leave the machine's callback through captured locals, and
 * the record is built from them once play has ended.
 */
namespace Brackenrow.Balance;

/// <summary>One new game, played by the scripted player.</summary>
public sealed record Playthrough(int Seed, bool WatchesVideos, Dictionary<string, double> Minutes, string Standing)
{
    public string Name => NameOf(Seed, WatchesVideos);

    /// <summary>Writes everything that he does to a file in <paramref name="folder"/>.</summary>
    public static Playthrough Play(int seed, bool watchesVideos, double minutesToPlay, string folder)
    {
        using var trace = new StreamWriter(Path.Combine(folder, NameOf(seed, watchesVideos) + ".txt")) { AutoFlush = true };
        using var machine = new Machine { Seed = seed, IsNewPlayer = true };
        var (minutes, standing) = (new Dictionary<string, double>(), "");
        machine.Play(game =>
        {
            var player = new ScriptedPlayer(game, watchesVideos, trace);
            player.PlayUntil(() => player.Diary.Now >= minutesToPlay);
            (minutes, standing) = (player.Diary.Minutes, player.Diary.Standing());
        });

        return new Playthrough(seed, watchesVideos, minutes, standing);
    }

    /// <summary>
    /// Serves as both file name and column heading; games running at once need different names,
    /// since each holds its file open.
    /// </summary>
    private static string NameOf(int seed, bool watchesVideos) => watchesVideos ? $"seed {seed}" : $"seed {seed}, no videos";
}
