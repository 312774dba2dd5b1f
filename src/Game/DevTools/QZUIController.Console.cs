using QZ.Cheating;

namespace Brackenrow.Game;

// The way into the developer console.
public sealed partial class QZUIController
{
    private static bool cheatConsoleInited;

    /// <summary>Shown only in debug mode.</summary>
    public Button btDebug = null!;

    public FPSDisplay FrameTimeOverlay => uiCamera.Node.Get<FPSDisplay>();

    public override void OnInit()
    {
        FrameTimeOverlay.Enabled = false;
        btDebug.Clicked += OnClickDebugButton;
        btDebug.GetOrAddComponent<UIAudio>();
    }

    public void InitCheatConsole()
    {
        if (cheatConsoleInited)
            return;

        cheatConsoleInited = true;
        ConsoleEntries.Register(this);
    }

    // Not on waking: the game controller, which knows the mode, may wake later.
    protected override void OnStart() => btDebug.Node.Active = QZGameController.Instance.DebugModel;

    private void OnClickDebugButton()
    {
        InitCheatConsole();
        CheatConsole.OpenConsole();
    }
}
