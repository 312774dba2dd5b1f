namespace Brackenrow.Content;

/// <summary>The one scene, put together from its features.</summary>
public static class MainScene
{
    public static void Build()
    {
        UiRoot.Build();
        StateScene.Build();
        MapScene.Build();
        CameraRig.Build(LumberjackScene.Build());
    }
}
