namespace Brackenrow.Game;

/// <summary>Adds to the size of the player's weapon, and so to his reach.</summary>
public sealed class RangeBuff : TreeBuff
{
    protected override void Apply(QZGameController gameCtr, float ratio)
    {
        gameCtr.TreeBuffRange_size = ratio;
        gameCtr.RefreshWeaponSize();
    }
}
