namespace QZ.Cheating;

/// <summary>One message of the console's list. By itself it shows what the developer typed.</summary>
public class MessageView : Component
{
    public static readonly Color SysMsgContentColor = new(0.1487f, 1, 0.0784f);
    public static readonly Color PlayerMsgContentColor = new(0.9314f, 1, 0.0141f);

    /// <summary>For the messages that are made from now on.</summary>
    public static int msgFontSize = 48;

    private bool _useRichText = true;

    public Label MsgBox => field ??= InitMsgBox();

    /// <summary>Counts only before the first message is set.</summary>
    public void InitView(bool useRichText) => _useRichText = useRichText;

    public void SetMessage(string message) => MsgBox.Text = message;

    protected override void OnWake() => Node.Add(new StackLayout(Axis.Y) { Padding = new Insets(10), StretchChildren = true, FitHeight = true });

    protected virtual Label InitMsgBox() => new RectNode("=MessageBox", Node).Add(new Label
    {
        ReadsTags = _useRichText,
        FontSize = msgFontSize,
        LineSpacing = _useRichText ? 1.28f : 1.2f,
        Align = _useRichText ? Anchor.TopRight : Anchor.TopLeft,
        FitHeight = true,
        Color = PlayerMsgContentColor,
    });
}
