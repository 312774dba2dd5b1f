using SDL;
using static SDL.SDL3;

namespace Brackenrow.Desktop;

/// <summary>A message that has to reach the player even when there is no game window.</summary>
internal static class Notice
{
    /// <summary>Writes a line to the terminal and waits in a message box; scripts turn the box off with BRACKENROW_NO_DIALOGS.</summary>
    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (Environment.GetEnvironmentVariable("BRACKENROW_NO_DIALOGS") is null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, message, null);
    }
}
