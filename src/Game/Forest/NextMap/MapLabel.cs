namespace Brackenrow.Game;

/// <summary>A label in the world with the number and the wood-to-log rate of the current map, or of the next.</summary>
public sealed class MapLabel : RadioComponent
{
    public Label? lbMapCode;
    public Label? lbWood2Log;
    public bool isNextMap;

    private int mapCode;

    public static string NameOf(int map) => $"map-{map}";

    public static string RateOf(int map) => QZGameController.LogVisibleString(QZGameFormula.WoodToLog(map));

    protected override void OnWake()
    {
        base.OnWake();
        Localisation.Changed += OnLanguageChanged;
    }

    protected override void OnDestroy()
    {
        Localisation.Changed -= OnLanguageChanged;
        base.OnDestroy();
    }

    [RadioEvent(QZEvent.MAP_VALUE)]
    private void FlushMapInfo(int eventId, int code)
    {
        mapCode = isNextMap ? code + 1 : code;
        lbMapCode?.Text = NameOf(mapCode);
        OnLanguageChanged();
    }

    private void OnLanguageChanged() => lbWood2Log?.Text = RateOf(mapCode);
}
