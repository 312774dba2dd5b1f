using System.Globalization;

namespace QZ.Typeset;

public enum ValueType { TString, TShort, TInt, TLong, TFloat, TDouble, TFPercent, TIPercent, TNull }

/// <summary>A primitive value, or none, that can be converted without knowing its kind.</summary>
public interface IBaseType
{
    ValueType GetValueType();

    bool IsNull() => false;

    string? AsString();

    /// <summary>Fractions are cut off; of a longer number, the low 32 bits.</summary>
    int AsInt() => unchecked((int)AsLong());

    long AsLong() => (long)AsDouble();

    float AsFloat() => (float)AsDouble();

    double AsDouble();
}

/// <summary>A wrapped number of any width.</summary>
public interface INumberType<T> : IBaseType where T : INumber<T>
{
    T value { get; }

    string? IBaseType.AsString() => value.ToString(null, CultureInfo.InvariantCulture);

    long IBaseType.AsLong() => long.CreateSaturating(value);

    float IBaseType.AsFloat() => float.CreateSaturating(value);

    double IBaseType.AsDouble() => double.CreateSaturating(value);
}
