namespace QZ.EngineCodeGen;

/// <summary>A member that stands for a value of one type.</summary>
public abstract class ScriptValue(Type type, string valueName) : ScriptInfo(valueName)
{
    protected string Declaration => $"{accessModifier} {ScriptUtil.ShortNameOf(type)} {name}";

    /// <summary>The fields of a cache for the value, which can also say that it holds none yet.</summary>
    public ScriptField[] MakeFlagMembers() => type.IsValueType
        ? [Private(typeof(Nullable<>).MakeGenericType(type), $"_{name}")]
        : [Private(typeof(bool), $"_{name}Set"), Private(type, $"_{name}")];

    private static ScriptField Private(Type type, string name) => new(type, name) { accessModifier = ACCESS_PRIVATE };
}

public class ScriptField(Type type, string fieldName) : ScriptValue(type, fieldName)
{
    public override IEnumerable<string> Code() => [.. CommentLines, $"{Declaration};"];
}

/// <summary>Written as a field.</summary>
public sealed class ScriptIndexer(Type type, string indexerName) : ScriptField(type, indexerName);

public sealed class ScriptProperty(Type type, string propertyName, string[] funcGetter, string[] funcSetter) : ScriptValue(type, propertyName)
{
    /// <summary>What both accessors stand for when either has no body. With neither that nor bodies, the property is automatic.</summary>
    public string wrapTarget { get; init; } = "";

    private string[] Accessors =>
        funcGetter.Length > 0 && funcSetter.Length > 0 ? ["get", .. Block(funcGetter), "set", .. Block(funcSetter)]
        : wrapTarget is "" ? ["set;", "get;"]
        : [$"set => {wrapTarget};", $"get => {wrapTarget};"];

    public override IEnumerable<string> Code() => [.. CommentLines, Declaration, .. Block(Accessors)];
}
