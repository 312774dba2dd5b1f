namespace Brackenrow.Game;

/// <summary>The game's save store. It works in memory until it is flushed, and does nothing while it is closed.</summary>
public sealed partial class ESSave : ISave<QZSaveKey>
{
    private SaveFile? _esFile;

    /// <summary>Once set, nothing reaches the disk any more.</summary>
    public bool isDeleting { get; set; }

    /// <summary>A failed write leaves the old file as it was; the next flush tries again.</summary>
    public void Flush()
    {
        if (isDeleting)
            return;

        try
        {
            _esFile?.Sync();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"The game could not be saved: {failure.Message}");
        }
    }

    public void Set<T>(string key, T value) => _esFile?.Values.Set(key, value);

    public void Set<T>(QZSaveKey key, T value) => Set(EnumNames.Of(key), value);

    public T? Get<T>(string key)
    {
        if (_esFile is null)
            return default;

        return _esFile.Values.TryGet<T>(key, out var value) ? value : throw Missing(key);
    }

    public T? Get<T>(QZSaveKey key) => Get<T>(EnumNames.Of(key));

    public T Get<T>(string key, T fallback) => _esFile is not null && _esFile.Values.TryGet<T>(key, out var value) ? value : fallback;

    public T Get<T>(QZSaveKey key, T fallback) => Get(EnumNames.Of(key), fallback);

    public void Remove(string key) => _esFile?.Values.Remove(key);

    public void Remove(QZSaveKey key) => Remove(EnumNames.Of(key));

    public bool Has(string key) => _esFile?.Values.Has(key) ?? false;

    public bool Has(QZSaveKey key) => Has(EnumNames.Of(key));

    public void ResetExisting<T>(string key, T value)
    {
        if (Has(key))
            Set(key, value);
    }

    public void ResetExisting<T>(QZSaveKey key, T value) => ResetExisting(EnumNames.Of(key), value);

    public void Clear() => _esFile?.Values.Clear();

    public void DeleteFile()
    {
        _esFile?.Delete();
        _esFile = null;
    }

    private static KeyNotFoundException Missing(string key) => new($"The save has no readable value under \"{key}\".");

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
