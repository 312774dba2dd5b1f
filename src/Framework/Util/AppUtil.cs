using System.Globalization;

namespace QZ.Util;

/// <summary>The platform, the version, quitting, and a counted pause of game time.</summary>
public static class AppUtil
{
    private static int enginePauseCount;
    private static float timeScaleWhenPaused = 1;

    public static bool IsAndroid => Runtime.Host.Platform == Platform.Android;

    public static bool IsIPhonePlayer => Runtime.Host.Platform == Platform.IPhone;

    public static bool IsIPadDevice => false;

    /// <summary>A phone, as opposed to a desktop.</summary>
    public static bool IsRealDevice => IsAndroid || IsIPhonePlayer;

    /// <summary>Wider than its name: for "started with --editor", ask the host.</summary>
    public static bool IsEditorMode => !IsAndroid;

    public static string AppVersion => Runtime.Host.Version;

    public static bool enginePaused => enginePauseCount > 0;

    /// <summary>False when the versions differ in their number of parts, or a part before the first difference is no number.</summary>
    public static bool CompareAppVersions(string ver1, string ver2, out int result)
    {
        result = 0;
        var (first, second) = (VersionParts<int>(ver1), VersionParts<int>(ver2));
        if (first.Length != second.Length)
            return false;

        for (var i = 0; i < first.Length && result == 0; i++)
        {
            if (first[i] is not { } a || second[i] is not { } b)
                return false;

            result = a.CompareTo(b);
        }

        return true;
    }

    /// <summary>1.2.3 is 100020003; anything but three numbers is 0.</summary>
    public static ulong GetVersionCode(string version) =>
        VersionParts<ulong>(version) is [{ } major, { } minor, { } patch] ? major * 100_000_000 + minor * 10_000 + patch : 0;

    public static void Terminate() => Runtime.Host.RequestQuit();

    public static void QuitEditor()
    {
        if (Runtime.Host.IsEditor)
            Terminate();
    }

    public static void PauseEngine()
    {
        if (enginePauseCount++ == 0)
            timeScaleWhenPaused = GameTime.Scale;

        GameTime.Scale = 0;
    }

    /// <summary>True when this was the last of the nested pauses, and game time runs again.</summary>
    public static bool ResumeEngine(float? timeScale = null)
    {
        if (!enginePaused || --enginePauseCount > 0)
            return false;

        GameTime.Scale = timeScale ?? timeScaleWhenPaused;
        return true;
    }

    public static void ForcedResumeEngine(float? timeScale = null)
    {
        enginePauseCount = int.Min(enginePauseCount, 1);
        ResumeEngine(timeScale);
    }

    /// <summary>Changes the time scale that the end of the pause restores.</summary>
    public static void ResetPauseTimeScale(float timeScale)
    {
        if (enginePaused)
            timeScaleWhenPaused = timeScale;
        else
            Log.Error("ResetPauseTimeScale: engine is not paused !!!");
    }

    private static T?[] VersionParts<T>(string version) where T : struct, IParsable<T> =>
        Array.ConvertAll(version.Split('.'), part => T.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : (T?)null);
}
