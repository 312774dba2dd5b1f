using System.Runtime.CompilerServices;

namespace Brackenrow.Tests;

/// <summary>A computer with a temporary data folder and a clock, both of which last from one launch to the next.</summary>
public sealed class Machine : IDisposable
{
    private readonly StrongBox<DateTimeOffset> clock = new(new DateTimeOffset(2030, 5, 14, 9, 0, 0, TimeSpan.Zero));

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brackenrow-").FullName;

    public int Seed { get; init; } = 1;

    public string SystemLanguage { get; init; } = "en";

    /// <summary>Otherwise every launch skips the tutorial.</summary>
    public bool IsNewPlayer { get; init; }

    /// <summary>The clock's time, which the last launch left it at.</summary>
    public DateTimeOffset Now => clock.Value;

    /// <summary>Lets time pass while the game is closed; a negative span sets the clock back.</summary>
    public void Pass(TimeSpan time) => clock.Value += time;

    /// <summary>Starts the engine with an empty stage, and quits after the test.</summary>
    public void Run(Action<Sandbox> test) => FreshStatics.Run(Enter, test, DataFolder, clock, Seed, SystemLanguage, IsNewPlayer);

    /// <summary>Launches the shipped game, and quits after the test. Calling it again is a relaunch.</summary>
    public void Play(Action<PlayedGame> test) => FreshStatics.Run(Enter, test, DataFolder, clock, Seed, SystemLanguage, IsNewPlayer);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private static void Enter(Delegate test, string dataFolder, StrongBox<DateTimeOffset> clock, int seed, string language, bool isNewPlayer)
    {
        var host = new OfflineHost(dataFolder, clock.Value) { SystemLanguage = language };
        var sandbox = test is Action<Sandbox> ? new Sandbox(host, seed) : new PlayedGame(host, seed, isNewPlayer);
        if (test is Action<Sandbox> onEmptyStage)
            onEmptyStage(sandbox);
        else
            PlayAndStopWritingIfItFails((Action<PlayedGame>)test, (PlayedGame)sandbox);

        if (sandbox is not PlayedGame { IsKilled: true })
            Runtime.Quit();

        clock.Value = host.Now;
        sandbox.CheckLog();
    }

    /// <summary>
    /// A test that fails leaves its game unquit, and the save's writer must not go on writing into the folder that is deleted
    /// after it: the failure, and not the clean-up's, is what the test reports.
    /// </summary>
    private static void PlayAndStopWritingIfItFails(Action<PlayedGame> test, PlayedGame game)
    {
        try
        {
            test(game);
        }
        catch
        {
            game.Kill();
            GameApplication.App.playerData.WaitForWrites(TimeSpan.FromSeconds(30));
            throw;
        }
    }
}
