namespace QZ.EngineCodeGen;

/// <summary>Gives the keys of one value type templates of their own for reading and writing.</summary>
[AttributeUsage(AttributeTargets.Enum | AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TypeCaseAttribute(Type valueType) : Attribute
{
    public Type valueType { get; } = valueType;

    public string exprRead { get; set; } = "";

    public string exprWrite { get; set; } = "";
}
