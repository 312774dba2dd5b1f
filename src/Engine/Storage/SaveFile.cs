using System.Text.Json;

namespace Brackenrow.Engine;

/// <summary>
/// An encrypted file of values that are kept in memory until they are synced. The file is only ever replaced whole, and the one
/// before it stays as a backup. Failures of the disk reach the caller as they are.
/// </summary>
public sealed class SaveFile
{
    private readonly SaveCipher? cipher;

    /// <summary>What the file held when it was last known to be good.</summary>
    private byte[]? lastGood;

    /// <summary>Reads the file, or failing that its backup. Nothing on the disk changes unless the reads themselves went through.</summary>
    /// <param name="password">Null keeps the file as plain JSON.</param>
    public SaveFile(string path, string? password, JsonSerializerOptions format)
    {
        Path = path;
        cipher = password is null ? null : new SaveCipher(password);
        Values = new SaveValues(format);

        var file = SafeFiles.ReadIfPresent(path);
        if (TryReadSealed(file))
            lastGood = file;
        else if (file is not null && Values.TryRead(file))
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

    public void Sync()
    {
        var file = cipher?.Seal(Values.Write()) ?? Values.Write().ToArray();
        SafeFiles.WriteThrough(TemporaryPath, file);

        // A file that was damaged while the game ran must not push out a good backup.
        if (lastGood is not null && lastGood.AsSpan().SequenceEqual(SafeFiles.ReadIfPresent(Path)))
            File.Replace(TemporaryPath, Path, BackupPath);
        else
            File.Move(TemporaryPath, Path, overwrite: true);

        lastGood = file;
    }

    public void Delete()
    {
        // The backup goes first: left alone by a crash, it would bring the save back.
        File.Delete(BackupPath);
        File.Delete(TemporaryPath);
        File.Delete(Path);
    }

    private bool TryReadSealed(byte[]? file) =>
        file is not null && (cipher is null ? file : cipher.Unseal(file)) is { } json && Values.TryRead(json);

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
