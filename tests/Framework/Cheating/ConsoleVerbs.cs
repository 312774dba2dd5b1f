using QZ.Cheating;

namespace Brackenrow.Tests;

/// <summary>Using the open developer console.</summary>
public static class ConsoleVerbs
{
    /// <summary>The newest first.</summary>
    public static List<Label> Replies => View.Messages.Content.GetAllInChildren<Label>();

    private static CheatConsoleView View => CheatConsole.Instance.GetView()!;

    /// <summary>Types a line into the emptied field and submits it. Answers the newest reply, with its tags.</summary>
    public static string Command(this Sandbox sandbox, string line)
    {
        View.EmptyUserInput();
        sandbox.Click(View.UserInput);
        sandbox.Type(line + "\n\n");
        return Replies[0].Text;
    }
}
