using System.Text.Json;

namespace QZ.Util;

/// <summary>A small key-value file, kept in memory until it is flushed. While it is not open, it holds nothing and takes nothing.</summary>
public sealed class Sav
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    private SaveFile? file;

    public string? SavedVersion { get; set; }

    /// <summary>A file that cannot be made sense of is moved aside, never deleted.</summary>
    public void Initialize(string path, bool encrypt, string password = "")
    {
        if (file is not null)
            return;

        file = new SaveFile(FileUtil.GetWritablePath(path), encrypt ? password : null, Format);
        if (file.DamagedFiles.Count > 0)
            Log.Warning("Load sav failed.");
    }

    public void Flush() => file?.Sync();

    public void Set<T>(string key, T value) => file?.Values.Set(key, value);

    public T? Get<T>(string key) => Get<T?>(key, default);

    public T Get<T>(string key, T fallback) => file is not null && file.Values.TryGet<T>(key, out var value) ? value : fallback;

    public bool Has(string key) => file?.Values.Has(key) ?? false;

    public void Remove(string key) => file?.Values.Remove(key);

    public void Clear() => file?.Values.Clear();

    public void ResetExisting<T>(string key, T value)
    {
        if (Has(key))
            Set(key, value);
    }

    public void DeleteFile()
    {
        file?.Delete();
        file = null;
    }
}
