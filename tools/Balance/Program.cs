/*
 * Plays a set of new games with and without videos, prints a Markdown table of when each reached
 * the milestones, and ends with how each game stands. Misses go to the error stream and turn the
 * exit code to 1, so a script can tell a bad balance from a good one.
 */
using System.CommandLine;
using Brackenrow.Balance;

var hours = new Option<double>("--hours") { Description = "Game time to play.", DefaultValueFactory = _ => 12 };
var seeds = Seeds("--seeds", "Games with an occasional video.", 1, 2);
var plainSeeds = Seeds("--no-videos", "Games without any.", 3);
var folder = new Option<string>("--out") { Description = "Where the diaries go.", DefaultValueFactory = _ => "artifacts/balance" };

var command = new RootCommand("Plays new games, and prints when they reach each milestone.") { hours, seeds, plainSeeds, folder };
command.SetAction(parsed =>
{
    // Hours become minutes here, the unit of the diaries: the usual 12 give 720. The folder must
    // exist before the games open their files in it.
    var (played, diaries) = (60 * parsed.GetValue(hours), Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName);
    // At most three games run at once. AsOrdered keeps the columns in the order of the seeds,
    // whichever game finishes first, and ToList completes them all before the first row is
    // printed.
    var games = parsed.GetRequiredValue(seeds).Select(seed => (Seed: seed, Videos: true))
        .Concat(parsed.GetRequiredValue(plainSeeds).Select(seed => (Seed: seed, Videos: false)))
        .AsParallel().AsOrdered().WithDegreeOfParallelism(3)
        .Select(game => Playthrough.Play(game.Seed, game.Videos, played, diaries)).ToList();

    PrintRow("", "due", games.Select(game => game.Name));
    PrintRow("---", "--:", games.Select(_ => "--:"));
    foreach (var milestone in Milestone.All)
        PrintTimes(milestone.Name, milestone.DueMinute);

    PrintTimes(Diary.LongestLull, Diary.LullLimit);
    games.ForEach(game => Console.WriteLine($"\n{game.Name} ends with {game.Standing}"));

    var misses = games.SelectMany(game => Diary.Misses(game.Minutes, played).Select(miss => $"{game.Name}, {miss}")).ToList();
    misses.ForEach(Console.Error.WriteLine);
    return misses.Count == 0 ? 0 : 1;

    void PrintTimes(string name, int? due) =>
        PrintRow(name, Time(due), games.Select(game => game.Minutes.TryGetValue(name, out var minute) ? Time(minute) : "not yet"));
});

return command.Parse(args).Invoke();

static Option<int[]> Seeds(string name, string description, params int[] usual) => new(name)
{
    Description = description,
    AllowMultipleArgumentsPerToken = true,
    DefaultValueFactory = _ => usual,
};

static void PrintRow(string name, string due, IEnumerable<string> cells) =>
    Console.WriteLine($"| {name} | {due} | {string.Join(" | ", cells)} |");

// An absent due time gives an empty cell. From 60 minutes on the unit is hours, so 45 prints as
// "45 min" and 90 as "1.5 h", whatever the machine's culture.
static string Time(double? minutes) => minutes switch
{
    null => "",
    < 60 => FormattableString.Invariant($"{minutes:0.#} min"),
    _ => FormattableString.Invariant($"{minutes / 60:0.#} h"),
};
