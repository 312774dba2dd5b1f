namespace Brackenrow.Game;

/// <summary>A store of typed values. A key is a text, or a value of <typeparamref name="TKey"/> that stands for its name.</summary>
public interface ISave<TKey> where TKey : struct, Enum
{
    void Initialize();
    void Flush();
    void Set<T>(string key, T value);
    void Set<T>(TKey key, T value);
    T? Get<T>(string key);
    T? Get<T>(TKey key);
    T Get<T>(string key, T fallback);
    T Get<T>(TKey key, T fallback);
    void Remove(string key);
    void Remove(TKey key);
    bool Has(string key);
    bool Has(TKey key);
    void ResetExisting<T>(string key, T value);
    void ResetExisting<T>(TKey key, T value);
    void Clear();
    void DeleteFile();
}
