namespace Brackenrow.Content;

/// <summary>The developer's ways in. They lie over everything, so that they still work with the HUD switched off.</summary>
public static class DevToolsScene
{
    public const string SecretSpot = "Developer arrow";

    public static void Build(UiRoot ui)
    {
        var panel = new QZDebugLayer { autoWeaponLayerRes = AutoWeaponPanel.Template };

        // Invisible, over the coin of the top left counter.
        var arrow = Kit.Touchable(SecretSpot, 96, 96).Against(Anchor.TopLeft, 24, -28);
        arrow.Add(new Button()).Clicked += panel.ClickedArrow;

        var overlay = new FPSDisplay { Enabled = false };
        ui.Canvas.Camera.Node.Add(overlay);
        ui.Overlays.Holding(
            arrow,
            Kit.RoundButton(Icons.Console, out ui.Controller.btDebug, Tone.Snow, size: 100).With(new ConsoleButton())
                .At(Anchor.TopRight, -240, -350),
            DevPanel.Build(panel),
            // Just over the truck's strip, where it covers none of the HUD.
            Kit.Text(out overlay.label, TextStyle.Outlined(Screen.Height * 15 / 1000, Color.Black))
                .Aligned(Anchor.BottomLeft).Against(Anchor.BottomLeft, 30, 150).Hidden());

        if (Runtime.Host.IsEditor)
            new Node("Data inspector").Add<DataInspector>();
    }
}
