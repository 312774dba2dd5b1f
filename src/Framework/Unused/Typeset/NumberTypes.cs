/*
 * Wraps single numbers so that each reports its kind, while the conversions come from the default
 * bodies in INumberType. Those bodies are reached through the interface, not through a variable of
 * the struct's own type.
 */
namespace QZ.Typeset;

public readonly record struct ShortType(short value) : INumberType<short>
{
    public static implicit operator ShortType(short value) => new(value);

    public ValueType GetValueType() => ValueType.TShort;
}

public readonly record struct IntType(int value) : INumberType<int>
{
    public static implicit operator IntType(int value) => new(value);

    public ValueType GetValueType() => ValueType.TInt;
}

/// <summary>Counts as a plain integer: it is neither scaled nor given a sign.</summary>
public readonly record struct IPercentType(int value) : INumberType<int>
{
    public static implicit operator IPercentType(int value) => new(value);

    public ValueType GetValueType() => ValueType.TInt;
}

/// <summary>
/// AsInt keeps the low 32 bits, so 4294967301, which is 2^32 + 5, gives 5.
/// </summary>
public readonly record struct LongType(long value) : INumberType<long>
{
    public static implicit operator LongType(long value) => new(value);

    public ValueType GetValueType() => ValueType.TLong;
}

/// <summary>
/// AsLong saturates, so 1e30 gives long.MaxValue, and AsInt then cuts that to -1.
/// </summary>
public readonly record struct FloatType(float value) : INumberType<float>
{
    public static implicit operator FloatType(float value) => new(value);

    public ValueType GetValueType() => ValueType.TFloat;
}

/// <summary>
/// Only the reported kind differs from FloatType: 0.5 stays 0.5.
/// </summary>
public readonly record struct FPercentType(float value) : INumberType<float>
{
    public static implicit operator FPercentType(float value) => new(value);

    public ValueType GetValueType() => ValueType.TFPercent;
}

public readonly record struct DoubleType(double value) : INumberType<double>
{
    public static implicit operator DoubleType(double value) => new(value);

    public ValueType GetValueType() => ValueType.TDouble;
}
