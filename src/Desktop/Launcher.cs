using Brackenrow.Content;

namespace Brackenrow.Desktop;

/// <summary>Brings the game up the same way for the window, the tools and the tests.</summary>
public static class Launcher
{
    /// <summary>Everything short of the scene: afterwards the stage is empty, and assets can be loaded.</summary>
    public static void Prepare(IHost host, int seed)
    {
        Runtime.Attach(host, seed);
        Label.Metrics = SystemFonts.Shared;
        NativeBridge.Register(VessaNativeApi.ActivityClass, new DesktopAdHost());
        UmengAnalysis.Client = new OfflineAnalytics();
        ShippedGame.RegisterAssets();
    }

    public static void Launch(IHost host, int seed)
    {
        Prepare(host, seed);
        ShippedGame.Launch();
    }
}
