/*
 * Soaks the game: it plays random games of an hour and runs three kinds of kill test, several at
 * once. Each job goes through Attempt, which gives it a trace file and turns an exception into a
 * counted fault, so that one failure does not stop the others. The jobs leave their results in
 * concurrent collections, which are summed up only after Parallel.ForEach has returned. The exit
 * code is 0 without faults and 1 with any.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using static System.FormattableString;

var hours = new Option<int>("--hours") { Description = "Games of an hour each, every one with a seed of its own.", DefaultValueFactory = _ => 21 };
var firstSeed = new Option<int>("--seed") { Description = "The first game's seed.", DefaultValueFactory = _ => 1 };
var launches = new Option<int>("--launches") { Description = "The launches of each game.", DefaultValueFactory = _ => 5 };
var kills = new Option<int>("--kills") { Description = "How often to kill a process that buys, one that chops, and one that chops on a failing disk.", DefaultValueFactory = _ => 100 };
var jobs = new Option<int>("--jobs") { Description = "How many to run at once.", DefaultValueFactory = _ => 2 };
var folder = new Option<string>("--out") { Description = "Where the traces go.", DefaultValueFactory = _ => "artifacts/soak" };

var command = new RootCommand("Plays the game at random, and kills it while it buys, while it chops, and while it chops on a failing disk.") { hours, firstSeed, launches, kills, jobs, folder };
command.SetAction(parsed =>
{
    var traces = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
    // Shared by all jobs: the bag and the dictionary take parallel writes by themselves, while
    // faults is raised with Interlocked.
    var (games, faults, lost) = (new ConcurrentBag<SoakRun>(), 0, new ConcurrentDictionary<KillWork, (List<double> Costs, SortedDictionary<string, int> Faults)>());
    // Nothing runs yet, as this only lists the jobs. With a first seed of 1 and 21 hours, the
    // seeds are 1 to 21.
    var work = Enumerable.Range(parsed.GetValue(firstSeed), parsed.GetValue(hours)).Select(seed => (Action)(() => PlayAnHour(seed)));
    // Zero or fewer kills leaves out all three kill tests.
    if (parsed.GetValue(kills) is > 0 and var count)
    {
        // Each Prepend goes in front of the last, so the jobs start in reverse of this order:
        // buying, chopping, the failing disk, then the games.
        work = work.Prepend(() => Attempt($"{count} kills while chopping on a failing disk", trace =>
            lost[KillWork.ChopOnAFailingDisk] = KillRun.Play(count, parsed.GetValue(firstSeed), trace, KillWork.ChopOnAFailingDisk)));
        work = work.Prepend(() => Attempt($"{count} kills while chopping", trace =>
            lost[KillWork.Chop] = KillRun.Play(count, parsed.GetValue(firstSeed), trace, KillWork.Chop)));
        work = work.Prepend(() => Attempt($"{count} kills while buying", trace => KillRun.Play(count, parsed.GetValue(firstSeed), trace)));
    }

    // Without buffering a worker takes one job at a time. Handing out chunks could leave long
    // games queued behind one worker while another is idle.
    var oneByOne = Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering);
    Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = parsed.GetValue(jobs) }, job => job());

    // Adds up, over all games, how often each window was opened.
    var seen = games.SelectMany(game => game.Seen).GroupBy(window => window.Key, window => window.Value).OrderBy(window => window.Key);
    Console.WriteLine($"Windows opened: {string.Join(", ", seen.Select(window => $"{window.Key} {window.Sum()}"))}");
    // A kill test that threw has no entry here, and one without costs is dropped, since the median
    // and the maximum need at least one.
    foreach (var (kind, (costs, failures)) in lost.Where(kind => kind.Value.Costs.Count > 0).OrderBy(kind => kind.Key))
    {
        costs.Sort();
        var failed = string.Join(", ", failures.Select(call => $"{call.Value} {call.Key}"));
        // Only the two chopping tests store results, so whatever is not Chop is the failing disk.
        var where = kind == KillWork.Chop ? "while chopping" : $"while chopping on a failing disk ({failures.Values.Sum()} calls failed: {failed})";
        // The costs are sorted above, so the last is the largest. Of 100 costs the median shown is
        // the one at index 50, the upper of the middle two.
        Console.WriteLine(Invariant($"Kills {where} cost {costs[costs.Count / 2]:0.0} s of play at the median, {costs[^1]:0.0} s at most."));
    }

    Console.WriteLine(Invariant($"{games.Sum(game => game.MinutesPlayed) / 60:0.#} hours played, {faults} faults"));
    return faults == 0 ? 0 : 1;

    void PlayAnHour(int seed)
    {
        // The careers take turns by seed: seeds 1 to 21 give each of the three remainders seven
        // times.
        var career = (Career)(seed % 3);
        Attempt($"seed {seed} ({career})", trace =>
        {
            var game = new SoakRun(career, seed, trace);
            // Added before it plays, so that a game that ends in a fault still counts towards the
            // windows and the hours.
            games.Add(game);
            game.Play(minutes: 60, parsed.GetValue(launches));
        });
    }

    // The name is also the trace's file name, so it must be valid as one and differ between jobs
    // that run together. A later run with the same name overwrites the trace.
    void Attempt(string name, Action<TextWriter> run)
    {
        // Flushing on every write keeps the trace complete up to the last line even if this
        // process dies.
        using var trace = new StreamWriter(Path.Combine(traces, name + ".txt")) { AutoFlush = true };
        try
        {
            run(trace);
            Console.WriteLine($"{name}: sound");
        }
        catch (Exception fault)
        {
            Interlocked.Increment(ref faults);
            // The trace gets the whole exception with its stack, the console only the message.
            trace.WriteLine(fault);
            Console.WriteLine($"{name}: {fault.Message}");
        }
    }
});

return command.Parse(args).Invoke();
