/*
 * Gives the C# text for a type: the keyword where there is one, otherwise the full name with its
 * type arguments. Arrays and type arguments are resolved by recursion, so int[][] becomes
 * "int[][]" by way of "int[]".
 */
namespace QZ.EngineCodeGen;

public static partial class ScriptUtil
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

    /// <summary>The text by which generated code names a type.</summary>
    public static string ShortNameOf(Type type)
    {
        if (TypesToShortNames.TryGetValue(type, out var keyword))
            return keyword;
        if (type.IsSZArray)
            return ShortNameOf(type.GetElementType()!) + "[]";
        if (Nullable.GetUnderlyingType(type) is { } inner && TypesToShortNames.TryGetValue(inner, out keyword))
            return keyword + "?";

        // FullName writes a generic type with a backtick and a count, and a nested one with a
        // plus. Dictionary<int, string> therefore becomes
        // System.Collections.Generic.Dictionary<int, string>, and Outer+Inner becomes Outer.Inner.
        var name = type.FullName!.Split('`')[0].Replace('+', '.');
        return type.IsGenericType ? $"{name}<{string.Join(", ", type.GenericTypeArguments.Select(ShortNameOf))}>" : name;
    }
}
