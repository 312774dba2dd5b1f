/*
 * Holds a list of numbered entries and runs text commands on them. Registration and the opening
 * and closing of the overlay are static and work on the one Instance, which is created on first
 * use. Interprete splits a command line into CCOperation objects; Execute on each finds the entry
 * by number, queries it or assigns to it, and returns the reply text. Entries and converters
 * belong to the Instance and not to the view, so they survive the closing of the overlay.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace QZ.Cheating;

/// <summary>The developer's command line over numbered entries. It lasts for the run and stores nothing.</summary>
public sealed partial class CheatConsole
{
    /// <summary>
    /// The order matters: the first delimiter of this array that occurs anywhere in the line is
    /// used. "1等于a=b" is therefore split at "=", and entry 1 gets "b".
    /// </summary>
    private static readonly string[] DELIMITERS = ["=", "等于"];
    private static readonly char[] ARG_DELIMITERS = [',', '、', '，'];

    private readonly List<CCTarget> _cheatEntries = [];

    /// <summary>
    /// The types that can be typed without further registration. For another type with neither a
    /// converter nor options, typed text becomes null.
    /// </summary>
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

    /// <summary>
    /// Cleared by CloseConsole alone. A view that was destroyed in another way stays here, so the
    /// field can be non-null with no live view behind it.
    /// </summary>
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

    /// <summary>
    /// Null can mean that there is no converter, that it has no parser, or that the parser itself
    /// returned null.
    /// </summary>
    public object? Convert(Type? type, string text) => ConverterOf(type)?.StringToValue(text);

    /// <summary>
    /// Compares text and not numbers, so "01" does not find entry "1".
    /// </summary>
    public CCTarget? FindByShortcut(string shortcut) => _cheatEntries.Find(entry => entry.shortcut == shortcut);

    /// <summary>
    /// Names need not be unique; the entry registered first wins. Colour tags are part of the name
    /// and must match too.
    /// </summary>
    public CCTarget? FindByName(string name) => _cheatEntries.Find(entry => entry.name == name);

    public object? GetValueByShortcut(string shortcut) => FindByShortcut(shortcut)?.currentValue;

    /// <summary>
    /// Null means that there is no such entry. An entry without a current value still gets text,
    /// such as "(null)".
    /// </summary>
    public string? StringifyValueByShortcut(string shortcut) => FindByShortcut(shortcut) is { } entry ? entry.TextOf(entry.currentValue) : null;

    /// <summary>A line with a link for each entry.</summary>
    public string GetCheatSheet() => string.Concat(_cheatEntries.Select(entry => entry.Line));

    private CCConverter? ConverterOf(Type? type) => type is null ? null : _converters.GetValueOrDefault(type);

    // A command line is shortcuts alone, which are queried, or shortcuts, a delimiter and their arguments.
    [GeneratedRegex(@"\d+")]
    private static partial Regex Shortcut { get; }

    /// <summary>Null for a line that names no shortcut.</summary>
    public CCOperation[]? Interprete(string? line)
    {
        line ??= "";
        // Splits once, so the argument may itself hold the delimiter: "3=a=b" gives entry 3 the
        // argument "a=b". "3=" yields an empty argument, which is still an assignment and not a
        // query.
        var sides = Array.Find(DELIMITERS, line.Contains) is { } delimiter ? line.Split(delimiter, 2, StringSplitOptions.TrimEntries) : [line];
        var shortcuts = Shortcut.Matches(sides[0]);
        // A single shortcut takes the right side whole, so that a list such as "4=1,2,3" stays one
        // argument. Several shortcuts share it by position: "1 2=5,6" gives 5 to entry 1 and 6 to
        // entry 2. "1 2=5" assigns to 1 and queries 2, whose argument is null.
        string[] arguments = sides is [_, var right] ? shortcuts.Count == 1 ? [right] : right.Split(ARG_DELIMITERS) : [];
        return shortcuts.Count == 0 ? null : [.. shortcuts.Select((match, i) => new CCOperation(match.Value, arguments.ElementAtOrDefault(i)))];
    }

    /// <param name="op">The shortcut as it was typed.</param>
    /// <param name="argument">Null for a query.</param>
    public sealed class CCOperation(string op, string? argument)
    {
        public string Execute(CheatConsole console) => Execute(console, out _);

        /// <summary>An assignment replies with the value that it was given, even if the entry ignored it.</summary>
        public string Execute(CheatConsole console, out CCTarget? entry)
        {
            entry = console.FindByShortcut(op);
            if (entry is null)
                return "未知问题: " + op;

            if (argument is null)
                return entry.Query();

            // A trigger ignores the text of its argument but needs one to fire: "5" describes
            // trigger 5 and "5=" runs it. Exceptions from parsing or from the entry's callback
            // pass to the caller.
            var value = entry.Assignment(argument);
            return entry.onTriggered is null ? $"{entry.name} #{entry.shortcut}={CCTarget.Red(entry.TextOf(value))}" : "";
        }

        public override string ToString() => argument is null ? op : $"{op}({argument})";
    }

    // An entry's shortcut is its place in the order of registration, from 0. Entries are never removed.
    /// <summary>A switch for a bool, a choice among its values for an enumeration, and otherwise a value to type.</summary>
    public static void Cheat<T>(string name, OnValueChange<T> onValueChange, GetValue<T>? getValue = null)
    {
        // Enums become numbered options, so a value that is not defined by name, such as a
        // combination of flags, can't be chosen.
        if (!typeof(T).IsEnum)
            AddValue(name, onValueChange, getValue, getOptions: null);
        else if (Enum.GetValues(typeof(T)).Cast<T>().Order().ToArray() is { Length: > 0 } values)
            CheatOptions(name, values, onValueChange, getValue);
        else
            throw new ArgumentException("Enum空定义");
    }

    public static void CheatOptions<T>(string name, T[] options, OnValueChange<T> onValueChange, GetValue<T>? getValue = null)
    {
        object?[] asRegistered = [.. options];
        AddValue(name, onValueChange, getValue, () => asRegistered);
    }

    /// <summary>
    /// The options are fetched anew at each use, so a number can come to mean another value. A null
    /// from getOptions counts as no options, and the entry then takes typed text.
    /// </summary>
    public static void CheatOptions<T>(string name, GetValue<T[]?> getOptions, OnValueChange<T> onValueChange, GetValue<T>? getValue = null) =>
        AddValue(name, onValueChange, getValue, () => getOptions()?.Cast<object?>().ToArray());

    /// <summary>
    /// Fails at registration when the callback is missing, because a set onTriggered is what makes
    /// an entry a trigger.
    /// </summary>
    public static void CheatTrigger(string name, OnTriggered onTriggered) =>
        Instance.AddCheatEntry(new CCTarget(name) { onTriggered = onTriggered ?? throw new ArgumentException("onTriggered不能为null") });

    /// <summary>
    /// An assignment is parsed and answered as usual but ends in the empty setter, so the next
    /// query shows what the getter gives.
    /// </summary>
    public static void Print<T>(string name, GetValue<T> getValue) => Cheat(name, _ => { }, getValue);

    /// <summary>
    /// Replaces an earlier converter for T, the built-in ones included.
    /// </summary>
    public static void RegisterConverter<T>(CCConverter converter) => Instance._converters[typeof(T)] = converter;

    public static void RegisterConverter<T>(CCConverter.Parser? parser, CCConverter.Stringify? stringify) =>
        RegisterConverter<T>(new CCConverter(parser, stringify));

    private static void AddValue<T>(string name, OnValueChange<T> set, GetValue<T>? get, Func<object?[]?>? getOptions) =>
        Instance.AddCheatEntry(new CCTarget(name)
        {
            valueType = typeof(T),
            onValueChange = value => set((T)value!),
            getValue = get is null ? null : () => get(),
            getOptions = getOptions,
        });

    private void AddCheatEntry(CCTarget entry)
    {
        // Read before the entry is added, so the number equals its index in the list. Registering
        // something earlier shifts the numbers of all that follow.
        entry.shortcut = _cheatEntries.Count.ToString(CultureInfo.InvariantCulture);
        _cheatEntries.Add(entry);
    }
}

public delegate void OnValueChange<in T>(T value);

public delegate T GetValue<out T>();

public delegate void OnTriggered();
