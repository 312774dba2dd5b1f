namespace QZ.Advertisement;

/// <summary>What one adapter is given when it is initialised.</summary>
public class AdInitArg : DynamicObject
{
    public object? ExtraData { get; set; }

    public static AdInitArg Create() => new();
}
