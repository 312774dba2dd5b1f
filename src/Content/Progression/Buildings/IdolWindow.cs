namespace Brackenrow.Content;

/// <summary>The window of building type Idol. No plot of the map has an idol on it.</summary>
public static class IdolWindow
{
    public static void Build(UiRoot ui)
    {
        var view = new UIIdol();
        ui.Windows.Holding(Kit.Window(out view.lbTitle, close: out view.btClose,
                Kit.Showcase(Kit.Portrait(Icons.Star)),
                Kit.Button(out view.btUpgrade, out view.btUpgradeLabel))
            .Docked().With(view).WindowOf(UITrigger.BuildingType.Idol));
    }
}
