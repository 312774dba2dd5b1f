using System.Text.Json;

namespace Brackenrow.Engine;

/// <summary>
/// An encrypted file of values that are kept in memory until they are synced. The file is only ever replaced whole, and the one
/// before it stays as a backup, so that a good file and a good backup are on the disk at every instant. Failures of the disk reach
/// the caller as they are.
/// </summary>
public sealed class SaveFile
{
    private readonly SaveCipher? cipher;
    private readonly JsonSerializerOptions format;

    /// <summary>What this copy last read from its path or wrote there; null while it expects no file there.</summary>
    private byte[]? lastWritten;

    /// <summary>Reads the file, or failing that its backup. Nothing on the disk changes unless the reads themselves went through.</summary>
    /// <param name="password">Null keeps the file as plain JSON.</param>
    /// <param name="requiredKeys">A plain file is taken for an older save only when it holds all of them; otherwise it is damaged.</param>
    public SaveFile(string path, string? password, JsonSerializerOptions format, IReadOnlyCollection<string>? requiredKeys = null)
    {
        Path = path;
        this.format = format;
        cipher = password is null ? null : new SaveCipher(password);
        Values = new SaveValues(format);

        var file = SafeFiles.ReadIfPresent(path);
        if (TryReadSealed(file))
            lastWritten = file;
        else if (file is not null && IsPlainSave(file, requiredKeys ?? []) && Values.TryRead(file))
            Sync();
        else
            Recover(fileIsDamaged: file is not null);
    }

    public string Path { get; }

    public SaveValues Values { get; }

    public bool CameFromBackup { get; private set; }

    /// <summary>Where the files that could not be read were moved to.</summary>
    public List<string> DamagedFiles { get; } = [];

    private string BackupPath => Path + ".bak";

    private string TemporaryPath => Path + ".tmp";

    /// <summary>The names that the file needs free of folders.</summary>
    public IEnumerable<string> Paths => [Path, TemporaryPath, BackupPath, BackupPath + ".tmp"];

    /// <summary>Throws <see cref="SaveTakenException"/>, and writes nothing, when the file is no longer the one that this copy wrote.</summary>
    public void Sync()
    {
        var file = cipher?.Seal(Values.Write()) ?? Values.Write().ToArray();
        var found = SafeFiles.ReadIfPresent(Path);
        var isOurs = found is null ? lastWritten is null : lastWritten is not null && found.AsSpan().SequenceEqual(lastWritten);

        // Another copy's progress, or a save that the player put back or took away. A damaged file is no one's, and is overwritten.
        if (!isOurs && (found is null || IsReadable(found)))
            throw new SaveTakenException($"{Path} is no longer the file that this copy of the game wrote.");

        SafeFiles.WriteThrough(TemporaryPath, file);

        // The backup is replaced by a copy of the file before the file itself is: a damaged file must not push out a good backup.
        if (isOurs && found is not null)
        {
            SafeFiles.LinkThrough(Path, BackupPath + ".tmp", found);
            SafeFiles.MoveThrough(BackupPath + ".tmp", BackupPath);
        }

        SafeFiles.MoveThrough(TemporaryPath, Path);
        lastWritten = file;
    }

    public void Delete()
    {
        // The backup goes first: left alone by a crash, it would bring the save back.
        File.Delete(BackupPath);
        File.Delete(BackupPath + ".tmp");
        File.Delete(TemporaryPath);
        File.Delete(Path);
    }

    private bool TryReadSealed(byte[]? file) => file is not null && Unseal(file) is { } json && Values.TryRead(json);

    private byte[]? Unseal(byte[] file) => cipher is null ? file : cipher.Unseal(file);

    private bool IsReadable(byte[] file) => Unseal(file) is { } json && new SaveValues(format).TryRead(json);

    private bool IsPlainSave(byte[] file, IReadOnlyCollection<string> requiredKeys)
    {
        var values = new SaveValues(format);
        return values.TryRead(file) && requiredKeys.All(values.Has);
    }

    private void Recover(bool fileIsDamaged)
    {
        var backup = SafeFiles.ReadIfPresent(BackupPath);
        CameFromBackup = TryReadSealed(backup);
        if (fileIsDamaged)
            DamagedFiles.Add(SafeFiles.SetAside(Path));

        if (backup is not null && !CameFromBackup)
            DamagedFiles.Add(SafeFiles.SetAside(BackupPath));
    }
}
