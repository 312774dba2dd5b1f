using System.Globalization;

namespace QZ.Cheating;

/// <summary>One entry of the console: a value, a choice among options, a display or a trigger, by which of its members are set.</summary>
public sealed class CCTarget(string name)
{
    /// <summary>May hold colour tags.</summary>
    public string name { get; } = string.IsNullOrEmpty(name) ? throw new ArgumentException("name不能为空!") : name;

    public string shortcut { get; internal set; } = "";

    public Type? valueType { get; init; }

    public Action<object?>? onValueChange { get; init; }

    public Func<object?>? getValue { get; init; }

    public Func<object?[]?>? getOptions { get; init; }

    public OnTriggered? onTriggered { get; init; }

    /// <summary>Clicks on its line. Typed commands do not count.</summary>
    public int triggerCount { get; internal set; }

    public bool isReadonly => onTriggered is not null || onValueChange is null;

    public bool isBoolean => valueType == typeof(bool);

    public object?[] possibleValues => getOptions?.Invoke() ?? [];

    public object? currentValue => getValue?.Invoke();

    /// <summary>Its line of the cheat sheet: a link whose id is "#" and the shortcut.</summary>
    internal string Line => $"<nobr><u><link=\"#{shortcut}\">{name}{Marker} #<color=#BAFF00>{shortcut}</color></link></u></nobr>\n";

    private string Marker =>
        isBoolean ? Red(currentValue is true ? "[开启]" : "[关闭]")
        : onTriggered is null ? ""
        : Red(triggerCount == 0 ? "[执行]" : $"[执行+{triggerCount}]");

    /// <summary>Fires a trigger, or sets the value that the argument spells or numbers. Answers that value.</summary>
    public object? Assignment(string arg)
    {
        if (onTriggered is not null)
        {
            onTriggered();
            return null;
        }

        var value = possibleValues is { Length: > 0 } options ? Pick(options, arg) : ParseValue(arg);
        ChangeValue(value);
        return value;
    }

    public void ChangeValue(object? value) => onValueChange?.Invoke(value);

    public object? ParseValue(string text) => CheatConsole.Instance.Convert(valueType, text);

    public string Query()
    {
        var (options, current) = (possibleValues, currentValue);
        var answer = options.Length > 0
            ? "\n-- 单选项: " + string.Join("   ", options.Select((option, i) => OptionLink(option, i, current is not null && current.Equals(option))))
            : current is null ? "" : Red(TextOf(current));
        return $"{name} #<b>{shortcut}</b>={answer}";
    }

    internal static string Red(string text) => $"<color=red>{text}</color>";

    internal string TextOf(object? value) => CheatConsole.Instance.Stringify(valueType, value);

    private static object? Pick(object?[] options, string arg)
    {
        if (!int.TryParse(arg, CultureInfo.InvariantCulture, out var index))
            throw new CCError("需要输入正确的选项编号!");

        return index >= 0 && index < options.Length ? options[index] : throw new CCError($"超出选项范围[0, {options.Length - 1}]");
    }

    private string OptionLink(object? option, int index, bool isChosen)
    {
        var link = $"<u><link=\"#!{shortcut}={index}\">{index}: {TextOf(option)}</link></u>";
        return $"<nobr>{(isChosen ? Red($"<b>{link}</b>") : $"<color=white>{link}</color>")}</nobr>";
    }
}
