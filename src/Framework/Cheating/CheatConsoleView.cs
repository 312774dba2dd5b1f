namespace QZ.Cheating;

/// <summary>The console's overlay: a list of messages with the newest on top, and a field that is submitted by a blank line.</summary>
public sealed partial class CheatConsoleView : Component
{
    /// <summary>Off, new messages show their tags as they are written, and have no links.</summary>
    public bool useRichText = true;

    private const int FontStep = 5;
    private const int SmallestFont = 32;
    private const int LargestFont = 90;

    private static bool _defaultCmdsInited;

    private static CheatConsole Console => CheatConsole.Instance;

    public void SendFromGame(string content) => Send("Response", new ResponseView(), content);

    public void SendFromPlayer(string content) => Send("Message", new MessageView(), content);

    public void Greeting() => SendFromGame(Console.GetCheatSheet());

    public void Clear()
    {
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
        SendFromPlayer(text);
        if (!TryRun(text))
            Greeting();
    }

    public void OnSumbitInput()
    {
        var text = UserInput.Text.Trim();
        if (text.Length == 0)
            return;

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
        CheatConsole.Cheat("[游戏速度]", speed => GameTime.Scale = speed > 0 ? speed : GameTime.Scale, () => GameTime.Scale);
        CheatConsole.CheatTrigger("[字号+]", () => GrowFont(FontStep));
        CheatConsole.CheatTrigger("[字号-]", () => GrowFont(-FontStep));
    }

    private static void GrowFont(int step)
    {
        MessageView.msgFontSize = int.Clamp(MessageView.msgFontSize + step, SmallestFont, LargestFont);
        Console.GetView()?.StartOver();
    }

    private static string ReplyTo(CheatConsole.CCOperation operation)
    {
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
        if (!value.EndsWith("\n\n", StringComparison.Ordinal))
            return;

        UserInput.Unfocus();
        Log.Info($"OnUserInputEndEdit: {value}");
        if (!string.IsNullOrWhiteSpace(value) && !TryRun(value))
            StartOver();
    }

    private bool TryRun(string line)
    {
        var operations = Console.Interprete(line);
        foreach (var operation in operations ?? [])
            SendFromGame(ReplyTo(operation));

        return operations is not null;
    }

    private void Send(string name, MessageView message, string content)
    {
        message.InitView(useRichText);
        new RectNode(name, Messages.Content) { SiblingIndex = 0 }.Add(message).SetMessage(content);
        Messages.Offset = 0;
    }
}
