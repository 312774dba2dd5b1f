namespace Brackenrow.Game;

// The gate. The password is only ever held in memory.
public sealed partial class QZDebugLayer
{
    public const int ClicksToOpen = 6;

    private const float PointingScale = 5;

    public InputField passwordField = null!;

    /// <summary>The field's placeholder, which can show a refusal in clear where the field shows only dots.</summary>
    public Label passwordHint = null!;

    private string password = "";
    private int clickCount;
    private Vector3? debugButtonHome;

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
        face.Color = new Color(1, 0, 1);
        face.TintTo(Color.White, 2).Then(() =>
        {
            node.ScaleTo(Vector3.One, 1).Eased(Ease.OutBack);
            node.MoveTo(home, 2).Eased(Ease.OutExpo);
        });
    }
}
