using System.Globalization;
using QZ.Cheating;

namespace Brackenrow.Game;

/// <summary>The hidden developer panel: a password layer, and behind it a layer of cheats. It is inactive until a password has arrived.</summary>
[AutoSingleton(false)]
public sealed class QZDebugLayer : MBSingleton<QZDebugLayer>
{
    public const int ClicksToOpen = 6;

    private const float PointingScale = 5;

    public Node passwordLayer = null!;
    public Node debugLayer = null!;
    public Toggle debugToggle = null!;
    public Toggle fpsToggle = null!;
    public Toggle adToggle = null!;
    public Node adGroup = null!;
    public InputField inputFps = null!;

    /// <summary>The tuning panel of the weapon ring.</summary>
    public Template autoWeaponLayerRes = null!;

    // A button's name chooses its action, and its value is in the text field that shares its parent.
    public Button btClearGameData = null!;

    /// <summary>Asks whether all data is really to go.</summary>
    public Node clearGameDataTip = null!;

    public InputField passwordField = null!;

    /// <summary>The field's placeholder, which can show a refusal in clear where the field shows only dots.</summary>
    public Label passwordHint = null!;

    private RectNode? autoWeaponLayer;
    private string password = "";
    private int clickCount;
    private Vector3? debugButtonHome;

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

    private static PlayerData Data => GameApplication.App.playerData;

    private static void SetValue(string button, string text)
    {
        var number = int.TryParse(text, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        switch (button)
        {
            case "BT_Coin" when HugeNum.TryParse(text, out var coins):
                Data.CoinValue += coins;
                break;
            case "BT_Diamond" when HugeNum.TryParse(text, out var gems):
                Data.AddDiamond(gems, "");
                break;
            case "BT_Wood":
                Data.WoodValue += number;
                break;
            case "BT_Forest" or "BT_TreeLevelSelection" when number >= 1 && number <= GameApplication.App.ReadTablesManager.ForestMaxLevel:
                Data.ForestLevel = number;
                break;
            case "BT_MapSelection":
                Data.MapCode = number;
                break;
            case "BT_ClothesSelection":
                Data.CurrentCloth = int.Clamp(number, 1, QZResources.Instance.ClothesResList.Length);
                break;
            case "BT_WeaponSelection":
                Data.CurrentWeapon = int.Clamp(number, 1, QZResources.Instance.WeaponResList.Length);
                break;
            case "BT_TreeExpSelection":
                Data.TreeExp += number;
                break;
            case "BT_FPS" when number >= 1:
                (FramePace.TargetRate, FramePace.SyncCount) = (number, number == 60 ? 1 : 2);
                break;
        }
    }

    private static void ClearAllData()
    {
        // First, or the flush on the way out would write the save back.
        Data.DeleteAllData();
        Persist.DeleteAll();
        foreach (var save in Directory.GetFiles(Runtime.Host.DataFolder, "*.sav"))
            FileUtil.DeleteFile(save);

        AppUtil.Terminate();
    }

    private void OnClickButton(Button button)
    {
        Action action = button.Node.Name switch
        {
            "BT_Password" => CheckPassword,
            "BT_Tools" => OpenDebugLayer,
            "BT_ClearGameData" => () => AskBeforeClearing(true),
            "BT_Cancel" => () => AskBeforeClearing(false),
            "BT_AreYouSure" => ClearAllData,
            "BT_Close" => () => Node.Active = false,
            var name => () => SetValue(name, button.Node.Parent!.FindInChildren<InputField>()?.Text ?? ""),
        };
        action();
    }

    private void AskBeforeClearing(bool isAsking) => (clearGameDataTip.Active, btClearGameData.Node.Active) = (isAsking, !isAsking);

    // The gate. The password is only ever held in memory.
    public void ClickedArrow()
    {
        if (++clickCount < ClicksToOpen)
            return;

        clickCount = 0;
        QZPasswordDownloader.Instance.StartDownload(fetched => (password, passwordHint.Text, Node.Active) = (fetched, "", true));
    }

    private void CheckPassword()
    {
        var isRight = password.Length > 0 && passwordField.Text == password;
        passwordField.Text = "";
        if (!isRight)
        {
            passwordHint.Text = "Error Password!";
            return;
        }

        OnChangeDebugModel(true);
        Ui.InitCheatConsole();
        PointOut(Ui.btDebug);
        Node.Active = false;
    }

    /// <summary>Shows the button large and magenta in the middle of the screen, then sends it back to its place.</summary>
    private void PointOut(Button button)
    {
        var (node, face) = (button.RectNode, button.Face!);
        var home = debugButtonHome ??= node.Position;
        node.KillTweens();
        node.LocalScale = new Vector3(PointingScale);
        node.Position = QZUtils.ScreenToUGUIPoint(Ui.canvas, new Vector3(Screen.Width + node.Width * PointingScale, Screen.Height, 0) / 2);
        face.Color = AllColor.DebugFlash;
        face.TintTo(Color.White, 2).Then(() =>
        {
            node.ScaleTo(Vector3.One, 1).Eased(Ease.OutBack);
            node.MoveTo(home, 2).Eased(Ease.OutExpo);
        });
    }
}
