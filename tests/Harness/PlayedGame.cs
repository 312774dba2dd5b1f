namespace Brackenrow.Tests;

/// <summary>The shipped game, launched without a window. Features add their own verbs as extension members.</summary>
public sealed class PlayedGame : Sandbox
{
    internal PlayedGame(OfflineHost host, int seed, bool isNewPlayer) : base(host, seed)
    {
        ToolLaunch.LaunchGame(isNewPlayer);
        RunStep = StepAndLetWritesEnd;
    }

    public bool IsKilled { get; private set; }

    /// <summary>Plays a new game, from the end of the tutorial, on a machine of its own.</summary>
    public static void Play(Action<PlayedGame> test)
    {
        using var machine = new Machine();
        machine.Play(test);
    }

    /// <summary>Makes this launch end as a killed process does, without the quit path, and with nothing written after.</summary>
    public void Kill()
    {
        IsKilled = true;
        GameApplication.App.playerData.StopWriting();
    }

    /// <summary>
    /// A step, and then the end of the writes that it handed to the save's writer, as on a disk that keeps pace with the game's
    /// clock. What came of them reaches the game at the next step, as it would. Tests of the writer itself, and the benchmarks,
    /// step without waiting.
    /// </summary>
    private static void StepAndLetWritesEnd()
    {
        Runtime.Step();
        Assert.True(GameApplication.App.playerData.WaitForWrites(TimeSpan.FromSeconds(30)), "The save's writer did not finish a write in 30 s.");
    }
}
