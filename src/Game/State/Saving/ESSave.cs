using System.Globalization;

namespace Brackenrow.Game;

/// <summary>The game's save store. It works in memory until it is flushed, and does nothing while it is closed.</summary>
public sealed class ESSave : ISave<QZSaveKey>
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

    /// <summary>The setting that holds the password. Changing its value makes every existing save unreadable.</summary>
    public const string PasswordPath = "AppConf/SavePassword";

    private const int PasswordLength = 32;

    public void Initialize()
    {
        if (_esFile is not null)
            return;

        var password = ReadPassword();
        var svconf = Assets.Find<ESSavConf>(ESSavConf.AssetPath);
        var path = Path.Combine(Runtime.Host.DataFolder, string.IsNullOrEmpty(svconf?.curPath) ? "game" : svconf.curPath + ".sav");
        try
        {
            _esFile = new SaveFile(path, password, SaveFormat.Options);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new StartupException($"The saved game at {path} could not be opened: {Explain(failure, path)}", failure);
        }

        ReportRecovery(_esFile);
    }

    /// <summary>The system calls a folder in the file's place a denied access.</summary>
    private static string Explain(Exception failure, string path) =>
        new[] { path, path + ".bak" }.FirstOrDefault(Directory.Exists) is { } folder
            ? $"a folder named “{Path.GetFileName(folder)}” stands where the save’s file has to go. Move it away."
            : failure.Message;

    private static string ReadPassword()
    {
        var password = Assets.Find<TextAsset>(PasswordPath)?.Text.Trim();
        return password is { Length: PasswordLength } && password.All(char.IsAsciiLetterOrDigit)
            ? password
            : throw new StartupException($"The setting \"{PasswordPath}\" is missing or malformed, so the saved game was left alone.");
    }

    private static void ReportRecovery(SaveFile file)
    {
        if (!file.CameFromBackup && file.DamagedFiles.Count == 0)
            return;

        var notice = file.CameFromBackup
            ? "Your saved game could not be read, so its backup was loaded instead."
            : "Your saved game could not be read and has no usable backup, so a new game was started.";
        if (file.DamagedFiles.Count > 0)
            notice += $" What could not be read is kept as {string.Join(" and ", file.DamagedFiles)}";

        Log.Warning(notice);
        Runtime.Host.Tell(notice);
    }

    // Times and 64-bit integers are stored as decimal text.
    public void SetDateTime(string key, DateTime time) => SetInt64(key, time.ToBinary());

    public void SetDateTime(QZSaveKey key, DateTime time) => SetDateTime(EnumNames.Of(key), time);

    public DateTime GetDateTime(string key) => FindDateTime(key) ?? throw Missing(key);

    public DateTime GetDateTime(QZSaveKey key) => GetDateTime(EnumNames.Of(key));

    public DateTime GetDateTime(string key, DateTime fallback) => FindDateTime(key) ?? fallback;

    public DateTime GetDateTime(QZSaveKey key, DateTime fallback) => GetDateTime(EnumNames.Of(key), fallback);

    /// <summary>Null when the time is missing or malformed.</summary>
    public DateTime? FindDateTime(QZSaveKey key) => FindDateTime(EnumNames.Of(key));

    public void SetInt64(string key, long value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public long GetInt64(string key) => FindNumber<long>(key) ?? throw Missing(key);

    public long GetInt64(string key, long fallback) => FindNumber<long>(key) ?? fallback;

    public void SetUInt64(string key, ulong value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public ulong GetUInt64(string key) => FindNumber<ulong>(key) ?? throw Missing(key);

    public ulong GetUInt64(string key, ulong fallback) => FindNumber<ulong>(key) ?? fallback;

    private T? FindNumber<T>(string key) where T : struct, IParsable<T> =>
        T.TryParse(Get(key, ""), CultureInfo.InvariantCulture, out var number) ? number : null;

    private DateTime? FindDateTime(string key)
    {
        try
        {
            return FindNumber<long>(key) is { } binary ? DateTime.FromBinary(binary) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
