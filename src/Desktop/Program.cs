using System.CommandLine;
using Brackenrow.Desktop;

Terminal.Guard();

var dataDir = new Option<string>("--data-dir")
{
    Description = "Keep the save, the preferences and the log in this folder.",
    HelpName = "DIR",
};
var editor = new Option<bool>("--editor") { Description = "Behave as in the editor." };

var command = new RootCommand("Brackenrow, an idle lumberjack game.") { dataDir };
#if DEBUG
command.Add(editor);
#endif
command.SetAction(options => DesktopGame.Run(options.GetValue(dataDir) ?? DataFolder.DefaultPath, options.GetValue(editor)));

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message} Try --help.");
    return 2;
}

return parsed.Invoke();
