/*
 * Turns clicks on the links of a console reply into cheat operations. InitMsgBox hooks the click
 * handler to a label that reads tags; OnClickLink then passes an option link to ChooseOption and
 * an entry link to Use. Both act on the shared CheatConsole and show the outcome in this message
 * or through the enclosing CheatConsoleView.
 */
using System.Globalization;

namespace QZ.Cheating;

/// <summary>A reply of the console. Its links are "#5" for an entry, and "#!5=2" for one of an entry's options.</summary>
public sealed class ResponseView : MessageView
{
    private static CheatConsole Console => CheatConsole.Instance;

    private CheatConsoleView View => Node.FindInParents<CheatConsoleView>()!;

    protected override Label InitMsgBox()
    {
        var label = base.InitMsgBox();
        (label.Color, label.Align) = (SysMsgContentColor, Anchor.TopLeft);
        if (label.ReadsTags)
            label.Node.Add<TextLinkClickHandler>().onClickLink += OnClickLink;

        return label;
    }

    private void OnClickLink(string linkId, string linkText, int linkIndex)
    {
        View.EmptyUserInput();
        // "#!5=2" leaves "5=2" for the console to interpret. "#5" is parsed to 5 and looked up as
        // shortcut "5"; an unknown number does nothing more.
        if (linkId is ['#', '!', .. var command])
            ChooseOption(command);
        else if (int.TryParse(linkId[1..], CultureInfo.InvariantCulture, out var number) && Console.FindByShortcut($"{number}") is { } entry)
            Use(entry);
    }

    private void ChooseOption(string command)
    {
        var chosen = new List<CCTarget?>();
        foreach (var operation in Console.Interprete(command) ?? [])
        {
            operation.Execute(Console, out var entry);
            chosen.Add(entry);
        }

        // Queries are built after all operations have run, so they come after every change.
        // Operations that gave no entry are dropped here.
        ShowQueries(chosen.OfType<CCTarget>());
    }

    private void Use(CCTarget entry)
    {
        if (entry.isBoolean)
        {
            // Null counts as off: null and false become true, and true becomes false.
            entry.ChangeValue(entry.currentValue is not true);
            SetMessage(Console.GetCheatSheet());
        }
        else if (entry.onTriggered is not null)
        {
            entry.triggerCount++;
            entry.Assignment("1");
            SetMessage(Console.GetCheatSheet());
        }
        else if (entry.possibleValues.Length > 0)
        {
            ShowQueries([entry]);
        }
        else
        {
            // With nothing to toggle, trigger or pick, the input is prefilled, as in "5=10", for
            // the user to edit.
            View.SetUserInput($"{entry.shortcut}={Console.StringifyValueByShortcut(entry.shortcut)}");
        }
    }

    private void ShowQueries(IEnumerable<CCTarget> entries)
    {
        View.StartOver();
        foreach (var entry in entries)
            View.SendFromGame(entry.Query());
    }
}
