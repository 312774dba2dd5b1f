namespace Brackenrow.Tests;

/// <summary>The shipped game, launched without a window. Features add their own verbs as extension members.</summary>
public sealed class PlayedGame : Sandbox
{
    internal PlayedGame(OfflineHost host, int seed, bool isNewPlayer) : base(host, seed) => ToolLaunch.LaunchGame(isNewPlayer);

    public bool IsKilled { get; private set; }

    /// <summary>Plays a new game, from the end of the tutorial, on a machine of its own.</summary>
    public static void Play(Action<PlayedGame> test)
    {
        using var machine = new Machine();
        machine.Play(test);
    }

    /// <summary>Makes this launch end as a killed process does, without the quit path.</summary>
    public void Kill() => IsKilled = true;
}
