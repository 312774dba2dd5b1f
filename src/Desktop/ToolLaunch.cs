using Brackenrow.Content;

namespace Brackenrow.Desktop;

/// <summary>The engine prepared for a development tool: seeded, on a stepped clock, with a throwaway data folder and errors on the console.</summary>
public sealed class ToolLaunch : IDisposable
{
    private static readonly DateTimeOffset Start = new(2030, 5, 14, 9, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(Runtime.StepSeconds);

    public ToolLaunch(string language = "en")
    {
        Host = new OfflineHost(Directory.CreateTempSubdirectory("brackenrow-").FullName, Start) { SystemLanguage = language };
        Log.Written += Report;
        Launcher.Prepare(Host, seed: 1);
    }

    public OfflineHost Host { get; }

    public bool HasErrors { get; private set; }

    /// <summary>Launches the shipped game: for anyone but a new player, with the tutorial and its barrier behind him.</summary>
    public static void LaunchGame(bool isNewPlayer = false)
    {
        ShippedGame.Launch();
        var data = GameApplication.App.playerData;
        if (isNewPlayer || data.Guide_StageGet() == GuideType.GuideEventGiven)
            return;

        data.Guide_StageSav(GuideType.GuideEventGiven);
        Radio.Emit(QZEvent.GUIDE_ALL_DONE);
    }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Pass(StepTime);
            Runtime.Step();
        }
    }

    public void RunFor(float seconds) => Step((int)float.Round(seconds / Runtime.StepSeconds));

    public void Dispose()
    {
        Runtime.Quit();
        Directory.Delete(Host.DataFolder, recursive: true);
    }

    private void Report(LogLevel level, string text)
    {
        if (level != LogLevel.Error)
            return;

        HasErrors = true;
        Console.Error.WriteLine(text);
    }
}
