namespace Brackenrow.Content;

/// <summary>The scene's registry of shared assets, and the object that replays the saved state.</summary>
public static class StateScene
{
    /// <summary>Returns the registry, for each feature to put its own assets in.</summary>
    public static QZResources Build()
    {
        new Node("QZDataManager").Add<QZDataManager>();
        return new Node("QZResources").Add(new QZResources
        {
            mapConf = new TreeConf(),
            PriceColor = Color.White,
            PriceColorLock = Palette.LockedPrice,
        });
    }
}
