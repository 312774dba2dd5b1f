/*
 * Builds a ScriptFile from a marked type of save keys. CreateScriptFile goes through the type's
 * public static fields, checks the key text of those marked with PersistenceAttribute, and hands
 * each to IndexedKey or PlainKey for its members. PersistenceInfo supplies the store expressions,
 * and ShortNameOf the type names used throughout the generated code. A bad key throws an
 * ArgumentException, so no partly built file is returned.
 */
using System.Globalization;
using System.Reflection;

namespace QZ.EngineCodeGen;

/// <summary>Turns a marked type of save keys into a class of typed accessors.</summary>
public static class ScriptUtil
{
    private static readonly Dictionary<Type, string> TypesToShortNames = new()
    {
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(char)] = "char",
        [typeof(decimal)] = "decimal",
        [typeof(double)] = "double",
        [typeof(float)] = "float",
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(object)] = "object",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(string)] = "string",
    };

    /// <summary>
    /// Covers the assemblies loaded at the moment of the call; the types themselves are searched as
    /// the caller enumerates.
    /// </summary>
    public static IEnumerable<Type> GetTypesWithAttribute<TAttr>(bool inherit) where TAttr : Attribute =>
        AppDomain.CurrentDomain.GetAssemblies().SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsDefined(typeof(TAttr), inherit));

    public static ScriptFile CreateScriptFile(Type type)
    {
        var info = new PersistenceInfo(type);
        // Without a class name, the class is called after the file: "Save/Keys.cs" gives Keys.
        var file = new ScriptFile(info.ps.className is "" ? Path.GetFileNameWithoutExtension(info.ps.scriptName) : info.ps.className)
        {
            Namespace = info.ps.scriptNamespace,
            scriptSharpIf = info.ps.scriptSharpIf,
            isPartial = info.ps.isPartial,
            headerLines = Header.Lines(),
        };

        // Maps each key text to the field that first used it, so that the error for a duplicate
        // can name both fields.
        var owners = new Dictionary<string, string>();
        // Reflection promises no order of fields. Sorting by metadata token keeps the members in a
        // steady order from one run to the next.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(field => field.MetadataToken))
        {
            // Unmarked fields are passed over, which also skips their key checks.
            if (field.GetCustomAttribute<PersistenceAttribute>() is not { } mark)
                continue;

            var fullName = $"{ShortNameOf(type)}.{field.Name}";
            var text = KeyText(field, fullName);
            // Two fields with the same text would share one place in the store. For enums the text
            // is the number, so two marked names for one number clash as well.
            if (!owners.TryAdd(text, fullName))
                throw new ArgumentException($"键值重复: {fullName} = {owners[text]}");

            // The generated code refers to the field instead of copying its value. An enum member
            // is turned into its number as text, the same form that KeyText checks.
            var key = type.IsEnum ? $"((int){fullName}).ToString()" : fullName;
            file.AddMember(new ScriptBegionRegion($"序列化: {fullName}"));
            file.AddMember(mark.indexType is { } index
                ? new IndexedKey(info, mark, index, field.Name, key).Members()
                : new PlainKey(info, mark, field.Name, key).Members());
            file.AddMember(new ScriptEndRegion());
        }

        return file;
    }

    /// <summary>
    /// Returns the text a key has in the store, or throws. Enum members give their number, so one
    /// with value 7 gives "7". Strings must be non-empty and have no white space at either end,
    /// though inner blanks pass; null and other types fall to the last case.
    /// </summary>
    private static string KeyText(FieldInfo field, string fullName) => field.GetValue(null) switch
    {
        Enum value => Convert.ToInt32(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        "" => throw new ArgumentException($"键值长度为0! ({fullName})"),
        string text => text == text.Trim() ? text : throw new ArgumentException($"键值包含空白字符! ({fullName})"),
        _ => throw new ArgumentException($"键值必须是字符串类型(Not null)! ({fullName})"),
    };

    /// <summary>The text by which generated code names a type.</summary>
    public static string ShortNameOf(Type type)
    {
        if (TypesToShortNames.TryGetValue(type, out var keyword))
            return keyword;
        if (type.IsSZArray)
            return ShortNameOf(type.GetElementType()!) + "[]";
        // Covers only nullables of keyword types, such as int?. Others, such as a nullable enum,
        // go on to the general form below and come out as System.Nullable<...>.
        if (Nullable.GetUnderlyingType(type) is { } inner && TypesToShortNames.TryGetValue(inner, out keyword))
            return keyword + "?";

        var name = type.FullName!.Split('`')[0].Replace('+', '.');
        return type.IsGenericType ? $"{name}<{string.Join(", ", type.GenericTypeArguments.Select(ShortNameOf))}>" : name;
    }
}
