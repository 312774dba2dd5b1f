namespace Brackenrow.Game;

// What the developer's tools reach through the interface's root.
public sealed partial class QZUIController
{
    private static bool cheatConsoleInited;

    public Button btDebug = null!;

    public FPSDisplay FrameTimeOverlay => uiCamera.Node.Get<FPSDisplay>();

    public void InitCheatConsole()
    {
        if (cheatConsoleInited)
            return;

        cheatConsoleInited = true;
        ConsoleEntries.Register(this);
    }
}
