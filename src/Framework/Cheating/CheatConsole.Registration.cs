/*
 * Registers the console's entries: typed values, choices, displays and triggers. All but the
 * triggers pass through AddValue, which wraps the typed delegates in ones that work on object, so
 * that one list can hold entries of different types. AddCheatEntry then numbers the entry and
 * appends it. Converters are kept apart by type and looked up when a value is parsed or shown, so
 * they may be registered after the entries that need them.
 */
using System.Globalization;

namespace QZ.Cheating;

public delegate void OnValueChange<in T>(T value);

public delegate T GetValue<out T>();

public delegate void OnTriggered();

// An entry's shortcut is its place in the order of registration, from 0. Entries are never removed.
public sealed partial class CheatConsole
{
    /// <summary>A switch for a bool, a choice among its values for an enumeration, and otherwise a value to type.</summary>
    public static void Cheat<T>(string name, OnValueChange<T> onValueChange, GetValue<T>? getValue = null)
    {
        // Enum values are sorted, so option numbers follow the values and not the declaration:
        // with A = 5 and B = 2, option 0 is B.
        if (!typeof(T).IsEnum)
            AddValue(name, onValueChange, getValue, getOptions: null);
        else if (Enum.GetValues(typeof(T)).Cast<T>().Order().ToArray() is { Length: > 0 } values)
            CheatOptions(name, values, onValueChange, getValue);
        else
            throw new ArgumentException("Enum空定义");
    }

    public static void CheatOptions<T>(string name, T[] options, OnValueChange<T> onValueChange, GetValue<T>? getValue = null)
    {
        // A copy, so that later changes to the caller's array do not alter the options.
        object?[] asRegistered = [.. options];
        AddValue(name, onValueChange, getValue, () => asRegistered);
    }

    public static void CheatOptions<T>(string name, GetValue<T[]?> getOptions, OnValueChange<T> onValueChange, GetValue<T>? getValue = null) =>
        AddValue(name, onValueChange, getValue, () => getOptions()?.Cast<object?>().ToArray());

    public static void CheatTrigger(string name, OnTriggered onTriggered) =>
        Instance.AddCheatEntry(new CCTarget(name) { onTriggered = onTriggered ?? throw new ArgumentException("onTriggered不能为null") });

    public static void Print<T>(string name, GetValue<T> getValue) => Cheat(name, _ => { }, getValue);

    public static void RegisterConverter<T>(CCConverter converter) => Instance._converters[typeof(T)] = converter;

    public static void RegisterConverter<T>(CCConverter.Parser? parser, CCConverter.Stringify? stringify) =>
        RegisterConverter<T>(new CCConverter(parser, stringify));

    /// <summary>
    /// The cast unboxes when T is a value type, so a converter for T must return exactly a T: a
    /// boxed int given to a long entry throws.
    /// </summary>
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
        entry.shortcut = _cheatEntries.Count.ToString(CultureInfo.InvariantCulture);
        _cheatEntries.Add(entry);
    }
}
