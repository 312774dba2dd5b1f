using System.Runtime.CompilerServices;
using SDL;
using static SDL.SDL3;

namespace Brackenrow.Desktop;

/// <summary>A message that has to reach the player even when there is no game window.</summary>
internal static class Notice
{
    private static volatile bool isUp;
    private static volatile bool isQuitting;

    /// <summary>
    /// Writes a line to the terminal and waits in a message box, whose lines are broken to fit; scripts turn the box off with
    /// BRACKENROW_NO_DIALOGS.
    /// </summary>
    public static void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (Environment.GetEnvironmentVariable("BRACKENROW_NO_DIALOGS") is not null)
            return;

        isUp = true;
        try
        {
            if (!isQuitting)
                ShowBox(message);
        }
        catch (Exception failure) when (failure is DllNotFoundException or FileNotFoundException)
        {
            // The box is SDL's, and what stops the game may be that SDL does not load, or that no more files can be opened to load
            // it: the terminal and the log tell it.
        }
        finally
        {
            isUp = false;
        }
    }

    /// <summary>Apart, as SDL is loaded only where a method that calls it is compiled.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static unsafe void ShowBox(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, BoxText.Of(message), null);

    /// <summary>
    /// Notes that the player asked to quit, from any thread, and answers whether a box is up. The box holds up the main loop, and
    /// with it the quit that the loop would carry out; no box comes up after this.
    /// </summary>
    public static bool HoldsUpQuit()
    {
        isQuitting = true;
        return isUp;
    }
}
