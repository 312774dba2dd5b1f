namespace Brackenrow.Game;

/// <summary>A businessman card.</summary>
public sealed class BusinessmanConf
{
    public int ID;
    public BuffType BuffType;

    /// <summary>The ratio added to every sale, with this card and all before it.</summary>
    public float BuffValue1;

    public string Name = "";
    public string Icon = "";

    /// <summary>The term of the level-up text, which has one placeholder.</summary>
    public string des = "";
}
