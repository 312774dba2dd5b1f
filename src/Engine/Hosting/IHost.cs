namespace Brackenrow.Engine;

public enum Platform { Desktop, Android, IPhone }

/// <summary>What the engine needs from the machine that it runs on: the desktop, or a test's stand-in for it.</summary>
public interface IHost
{
    /// <summary>Where the save, the preferences and the log live.</summary>
    string DataFolder { get; }

    string CacheFolder { get; }

    string Version { get; }

    Platform Platform { get; }

    bool IsEditor { get; }

    /// <summary>The two-letter code of the user's language.</summary>
    string SystemLanguage { get; }

    /// <summary>The clock that the user can set.</summary>
    TimeProvider DeviceClock { get; }

    /// <summary>Time since some fixed moment. It never goes back, and it counts through sleep.</summary>
    TimeSpan Uptime { get; }

    /// <summary>
    /// Keeps other copies of the game out of the folder that the save's link leads into, for the rest of the run, as out of the data
    /// folder: called before anything there is read. Nothing is done where the folder is the data folder itself, or is not there.
    /// </summary>
    /// <param name="save">The save, a link, which a refusal names.</param>
    /// <exception cref="StartupException">Another copy of the game holds the folder, or something other than a plain file stands at its lock's name.</exception>
    void HoldLinkedFolder(string folder, string save);

    /// <summary>Answers whether the system took it; it may still fail later, out of sight.</summary>
    bool OpenAddress(string address);

    /// <summary>Takes the quit path once the current step has ended.</summary>
    void RequestQuit();

    /// <summary>
    /// Shows the stage as it is now, without a step, while the main thread waits for something that the player should see it
    /// wait for: the save's last write, as the game quits. Called again and again during the wait; input that comes meanwhile is
    /// dropped.
    /// </summary>
    void ShowWhileWaiting();
}
