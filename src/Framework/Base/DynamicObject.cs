using System.Diagnostics.CodeAnalysis;

namespace QZ.Base;

/// <summary>An object that carries named values besides its fields. A member is known by its exact type and its name, in any case.</summary>
public class DynamicObject
{
    private static ulong _gid;

    private Dictionary<Type, object>? collections;

    /// <summary>Counts from 1, and is never used twice in a run.</summary>
    public ulong gid { get; } = Interlocked.Increment(ref _gid);

    public void Set<T>(string fieldName, T value)
    {
        collections ??= [];
        if (!collections.ContainsKey(typeof(T)))
            collections[typeof(T)] = new Dictionary<string, T>(StringComparer.OrdinalIgnoreCase);

        MembersToSearch<T>(fieldName)![fieldName] = value;
    }

    public T Get<T>(string fieldName) => TryGet<T>(fieldName, out var value) ? value : throw new MemberNotFoundException(fieldName);

    public T Get<T>(string fieldName, T fallback) => TryGet<T>(fieldName, out var value) ? value : fallback;

    public bool Has<T>(string fieldName) => TryGet<T>(fieldName, out _);

    public void Unset<T>(string fieldName) => MembersToSearch<T>(fieldName)?.Remove(fieldName);

    private bool TryGet<T>(string fieldName, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        return MembersToSearch<T>(fieldName) is { } members && members.TryGetValue(fieldName, out value);
    }

    /// <summary>Null when no member of the type was ever set; then there is nothing to search, and any name will do.</summary>
    private Dictionary<string, T>? MembersToSearch<T>(string fieldName)
    {
        var members = (Dictionary<string, T>?)collections?.GetValueOrDefault(typeof(T));
        return members is not null && string.IsNullOrEmpty(fieldName) ? throw new InvalidMemberNameException() : members;
    }

    public sealed class MemberNotFoundException(string name) : KeyNotFoundException("MemberName: " + name);

    public sealed class InvalidMemberNameException : ArgumentException;
}
