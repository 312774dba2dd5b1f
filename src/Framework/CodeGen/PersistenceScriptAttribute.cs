namespace QZ.EngineCodeGen;

/// <summary>Marks a type of save keys for the accessor generator. In its templates $T$ is the type, $K$ the key and $V$ the value.</summary>
[AttributeUsage(AttributeTargets.Enum | AttributeTargets.Class, Inherited = false)]
public sealed class PersistenceScriptAttribute(string scriptName) : Attribute
{
    /// <summary>The path of the generated file, whose name is also the class's unless <see cref="className"/> is given.</summary>
    public string scriptName { get; } = scriptName;

    public string className { get; set; } = "";

    /// <summary>The condition of an #if round the whole file.</summary>
    public string scriptSharpIf { get; set; } = "";

    public string scriptNamespace { get; set; } = "";

    public bool isPartial { get; set; }

    public string exprRead { get; set; } = "";

    public string exprWrite { get; set; } = "";

    public string exprExists { get; set; } = "";

    public string exprRemove { get; set; } = "";
}
