/*
 * Reads a key type's attributes once and fills their templates, so that PlainKey and IndexedKey
 * get ready expressions for the store. A type case overrides the general read or write template
 * for its value type.
 */
using System.Reflection;

namespace QZ.EngineCodeGen;

/// <summary>The marks of a key type, and its templates filled in.</summary>
internal sealed class PersistenceInfo(Type targetType)
{
    /// <summary>
    /// Two cases for one value type make ToDictionary throw an ArgumentException.
    /// </summary>
    private readonly Dictionary<Type, TypeCaseAttribute> typeCases =
        targetType.GetCustomAttributes<TypeCaseAttribute>().ToDictionary(typeCase => typeCase.valueType);

    public PersistenceScriptAttribute ps { get; } = targetType.GetCustomAttribute<PersistenceScriptAttribute>()
        ?? throw new ArgumentException($"{targetType} is not marked for the generator.");

    /// <summary>
    /// The key is itself a code expression, not a value. A template like Get&lt;$T$&gt;($K$)
    /// becomes Get&lt;int&gt;(k) for an int and the key k.
    /// </summary>
    public string GetExprRead(Type valueType, string key) =>
        Fill(typeCases.GetValueOrDefault(valueType)?.exprRead, ps.exprRead, valueType, key).Replace("...", "");

    public string GetExprWrite(Type valueType, string key, string value) =>
        Fill(typeCases.GetValueOrDefault(valueType)?.exprWrite, ps.exprWrite, valueType, key).Replace("$V$", value);

    public string GetExprExist(string key) => ps.exprExists.Replace("$K$", key);

    public string GetExprRemove(string key) => ps.exprRemove.Replace("$K$", key);

    /// <summary>
    /// A case with a null or empty template falls back to the general one, so it may override just
    /// reading or just writing.
    /// </summary>
    private static string Fill(string? special, string general, Type valueType, string key) =>
        (string.IsNullOrEmpty(special) ? general : special).Replace("$T$", ScriptUtil.ShortNameOf(valueType)).Replace("$K$", key);
}
