namespace Brackenrow.Game;

/// <summary>A label in the world with the number and the wood-to-log rate of the current map, or of the next.</summary>
public sealed class MapLabel : TranslatedView
{
    public Label? lbMapCode;
    public Label? lbWood2Log;
    public bool isNextMap;

    private int mapCode;

    public static string NameOf(int map) => $"map-{map}";

    public static string RateOf(int map) => QZGameController.LogVisibleString(QZGameFormula.WoodToLog(map));

    [RadioEvent(QZEvent.MAP_VALUE)]
    private void FlushMapInfo(int eventId, int code)
    {
        mapCode = isNextMap ? code + 1 : code;
        lbMapCode?.Text = NameOf(mapCode);
        OnLanguageChanged();
    }

    protected override void OnLanguageChanged() => lbWood2Log?.Text = RateOf(mapCode);
}
