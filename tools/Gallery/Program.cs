/*
 * Draws the wanted views, each in a child process that runs this same program with the same
 * arguments. The parent picks the names, starts the children and counts failures; a child is told
 * its view by an environment variable, and takes the first branch of the action. The exit code is
 * 0 when all went well, 1 when a view failed and 2 when a pattern matches nothing.
 */
using System.CommandLine;
using System.Diagnostics;
using Brackenrow.Gallery;

const string OneView = "BRACKENROW_GALLERY_VIEW";
var viewLimit = TimeSpan.FromMinutes(5);

var patterns = new Argument<string[]>("views") { Description = "Names, their first words, or patterns with * and ?. Default: all." };
var list = new Option<bool>("--list") { Description = "Only print the views' names." };
var folder = new Option<string>("--out") { Description = "Where the pictures go.", DefaultValueFactory = _ => "artifacts/gallery" };
var language = new Option<string>("--language") { Description = "The system's language: en or zh.", DefaultValueFactory = _ => "en" };
var scale = new Option<float>("--scale") { Description = "1 gives 540 x 960 pixels.", DefaultValueFactory = _ => 1 };
var software = new Option<bool>("--software") { Description = "Draw at the quality that a machine without a graphics card gets." };

var command = new RootCommand("Renders views of the game to PNG files.") { patterns, list, folder, language, scale, software };
command.SetAction(parsed =>
{
    // This branch must come first: a child gets the parent's patterns too, and would otherwise
    // start children of its own.
    if (Environment.GetEnvironmentVariable(OneView) is { } name)
    {
        var quality = parsed.GetValue(software) ? Quality.Software : Quality.Full;
        var options = new ShotOptions(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(language), parsed.GetValue(scale), quality);
        return View.All.Single(view => view.Name == name).Render(options) ? 0 : 1;
    }

    var wanted = parsed.GetValue(patterns) is [_, ..] given ? given : ["*"];
    // One pattern without a match stops the whole run before anything is drawn.
    if (wanted.FirstOrDefault(pattern => !View.All.Any(view => view.Matches(pattern))) is { } unknown)
    {
        Console.Error.WriteLine($"No view matches \"{unknown}\". Try --list.");
        return 2;
    }

    // Filtering the views, and not going through the patterns, keeps a view that matches two
    // patterns from being drawn twice.
    var names = View.All.Where(view => wanted.Any(view.Matches)).Select(view => view.Name).ToList();
    if (!parsed.GetValue(list))
        return names.AsParallel().WithDegreeOfParallelism(4).Count(each => !RenderApart(each)) == 0 ? 0 : 1;

    names.ForEach(Console.WriteLine);
    return 0;
});

return command.Parse(args).Invoke();

// The game's statics allow one launch in a process, so each view gets a copy of this one.
bool RenderApart(string view)
{
    // The variable is added to the environment that the child inherits.
    var start = new ProcessStartInfo("dotnet", [typeof(View).Assembly.Location, .. args]) { Environment = { [OneView] = view } };
    using var process = Process.Start(start)!;
    if (!process.WaitForExit(viewLimit))
    {
        // The whole tree is killed, so that nothing the child started outlives it.
        process.Kill(entireProcessTree: true);
        Console.Error.WriteLine($"The view {view} was not drawn within {viewLimit.TotalMinutes} minutes.");
        return false;
    }

    if (process.ExitCode != 0)
        Console.Error.WriteLine($"The view {view} failed.");

    return process.ExitCode == 0;
}
