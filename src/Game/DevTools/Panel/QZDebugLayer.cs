using System.Globalization;
using QZ.Cheating;

namespace Brackenrow.Game;

/// <summary>The hidden developer panel: a password layer, and behind it a layer of cheats. It is inactive until a password has arrived.</summary>
[AutoSingleton(false)]
public sealed partial class QZDebugLayer : MBSingleton<QZDebugLayer>
{
    public Node passwordLayer = null!;
    public Node debugLayer = null!;
    public Toggle debugToggle = null!;
    public Toggle fpsToggle = null!;
    public Toggle adToggle = null!;
    public Node adGroup = null!;
    public InputField inputFps = null!;

    /// <summary>The tuning panel of the weapon ring.</summary>
    public Template autoWeaponLayerRes = null!;

    private RectNode? autoWeaponLayer;

    private static QZUIController Ui => QZUIController.Instance;

    private static bool DebugMode => QZGameController.Instance.DebugModel;

    /// <summary>Only in debug mode, or this would be a way round the password.</summary>
    public void OpenDebugLayer()
    {
        if (DebugMode)
            (passwordLayer.Active, debugLayer.Active) = (false, true);
    }

    public void ShowAutoWeaponLayer()
    {
        autoWeaponLayer ??= (RectNode)autoWeaponLayerRes.Instantiate(Node.Parent);
        (autoWeaponLayer.AnchoredPosition, autoWeaponLayer.Active) = (Vector2.Zero, true);
        CheatConsole.CloseConsole();
    }

    protected override void OnEnable()
    {
        inputFps.Text = FramePace.TargetRate.ToString(CultureInfo.InvariantCulture);
        (debugToggle.IsOn, fpsToggle.IsOn) = (DebugMode, Ui.FrameTimeOverlay.Enabled);
        (passwordLayer.Active, debugLayer.Active) = (true, false);
        AskBeforeClearing(false);
    }

    protected override void OnStart()
    {
        foreach (var button in Node.GetAllInChildren<Button>(includeInactive: true))
        {
            button.Clicked += () => OnClickButton(button);
            button.GetOrAddComponent<UIAudio>();
        }

        adToggle.IsOn = adGroup.Active;
        debugToggle.Changed += OnChangeDebugModel;
        fpsToggle.Changed += OnChangeShowFPS;
        adToggle.Changed += OnChangeADButtons;
        passwordField.Submitted += _ => CheckPassword();
    }

    // A password that was typed but not entered must not wait there for whoever opens the panel next.
    protected override void OnDisable() => passwordField.Text = "";

    private static void OnChangeDebugModel(bool on) => QZGameController.Instance.DebugModel = Ui.btDebug.Node.Active = on;

    private static void OnChangeShowFPS(bool on) => Ui.FrameTimeOverlay.Enabled = on;

    private void OnChangeADButtons(bool on) => adGroup.Active = on;
}
