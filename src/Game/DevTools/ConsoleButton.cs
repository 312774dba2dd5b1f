using QZ.Cheating;

namespace Brackenrow.Game;

/// <summary>Makes its button open the developer console. It starts hidden, except in debug mode.</summary>
public sealed class ConsoleButton : Component
{
    protected override void OnStart()
    {
        Node.Get<Button>().Clicked += OnClickDebugButton;
        Node.GetOrAddComponent<UIAudio>();
        Node.Active = QZGameController.Instance.DebugModel;
    }

    private static void OnClickDebugButton()
    {
        QZUIController.Instance.InitCheatConsole();
        CheatConsole.OpenConsole();
    }
}
