namespace QZ.EngineCodeGen;

/// <summary>Asks the generator for the accessors of one key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PersistenceAttribute(Type valueType) : Attribute
{
    public Type valueType { get; } = valueType;

    public bool useCache { get; set; } = true;

    /// <summary>Makes the key a family of keys, one for each value of this type.</summary>
    public Type? indexType { get; set; }
}
