namespace Brackenrow.Game;

/// <summary>Quickens the player's swings, from the next one on.</summary>
public sealed class AtkSpeedBuff : TreeBuff
{
    protected override void Apply(QZGameController gameCtr, float ratio) => gameCtr.atkSpeed_TreeBuff_ratio = ratio;
}
