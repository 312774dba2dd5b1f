/*
 * Writes the generated members for a key that has one stored value per index: Has, Get, Query, Set
 * and Remove, plus a dictionary field when the mark asks for a cache. The expressions that touch
 * the store come from PersistenceInfo's templates, and this class wraps them in method bodies. The
 * strings here are lines of generated code, in which key is the index argument, k the full store
 * key and v the value.
 */
using static QZ.EngineCodeGen.ScriptInfo;

namespace QZ.EngineCodeGen;

/// <summary>The accessors of a family of keys, each stored as the key, a dash and its index.</summary>
internal sealed class IndexedKey(PersistenceInfo info, PersistenceAttribute mark, Type index, string name, string family)
{
    /// <summary>
    /// This is an expression for the generated code, not the key itself. For a family stored as
    /// "a", index 3 gives "a-3" at run time. An enum index goes in by number, so renaming its
    /// member keeps the stored key but renumbering it does not.
    /// </summary>
    private string Key => $"{family} + \"-\" + {(index == typeof(string) ? "key" : index.IsEnum ? "((int)key).ToString()" : "key.ToString()")}";

    private string Value => ScriptUtil.ShortNameOf(mark.valueType);

    private string Cache => $"_{name}";

    private Type CacheType => typeof(Dictionary<,>).MakeGenericType(index, mark.valueType);

    public IEnumerable<ScriptInfo> Members()
    {
        // Has and Remove are written for every indexed key, so neither template may be empty. This
        // is an iterator, so the check runs when the caller enumerates the members, not when it
        // calls Members.
        if (info.ps is { exprExists: "" } or { exprRemove: "" })
            throw new ArgumentException($"The indexed key {name} needs both a test and a remove template.");

        var key = $"{ScriptUtil.ShortNameOf(index)} key";
        // With a cache, a hit answers at once; a miss still asks the store, since the cache holds
        // only what was read or set.
        yield return new ScriptMethod("bool", $"{name}Has", [key],
            [.. IfCached([$"if (null != {Cache} && {Cache}.ContainsKey(key))", .. Block("return true;")]), $"return {info.GetExprExist(Key)};"]);

        if (mark.useCache)
            yield return new ScriptField(CacheType, Cache);

        yield return new ScriptMethod(Value, $"{name}Get", [key], [$"var k = {Key};", .. Read(info.GetExprRead(mark.valueType, "k")), "return v;"]);
        // Goes through Get, so a successful query also fills the cache. Any exception turns into
        // false and the default value.
        yield return new ScriptMethod("bool", $"{name}Query", [key, $"out {Value} result"],
            ["try", .. Block($"result = {name}Get(key);", "return true;"), "catch", "{}", $"result = default({Value});", "return false;"]);
        yield return new ScriptMethod("void", $"{name}Set", [key, $"{Value} v"],
            [$"var k = {Key};", .. IfCached([.. MakeCache(), $"{Cache}[key] = v;"]), $"{info.GetExprWrite(mark.valueType, "k", "v")};"]);
        yield return new ScriptMethod("void", $"{name}Remove", [key],
            [.. IfCached([$"if (null != {Cache})", .. Block($"{Cache}.Remove(key);")]), $"{info.GetExprRemove(Key)};"]);
    }

    /// <summary>
    /// With a cache, the store is read only if the dictionary is missing or lacks the key. The
    /// generated v is assigned on both paths, by TryGetValue or by the read, as the C# compiler
    /// demands before "return v;".
    /// </summary>
    private string[] Read(string read) => !mark.useCache ? [$"var v = {read};"] :
    [
        $"{Value} v;",
        $"if (null == {Cache} || !{Cache}.TryGetValue(key, out v))",
        .. Block([.. MakeCache(), $"v = {read}; // with cashed, todo add Exception?", $"{Cache}[key] = v;"]),
    ];

    /// <summary>
    /// The generated dictionary starts as null and is made on first need, which is why Has and
    /// Remove test for null.
    /// </summary>
    private string[] MakeCache() => [$"if (null == {Cache})", .. Block($"{Cache} = new {ScriptUtil.ShortNameOf(CacheType)}();")];

    private string[] IfCached(string[] lines) => mark.useCache ? lines : [];
}
