using SDL;
using static SDL.SDL3;

namespace Brackenrow.Desktop;

/// <summary>
/// The real machine. Its clocks are read once a frame and stand still in between, which lets the loop
/// report a sleep as a pause that began at the last frame.
/// </summary>
internal sealed class DesktopHost(DataFolder held, bool isEditor) : TimeProvider, IHost
{
    private DateTimeOffset now = System.GetUtcNow();

    public string DataFolder => held.Path;

    public string CacheFolder => Path.Combine(held.Path, "cache");

    public string Version { get; } = typeof(DesktopHost).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public Platform Platform => Platform.Desktop;

    public bool IsEditor => isEditor;

    public string SystemLanguage { get; } = PreferredLanguage();

    public TimeProvider DeviceClock => this;

    public TimeSpan Uptime { get; private set; } = SleepProofClock.Now;

    /// <summary>Safe from any thread.</summary>
    public static unsafe void PushQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public override DateTimeOffset GetUtcNow() => now;

    public void ReadClocks() => (now, Uptime) = (System.GetUtcNow(), SleepProofClock.Now);

    public bool OpenAddress(string address)
    {
        if (SafeAddress.Parse(address) is not { } safe)
            Log.Warning($"Not opening \"{address}\": only web and mail addresses are allowed.");
        else if (!SDL_OpenURL(safe))
            Log.Warning($"Could not open {safe}: {SDL_GetError()}");
        else
            return true;

        return false;
    }

    public void HoldLinkedFolder(string folder, string save) => held.HoldLinked(folder, save);

    public void RequestQuit() => PushQuit();

    /// <summary>Set by the main loop, which draws.</summary>
    public Action? Redraw { get; set; }

    public void ShowWhileWaiting() => Redraw?.Invoke();

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
