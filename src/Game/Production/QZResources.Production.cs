namespace Brackenrow.Game;

public sealed partial class QZResources
{
    /// <summary>Carries a <see cref="WoodCollectAnimation"/>.</summary>
    public Template woodIconMoveToTarget = null!;

    public Template logModel = null!;

    /// <summary>The trucks as the car station shows them, by <see cref="CarConf.carId"/>.</summary>
    public Template[] cars = null!;
}
