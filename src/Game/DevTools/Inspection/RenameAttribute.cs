namespace Brackenrow.Game;

/// <summary>The name and the colour in which an inspecting tool should show a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RenameAttribute(string name, string htmlColor = "#000000") : Attribute
{
    public string name { get; } = name;

    public string htmlColor { get; } = htmlColor;
}
