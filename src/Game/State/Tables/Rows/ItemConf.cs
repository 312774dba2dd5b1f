namespace Brackenrow.Game;

/// <summary>One of the three fragments of a card.</summary>
public sealed class ItemConf
{
    public int id;
    public ItemType itemtype;

    /// <summary>The card that it belongs to.</summary>
    public int group;

    /// <summary>How many of it the card needs.</summary>
    public int dropNum;

    public string name = "";
    public string icon = "";

    /// <summary>The lowest forest level at which trees drop it.</summary>
    public int stage;

    public int weight;

    /// <summary>Its place on the card, 1 to 3.</summary>
    public int itemNum;

    public int shredNum;
}
