namespace QZ.UI;

/// <summary>Switches for the whole interface. They nest: every disable needs its enable, unless one is forced.</summary>
public static class UIManager
{
    private static int _uiClickLevel;
    private static int _uiPointerEventLevel;

    public static bool UIClickEnabled => _uiClickLevel == 0;

    public static bool UIPointerEnabled => _uiPointerEventLevel == 0;

    public static void DisableUIClick() => _uiClickLevel++;

    public static void EnableUIClick(bool forceEnable = false) => Lower(ref _uiClickLevel, forceEnable);

    public static void DisableUIPointer() => _uiPointerEventLevel++;

    public static void EnableUIPointer(bool forceEnable = false) => Lower(ref _uiPointerEventLevel, forceEnable);

    private static void Lower(ref int level, bool toZero) => level = toZero ? 0 : int.Max(0, level - 1);
}
