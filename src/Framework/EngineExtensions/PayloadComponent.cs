namespace QZ.Util;

/// <summary>Holds the named values that were attached to its node.</summary>
public sealed class PayloadComponent : Component
{
    private readonly DynamicObject _data = new();

    public void SetData<T>(string key, T value) => _data.Set(key, value);

    public T GetData<T>(string key) => _data.Get<T>(key);

    public T GetData<T>(string key, T fallback) => _data.Get(key, fallback);

    public bool HasData<T>(string key) => _data.Has<T>(key);

    public void RemoveData<T>(string key) => _data.Unset<T>(key);
}
