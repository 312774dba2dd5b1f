namespace QZ.Util;

/// <summary>The bodies of setters that answer their own object, so that calls chain.</summary>
internal static class Chaining
{
    public static TOwner Setting<TOwner, TValue>(this TOwner owner, out TValue field, TValue value)
    {
        field = value;
        return owner;
    }

    public static TOwner Adding<TOwner, THandler>(this TOwner owner, ref THandler? handlers, THandler handler) where THandler : Delegate =>
        owner.Setting(out handlers, (THandler?)Delegate.Combine(handlers, handler));

    /// <summary>Makes the map when there is none; a later value replaces an earlier one.</summary>
    public static TOwner Putting<TOwner>(this TOwner owner, ref IDictionary<string, string>? map, string name, string value)
    {
        (map ??= new Dictionary<string, string>())[name] = value;
        return owner;
    }
}
