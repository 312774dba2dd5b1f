namespace Brackenrow.Game;

/// <summary>The health of a special tree, to which every blow is worth one point.</summary>
public sealed class TreeSpecialHealthController : Health
{
    public override void Take(Blow blow) => base.Take(blow with { Amount = 1 });
}
