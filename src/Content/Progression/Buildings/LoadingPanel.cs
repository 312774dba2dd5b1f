namespace Brackenrow.Content;

/// <summary>Covers the screen between asking for a video and its start.</summary>
public static class LoadingPanel
{
    public static void Build(UiRoot ui) => ui.Overlays.Holding(
        Kit.Sheet("Loading", Kit.Backdrop(), Kit.Column(
                Kit.Icon(Icons.Video, 180).With(new Pulse()),
                Kit.Text(LocTermKeys.Loading, TextStyle.Outlined(56))))
            .WindowOf(UITrigger.BuildingType.LoadingUI));
}
