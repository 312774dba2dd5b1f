/*
 * Takes the cheat panel through its password layer and its opened layer, then hides it and
 * photographs the console with a line of input typed in.
 */
using QZ.Cheating;

namespace Brackenrow.Gallery;

/// <summary>The developer panel's two layers, and the console.</summary>
internal static class DevToolViews
{
    [View("dev-tools")]
    private static void Tools(Studio studio)
    {
        // The panel can be inactive at this point, so the search has to include inactive nodes.
        var panel = Stage.Find<QZDebugLayer>(includeInactive: true)!;
        panel.Node.Active = true;
        studio.RunFor(0.5f);
        studio.Shoot("password");

        (panel.debugToggle.IsOn, panel.fpsToggle.IsOn) = (true, true);
        panel.OpenDebugLayer();
        studio.RunFor(1);
        studio.Shoot("panel");

        panel.Node.Active = false;
        QZUIController.Instance.btDebug.RaiseClicked();
        studio.Step(2);
        CheatConsole.Instance.GetView()!.SetUserInput("1,6,10=1.5k,99\n\n");
        studio.Step(2);
        studio.Shoot("console");
    }
}
