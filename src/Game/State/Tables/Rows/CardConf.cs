namespace Brackenrow.Game;

/// <summary>The columns that the cards of every collection have. A card's bonus includes those of the cards before it in its line.</summary>
public abstract class CardConf
{
    public int ID;
    public BuffType BuffType;

    /// <summary>The bonus: a ratio, or seconds for a duration.</summary>
    public float BuffValue1;

    public string Name = "";
    public string Icon = "";

    /// <summary>The term of the level-up text, which has one placeholder.</summary>
    public string des = "";
}
