/*
 * Shows the console on screen, passes typed commands to CheatConsole and lists the replies.
 * OnStart registers the view's own entries once, builds the controls and prints the cheat sheet;
 * the methods that send messages or touch the field need those controls. Input arrives through
 * OnUserInputChange, or through OnSumbitInput and OnUserInput, which also echo it. Both ways lead
 * to TryRun, which runs the operations in order and sends a reply for each through Send.
 */
namespace QZ.Cheating;

/// <summary>The console's overlay: a list of messages with the newest on top, and a field that is submitted by a blank line.</summary>
public sealed class CheatConsoleView : Component
{
    /// <summary>Off, new messages show their tags as they are written, and have no links.</summary>
    public bool useRichText = true;

    private const int FontStep = 5;
    private const int SmallestFont = 32;
    private const int LargestFont = 90;
    private const float Margin = 40;
    private const float CloseSize = 82;
    private const float InputHeight = 200;

    /// <summary>
    /// Static because the entries live in CheatConsole.Instance, which outlasts a view: opening the
    /// console a second time must not register them again.
    /// </summary>
    private static bool _defaultCmdsInited;
    private static readonly Color Shade = Color.Black.Faded(0.76f);

    private static CheatConsole Console => CheatConsole.Instance;

    public void SendFromGame(string content) => Send("Response", new ResponseView(), content);

    public void SendFromPlayer(string content) => Send("Message", new MessageView(), content);

    public void Greeting() => SendFromGame(Console.GetCheatSheet());

    public void Clear()
    {
        // Walks a copy of the children, so that destroying messages does not disturb the loop.
        foreach (var message in Messages.Content.Children.ToList())
        {
            message.Active = false;
            message.Destroy();
        }
    }

    public void StartOver()
    {
        Clear();
        Greeting();
    }

    public void EmptyUserInput() => UserInput.Text = "";

    public void SetUserInput(string value)
    {
        UserInput.Text = value;
        UserInput.Focus();
    }

    /// <summary>Runs a command like a line of a chat: it is echoed, and the list is never cleared.</summary>
    public void OnUserInput(string text)
    {
        // The echo is sent first. Since each message is inserted at the top, the replies then
        // stand above the command that caused them.
        SendFromPlayer(text);
        if (!TryRun(text))
            Greeting();
    }

    public void OnSumbitInput()
    {
        var text = UserInput.Text.Trim();
        if (text.Length == 0)
            return;

        // Emptied before the command runs, so that text which a command puts in the field stays
        // there.
        EmptyUserInput();
        OnUserInput(text);
    }

    protected override void OnStart()
    {
        if (!_defaultCmdsInited)
            RegisterOwnEntries();

        BuildControls();
        Greeting();
    }

    private static void RegisterOwnEntries()
    {
        _defaultCmdsInited = true;
        // A speed of zero or less keeps the present scale, though the reply still shows the number
        // typed.
        CheatConsole.Cheat("[游戏速度]", speed => GameTime.Scale = speed > 0 ? speed : GameTime.Scale, () => GameTime.Scale);
        CheatConsole.CheatTrigger("[字号+]", () => GrowFont(FontStep));
        CheatConsole.CheatTrigger("[字号-]", () => GrowFont(-FontStep));
    }

    private static void GrowFont(int step)
    {
        // From 48, steps up give 53, 58 and so on to 88, then 90 by the clamp. A step down from
        // there gives 85, so the earlier sizes are not met again.
        MessageView.msgFontSize = int.Clamp(MessageView.msgFontSize + step, SmallestFont, LargestFont);
        // MessageView reads the size when it creates its label, so the list is rebuilt to show the
        // change. With no view, the size alone is changed.
        Console.GetView()?.StartOver();
    }

    private static string ReplyTo(CheatConsole.CCOperation operation)
    {
        // Errors are caught for each operation, so one failure does not stop the rest of the line.
        // A CCError is answered with its message alone; other exceptions are logged and shown with
        // their stack trace.
        try
        {
            return operation.Execute(Console);
        }
        catch (CCError error)
        {
            return CCTarget.Red($"Error: {error.Message}");
        }
        catch (Exception error)
        {
            Log.Error(error);
            return CCTarget.Red($"{error.Message}\n{error.StackTrace}");
        }
    }

