/*
 * Converts to null text and to 0 as any number, since the interface's numeric defaults derive from
 * AsDouble.
 */
namespace QZ.Typeset;

/// <summary>No value.</summary>
public readonly record struct NullType : IBaseType
{
    public ValueType GetValueType() => ValueType.TNull;

    public bool IsNull() => true;

    public string? AsString() => null;

    public double AsDouble() => 0;
}
