namespace QZ.Base;

/// <summary>The earlier form of <see cref="DynamicObject"/>: it has no id, checks every name, and can be overridden.</summary>
public class DynamicObjectLegacy
{
    private readonly Dictionary<(Type, string), object?> members = [];

    public virtual void Set<T>(string fieldName, T value) => members[KeyOf<T>(fieldName)] = value;

    public virtual T Get<T>(string fieldName) =>
        members.TryGetValue(KeyOf<T>(fieldName), out var value) ? (T)value! : throw new MissingFieldException("FieldName: " + fieldName);

    public virtual T Get<T>(string fieldName, T fallback) => members.TryGetValue(KeyOf<T>(fieldName), out var value) ? (T)value! : fallback;

    public virtual void Unset<T>(string fieldName) => members.Remove(KeyOf<T>(fieldName));

    public virtual bool Has<T>(string fieldName) => members.ContainsKey(KeyOf<T>(fieldName));

    /// <summary>A member is known by its exact type and its name, in any case.</summary>
    private static (Type, string) KeyOf<T>(string name) =>
        string.IsNullOrEmpty(name) ? throw new ArgumentException("Invalid name.") : (typeof(T), name.ToUpperInvariant());
}