    private void OnUserInputChange(string value)
    {
        // Two line breaks at the end submit the text, so a single one can still be part of it.
        if (!value.EndsWith("\n\n", StringComparison.Ordinal))
            return;

        UserInput.Unfocus();
        Log.Info($"OnUserInputEndEdit: {value}");
        // Blank text runs nothing. Text without a shortcut clears the list before the cheat sheet
        // is shown, whereas OnUserInput adds the sheet to what is there.
        if (!string.IsNullOrWhiteSpace(value) && !TryRun(value))
            StartOver();
    }

    /// <summary>
    /// True if the line named a shortcut, even when the entry is unknown or the command failed.
    /// With several operations, the last reply ends on top.
    /// </summary>
    private bool TryRun(string line)
    {
        var operations = Console.Interprete(line);
        foreach (var operation in operations ?? [])
            SendFromGame(ReplyTo(operation));

        return operations is not null;
    }

    private void Send(string name, MessageView message, string content)
    {
        // Must come before SetMessage, which creates the label with the setting of that moment; a
        // later InitView would not change it.
        message.InitView(useRichText);
        new RectNode(name, Messages.Content) { SiblingIndex = 0 }.Add(message).SetMessage(content);
        Messages.Offset = 0;
    }

    // Built of plain widgets, so that the console needs none of a game's assets.
    public Button CloseButton { get; private set; } = null!;

    public ScrollView Messages { get; private set; } = null!;

    public InputField UserInput { get; private set; } = null!;

    /// <summary>
    /// Has to run before Greeting, which sends its message into the list built here.
    /// </summary>
    private void BuildControls()
    {
        CloseButton = BuildCloseButton();
        Messages = BuildList();
        UserInput = BuildInput();
        CloseButton.Clicked += CheatConsole.CloseConsole;
        UserInput.Changed += OnUserInputChange;
    }

    private Button BuildCloseButton()
    {
        var plate = Plate("=btnClose", new Color(1, 0, 0, 0.6f)).Pin(Anchor.TopRight, new Vector2(-Margin), new Vector2(CloseSize), Anchor.TopRight);
        new RectNode("Text", plate).Stretch().Add(new Label { Text = "<b>X</b>", FontSize = 100, MinFontSize = 10, Color = new Color(0, 1, 0) });
        return plate.Add(new Button());
    }

    private ScrollView BuildList()
    {
        var plate = Plate("Messages", Shade).Stretch(new Insets(Margin, InputHeight + 20, Margin, Margin + CloseSize));
        var viewport = new RectNode("Viewport", plate).Stretch();
        var content = new RectNode("Content", viewport).Pin(Anchor.Top, Vector2.Zero, new Vector2(viewport.Width, 0), Anchor.Top);
        content.Add(new StackLayout(Axis.Y) { Padding = new Insets(10), Spacing = 40, StretchChildren = true, FitHeight = true });
        return plate.Add(new ScrollView(content, Axis.Y));
    }

    private InputField BuildInput()
    {
        // The field's height is what the insets leave: the full height less 10 and less (height -
        // 200 - 10), which is 200.
        var plate = Plate("=userInput", Shade).Stretch(new Insets(Margin, 10, Margin, RectNode.Height - InputHeight - 10));
        plate.Add<Clip>();
        var text = new RectNode("Text", plate).Stretch(new Insets(20, 10))
            .Add(new Label { FontSize = 38, Align = Anchor.TopLeft, Color = MessageView.PlayerMsgContentColor });
        return plate.Add(new InputField(text) { Multiline = true });
    }

    /// <summary>
    /// Add returns the component, so RectNode leads back to the node, which callers go on to place
    /// and fill.
    /// </summary>
    private RectNode Plate(string name, Color color) => new RectNode(name, Node).Add(new Image { Color = color }).RectNode;
}
