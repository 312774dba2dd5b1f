namespace Brackenrow.Content;

/// <summary>The game as it ships: its assets, its scene and its start hook.</summary>
public static class ShippedGame
{
    public static void RegisterAssets()
    {
        DataFiles.Register();
        TextFiles.Register();
        Settings.Register();
        InlineIcons.Register();
        CardPictures.Register();
        Assets.RegisterTemplate(VirtualAd.ScreenPath, Commercial.Build);
        TreeTemplates.Register();
        BoxTemplates.Register();
        SpecialTreeTemplates.Register();
    }

    /// <summary>Needs a host attached and the assets registered.</summary>
    public static void Launch() => Runtime.Launch("Forest", MainScene.Build, GameApplication.EngineStartup);
}
