namespace QZ.Util;

/// <summary>Holds the named values that were attached to its node.</summary>
public sealed class PayloadComponent : Component
{
    private readonly DynamicObject data = new();

    public void SetData<T>(string key, T value) => data.Set(key, value);

    public T GetData<T>(string key) => data.Get<T>(key);

    public T GetData<T>(string key, T fallback) => data.Get(key, fallback);

    public bool HasData<T>(string key) => data.Has<T>(key);

    public void RemoveData<T>(string key) => data.Unset<T>(key);
}
