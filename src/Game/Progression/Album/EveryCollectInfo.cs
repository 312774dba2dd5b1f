namespace Brackenrow.Game;

/// <summary>One card of the summary, by its line and its index there.</summary>
public sealed record EveryCollectInfo(CardLadder Ladder, int listNo)
{
    public bool unlock => listNo < Ladder.Level;

    public bool IsNew => Ladder.newCardNo.Contains(listNo);

    public Sprite? Sprite => CardCollection.Picture(Ladder.Cards[listNo].Icon);

    /// <summary>What the card adds, which stays a secret until it is collected.</summary>
    public string Text => unlock ? Ladder.Describe(listNo, Ladder.Cards[listNo].des) : "???";
}
