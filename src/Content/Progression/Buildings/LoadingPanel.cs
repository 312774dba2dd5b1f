namespace Brackenrow.Content;

/// <summary>Covers the screen between asking for a video and its start.</summary>
public static class LoadingPanel
{
    // Above the middle, in the room that a docked window leaves, so that it stands clear of the window's title.
    private const float Height = 330;

    public static void Build(UiRoot ui) => ui.Overlays.Holding(
        Kit.Sheet("Loading", Kit.Backdrop(), Kit.Column(
                Kit.Icon(Icons.Video, 180).With(new Pulse()),
                Kit.Text(LocTermKeys.Loading, TextStyle.Outlined(56))).At(Anchor.Center, y: Height))
            .WindowOf(UITrigger.BuildingType.LoadingUI));
}
