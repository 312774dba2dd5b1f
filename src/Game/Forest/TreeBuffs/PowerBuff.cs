/*
 * Stores the ratio before the weapon's damage is refreshed; TreeBuff passes 0 at expiry.
 */
namespace Brackenrow.Game;

/// <summary>Raises the player's damage.</summary>
public sealed class PowerBuff : TreeBuff
{
    protected override void Apply(QZGameController gameCtr, float ratio)
    {
        gameCtr.TreeBuff_Power = ratio;
        gameCtr.RefreshRightWeaponDmg();
    }
}
