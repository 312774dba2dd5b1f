/*
 * Writes the members for a key with a single value: a property, Query, and Remove and Has where
 * templates for them exist. With a cache, fields come first and each accessor gets extra lines
 * through IfCached. A value type is cached in one nullable field, where null means not read yet; a
 * reference type needs a separate flag, because null may be its real value. IsCached, Remember and
 * Forget hide that difference from the rest.
 */
using static QZ.EngineCodeGen.ScriptInfo;

namespace QZ.EngineCodeGen;

/// <summary>The accessors of a key that holds one value: a property, and methods to query, remove and test.</summary>
internal sealed class PlainKey(PersistenceInfo info, PersistenceAttribute mark, string name, string key)
{
    private Type Type => mark.valueType;

    private string Cache => $"_{name}";

    /// <summary>
    /// For a key Gold this is _Gold.HasValue with an int and _GoldSet with a string. The names must
    /// match those made by ScriptValue.MakeFlagMembers.
    /// </summary>
    private string IsCached => Type.IsValueType ? $"{Cache}.HasValue" : $"{Cache}Set";

    public IEnumerable<ScriptInfo> Members()
    {
        var typeName = ScriptUtil.ShortNameOf(Type);
        // Both bodies are non-empty here, and ScriptProperty needs that to write them out.
        var property = new ScriptProperty(Type, name, Getter(), [.. IfCached(Remember("value")), $"{info.GetExprWrite(Type, key, "value")};"]);
        var members = new List<ScriptInfo>(mark.useCache ? property.MakeFlagMembers() : [])
        {
            property,
            new ScriptMethod("bool", $"{name}Query", [$"out {typeName} result"],
            [
                "try // TODO: 需要根据具体情形判断，如果reader不会抛出异常，需要使用has接口", .. Block($"result = {name};", "return true;"), "catch {}",
                $"result = default({typeName});", "return false;",
            ]),
        };

        // An empty template yields no text, and then the method is left out rather than written
        // with an empty body. Has below follows the same rule.
        if (info.GetExprRemove(key) is { Length: > 0 } remove)
            members.Add(new ScriptMethod("void", $"{name}Remove", [], [.. IfCached(Forget()), $"{remove};"]));

        if (info.GetExprExist(key) is { Length: > 0 } exists)
            members.Add(new ScriptMethod("bool", $"{name}Has", [], [.. IfCached([$"if ({IsCached})", .. Block("return true;")]), $"return {exists};"]));

        return members;
    }

    /// <summary>
    /// The cached getter reads the store only until a value is remembered. A nullable field then
    /// needs .Value to give the plain type.
    /// </summary>
    private string[] Getter() => mark.useCache
        ? [$"if (!{IsCached})", .. Block(Remember(info.GetExprRead(Type, key))), $"return {Cache}{(Type.IsValueType ? ".Value" : "")};"]
        : [$"return {info.GetExprRead(Type, key)};"];

    private string[] Remember(string value) => Type.IsValueType ? [$"{Cache} = {value};"] : [$"{Cache} = {value};", $"{IsCached} = true;"];

    /// <summary>
    /// For an int key Gold the generated assignment is _Gold = (int?)null, after a test that it
    /// holds a value.
    /// </summary>
    private string[] Forget() => Type.IsValueType
        ? [$"if ({IsCached})", $"    {Cache} = ({ScriptUtil.ShortNameOf(typeof(Nullable<>).MakeGenericType(Type))})null;"]
        : [$"{Cache} = null;", $"{IsCached} = false;"];

    private string[] IfCached(string[] lines) => mark.useCache ? lines : [];
}
