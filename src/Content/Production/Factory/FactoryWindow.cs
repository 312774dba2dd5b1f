/*
 * Builds the upgrade window around a new UIWoodSale, whose fields are filled through out arguments
 * and As before it is attached to the docked window.
 */
namespace Brackenrow.Content;

/// <summary>The window in which the sawmill is upgraded.</summary>
public static class FactoryWindow
{
    public static RectNode Build()
    {
        var view = new UIWoodSale();
        // The robot panel and its lock strip are both built, as are the upgrade button and the
        // maximum marker. The view gets a reference to each, and nothing here chooses between
        // them.
        return Kit.Window(out view.lbTitle, close: out view.btClose,
            Kit.Improvement(Icons.Factory, "ProcessingEfficiency", out view.factoryLabel_1, out view.factoryArrows, out view.factoryLabel_2)
                .Holding(Level(out view.factoryLv)),
            Kit.Improvement(Icons.Robot, "RobotCapacity", out view.robotLabel_1, out view.robotArrows, out view.robotLabel_2)
                .Holding(Level(out view.robotLv)).As(out view.robotPanel),
            Kit.Strip(Kit.Icon(Icons.Lock, 68), Kit.Text("Tip_RobotShow", TextStyle.Caption).Growing()).As(out view.robotLockPanel),
            Kit.PriceButton(Icons.Coin, out view.btUpgrade, out view.lbNeedGold, out view.btUpgradeLabel),
            Kit.MaxMarker(out _).Saying("D_MaxLevel").As(out view.btUpgrade_Max)).Docked().With(view);
    }

    private static RectNode Level(out Label level) => Kit.Tag(out level, height: 62).Against(Anchor.TopRight, -16, -10);
}
