namespace QZ.Cheating;

/// <summary>The developer's command line over numbered entries. It lasts for the run and stores nothing.</summary>
public sealed partial class CheatConsole
{
    private readonly List<CCTarget> _cheatEntries = [];

    private readonly Dictionary<Type, CCConverter> _converters = new()
    {
        [typeof(int)] = new(CCConverter.ParseInt),
        [typeof(long)] = new(CCConverter.ParseLong),
        [typeof(ulong)] = new(CCConverter.ParseULong),
        [typeof(float)] = new(CCConverter.ParseFloat),
        [typeof(double)] = new(CCConverter.ParseDouble),
        [typeof(bool)] = new(CCConverter.ParseBool),
        [typeof(string)] = new(CCConverter.ParseString),
    };

    private CheatConsoleView? _view;

    public static CheatConsole Instance => field ??= new CheatConsole();

    public static void OpenConsole()
    {
        if (Instance._view.Exists())
            return;

        var overlay = Canvas.Create("* CheatConsole-Canvas", sortingOrder: short.MaxValue).Node;
        overlay.OutlivesScene = true;
        Instance._view = overlay.Add<CheatConsoleView>();
    }

    public static void CloseConsole()
    {
        if (Instance._view is { IsDestroyed: false, Node: var overlay })
        {
            overlay.Active = false;
            overlay.Destroy();
        }

        Instance._view = null;
    }

    public CheatConsoleView? GetView() => _view;

    public CCConverter? GetConverter<T>() => ConverterOf(typeof(T));

    public string Stringify(Type? type, object? value) => ConverterOf(type)?.ValueToString(value) ?? CCConverter.OwnText(value);

    public object? Convert(Type? type, string text) => ConverterOf(type)?.StringToValue(text);

    public CCTarget? FindByShortcut(string shortcut) => _cheatEntries.Find(entry => entry.shortcut == shortcut);

    public CCTarget? FindByName(string name) => _cheatEntries.Find(entry => entry.name == name);

    public object? GetValueByShortcut(string shortcut) => FindByShortcut(shortcut)?.currentValue;

    public string? StringifyValueByShortcut(string shortcut) => FindByShortcut(shortcut) is { } entry ? entry.TextOf(entry.currentValue) : null;

    /// <summary>A line with a link for each entry.</summary>
    public string GetCheatSheet() => string.Concat(_cheatEntries.Select(entry => entry.Line));

    private CCConverter? ConverterOf(Type? type) => type is null ? null : _converters.GetValueOrDefault(type);
}
