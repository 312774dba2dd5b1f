namespace Brackenrow.Engine;

/// <summary>Toggles of which one is on at a time, like tabs. The old one turns off before the new one tells that it is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> members = [];

    internal void Join(Toggle toggle) => members.Add(toggle);

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var member in members)
        {
            if (member != chosen && member.Exists())
                member.IsOn = false;
        }
    }
}
