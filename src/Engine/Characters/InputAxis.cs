namespace Brackenrow.Engine;

/// <summary>A named number that an on-screen control writes and a character reads, so that neither knows the other.</summary>
public sealed class InputAxis(string name)
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    private static readonly Dictionary<string, InputAxis> Registered = [];

    public float Value { get; set; }

    /// <summary>An axis that nobody has registered reads 0.</summary>
    public static float Read(string name) => Registered.GetValueOrDefault(name)?.Value ?? 0;

    /// <summary>Takes the place of any other axis of its name.</summary>
    public InputAxis Register() => Registered[name] = this;

    public void Unregister()
    {
        if (Registered.GetValueOrDefault(name) == this)
            Registered.Remove(name);
    }
}
