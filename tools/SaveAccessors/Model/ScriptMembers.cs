namespace QZ.EngineCodeGen;

public sealed class ScriptBegionRegion(string region) : ScriptInfo
{
    public override IEnumerable<string> Code() => [$"#region {region}".TrimEnd()];
}

public sealed class ScriptEndRegion : ScriptInfo
{
    public override IEnumerable<string> Code() => ["#endregion"];
}

public sealed class ScriptField(Type type, string name) : ScriptInfo
{
    public override IEnumerable<string> Code() => [.. CommentLines, $"{accessModifier} {ScriptUtil.ShortNameOf(type)} {name};"];
}

public sealed class ScriptMethod(string returnType, string name, string[] argList, params string[] funcBody) : ScriptInfo
{
    public override IEnumerable<string> Code() => [$"public {returnType} {name}({string.Join(", ", argList)})", .. Block(funcBody)];
}

public sealed class ScriptProperty(Type type, string name, string[] funcGetter, string[] funcSetter) : ScriptInfo
{
    public override IEnumerable<string> Code() =>
    [
        .. CommentLines,
        $"{accessModifier} {ScriptUtil.ShortNameOf(type)} {name}",
        .. Block(["get", .. Block(funcGetter), "set", .. Block(funcSetter)]),
    ];

    /// <summary>The fields of a cache for the value, which can also say that it holds none yet.</summary>
    public ScriptField[] MakeFlagMembers() => type.IsValueType
        ? [Private(typeof(Nullable<>).MakeGenericType(type), $"_{name}")]
        : [Private(typeof(bool), $"_{name}Set"), Private(type, $"_{name}")];

    private static ScriptField Private(Type type, string name) => new(type, name) { accessModifier = ACCESS_PRIVATE };
}
