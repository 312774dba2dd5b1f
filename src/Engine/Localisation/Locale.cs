namespace Brackenrow.Engine;

/// <summary>A language that the game speaks.</summary>
/// <param name="Code">Two letters, as the system and the text files name it.</param>
/// <param name="Name">What its speakers call it.</param>
public sealed record Locale(string Code, string Name)
{
    public static Locale English { get; } = new("en", "English");

    public static Locale Chinese { get; } = new("zh", "简体中文");

    public override string ToString() => Name;
}
