/*
 * Looks the truck up on first use, then keeps it.
 */
namespace Brackenrow.Game;

public sealed partial class QZGameController
{
    public CarBehavior carBehavior => field ??= Stage.Find<CarBehavior>()!;
}
