using System.Text.Json;

namespace Brackenrow.Engine;

/// <summary>
/// An encrypted file of values that are kept in memory until they are synced. The file is only ever replaced whole, and the one
/// before it stays as a backup, a file of its own, so that a good file and a good backup are on the disk at every instant, and
/// damage to the one where it stands never reaches the other. Failures of the disk reach the caller as they are.
/// </summary>
/// <remarks>
/// The values belong to one thread. A write takes a <see cref="Snapshot"/> of them there, and may go to the disk on another thread,
/// one write at a time.
/// </remarks>
public sealed class SaveFile
{
    private readonly SaveCipher? cipher;
    private readonly JsonSerializerOptions format;
    private readonly Lock writing = new();

    /// <summary>What this copy last read from its path or wrote there.</summary>
    private byte[]? lastWritten;

    /// <summary>The file of a write that failed after it may have taken the path: that is this copy's too.</summary>
    private byte[]? attempted;

    /// <summary>Once another's file was found at the path, nothing is written any more.</summary>
    private bool isTaken;

    private bool isDeleted;

    /// <summary>
    /// Reads the file, or failing that its backup. Nothing on the disk changes unless the reads themselves went through. A link is
    /// followed, and the file written where it leads; its backup is looked for beside that file, then beside the link. What every
    /// write would fail on is refused unopened: anything but a plain file in the place of the file or its backup, a folder at any of
    /// the names that a write needs, and a folder whose path leaves the system no room for them. A temporary file, or anything but a
    /// folder, at a temporary name is the write's to remove.
    /// </summary>
    /// <param name="password">Null keeps the file as plain JSON.</param>
    /// <param name="requiredKeys">A plain file is taken for an older save only when it holds all of them; otherwise it is damaged.</param>
    /// <exception cref="NotAFileException">
    /// A folder, a pipe, a device or a socket stands in the place of the file or its backup, or a folder at a temporary name.
    /// </exception>
    /// <exception cref="TooLongPathException">
    /// The system takes no path as long as one of the names that a write needs, or that a damaged file would be set aside under.
    /// </exception>
    /// <exception cref="MissingFolderException">The file is a link into a folder that is not there.</exception>
    public SaveFile(string path, string? password, JsonSerializerOptions format, IReadOnlyCollection<string>? requiredKeys = null)
    {
        Path = WhereLinkLeads(path);
        LinkPath = Path == path ? null : path;
        this.format = format;
        cipher = password is null ? null : new SaveCipher(password);
        Values = new SaveValues(format);
        RefuseMissingFolder();
        SafeFiles.RefuseUnlessFile(Path);
        SafeFiles.RefuseUnlessFile(BackupPath);
        RefuseFoldersInTheWay();

        var file = ReadIfPresent(Path);
        if (TryReadSealed(file))
            lastWritten = file;
        else if (file is not null && IsPlainSave(file, requiredKeys ?? []) && Values.TryRead(file))
            Sync();
        else
            Recover(fileIsDamaged: file is not null);
    }

    /// <summary>Where the file is: where the link leads, if it is one.</summary>
    public string Path { get; }

    /// <summary>The link that leads to the file, if it is one.</summary>
    public string? LinkPath { get; }

    public SaveValues Values { get; }

    /// <summary>Every write goes through it.</summary>
    public SaveDisk Disk { get; } = new();

    public bool CameFromBackup => LoadedBackup is not null;

    /// <summary>The backup that was read, if the file could not be: beside the file, or beside the link that leads to it.</summary>
    public string? LoadedBackup { get; private set; }

    /// <summary>Where the files that could not be read were moved to.</summary>
    public List<string> DamagedFiles { get; } = [];

    private string BackupPath => Path + ".bak";

    private string Folder => System.IO.Path.GetDirectoryName(Path)!;

    private string TemporaryPath => Path + ".tmp";

    private string BackupTemporaryPath => BackupPath + ".tmp";

    /// <summary>The names that the file needs free of folders.</summary>
    public IEnumerable<string> Paths => [Path, TemporaryPath, BackupPath, BackupTemporaryPath];

    /// <summary>The values as they are at this moment, for <see cref="Write"/>. On the values' own thread.</summary>
    public byte[] Snapshot() => Values.Write().ToArray();

    /// <summary>Writes the values as they are now, on this thread.</summary>
    public void Sync() => Write(Snapshot());

    /// <summary>
    /// Seals a snapshot and puts it in the file's place, with the file before it as the backup. Throws
    /// <see cref="SaveTakenException"/>, and writes nothing from then on, when the file is another's. A failure at any step leaves
    /// the old file or the new one at the path, and either counts as this copy's at the next write.
    /// </summary>
    public void Write(byte[] snapshot)
    {
        lock (writing)
        {
            if (isDeleted)
                return;

            if (isTaken)
                throw new SaveTakenException($"{Path} is no longer the file that this copy of the game wrote.");

            Disk.Reclaim?.Invoke();
            var file = cipher?.Seal(snapshot) ?? snapshot;
            var found = ReadIfPresent(Path);

            // Before anything is forgotten: the drive may come back with this copy's file on it.
            if (found is null)
                RefuseMissingFolder();

            if (found is not null && !IsOurs(found))
            {
                // Another copy's progress, or a save that the player put back. A damaged file is no one's, and is overwritten.
                if (IsReadable(found))
                {
                    isTaken = true;
                    throw new SaveTakenException($"{Path} is no longer the file that this copy of the game wrote.");
                }

                found = null;
            }

            // From here on the disk holds exactly this one of the two.
            (lastWritten, attempted) = (found, null);
            if (found is null && LinkPath is null)
                Disk.MakeFolder(Folder);

            Disk.WriteThrough(TemporaryPath, file);

            // The backup is replaced before the file is, by the file as it was read and found to be this copy's: a damaged file must
            // not push out a good backup. It is written anew from those bytes, a file of its own and not a second name of the file,
            // so that damage done to the file where it stands, at any step of this write or after one that was cut off, never
            // reaches the backup. A backup that earlier versions of the game left as a second name of the file is parted from it here.
            if (found is not null)
            {
                Disk.WriteThrough(BackupTemporaryPath, found);
                Disk.MoveThrough(BackupTemporaryPath, BackupPath);
            }

            attempted = file;
            Disk.MoveThrough(TemporaryPath, Path);
            (lastWritten, attempted) = (file, null);
        }
    }

    /// <summary>Removes the file and its backup, after a write under way has ended. Nothing is written after this.</summary>
    public void Delete()
    {
        lock (writing)
        {
            isDeleted = true;

            // The backup goes first: left alone by a crash, it would bring the save back.
            File.Delete(BackupPath);
            File.Delete(BackupTemporaryPath);
            File.Delete(TemporaryPath);
            File.Delete(Path);
        }
    }

    /// <summary>
    /// A file too long to be a save cannot be read, as a damaged one cannot, and is not read on: it comes back empty, to be set aside
    /// by its name at the start, or overwritten by a write, as a damaged file is.
    /// </summary>
    private static byte[]? ReadIfPresent(string path)
    {
        try
        {
            return SafeFiles.ReadIfPresent(path);
        }
        catch (FileTooLongException)
        {
            return [];
        }
    }

    private bool IsOurs(byte[] found) =>
        (lastWritten is not null && found.AsSpan().SequenceEqual(lastWritten)) || (attempted is not null && found.AsSpan().SequenceEqual(attempted));

    /// <summary>Where a save at the path is read and written: where the link at the path leads, in the end, or the path itself.</summary>
    public static string WhereLinkLeads(string path) => SafeFiles.KindOf(path) == FileKind.Link
        ? File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName
        : path;

    private bool TryReadSealed(byte[]? file) => file is not null && Unseal(file) is { } json && Values.TryRead(json);

    private byte[]? Unseal(byte[] file) => cipher is null ? file : cipher.Unseal(file);

    private bool IsReadable(byte[] file) => Unseal(file) is { } json && new SaveValues(format).TryRead(json);

    private bool IsPlainSave(byte[] file, IReadOnlyCollection<string> requiredKeys)
    {
        var values = new SaveValues(format);
        return values.TryRead(file) && requiredKeys.All(values.Has);
    }

    /// <summary>
    /// A write removes whatever stands at its temporary names but a folder, which may hold anything, and the system names nothing
    /// at a path longer than it takes: either would fail every write of the run, so the start is refused instead.
    /// </summary>
    private void RefuseFoldersInTheWay()
    {
        foreach (var name in Paths)
        {
            if (SafeFiles.KindOf(name) == FileKind.Folder)
                throw new NotAFileException(name, FileKind.Folder);
        }
    }

    /// <summary>
    /// A link's folder that is not there is a drive that is not connected: a folder made in its place would start a game apart, which
    /// the drive would hide once it is back. So is the folder of a link that was put at the file's own name since it was opened,
    /// and the link is left as it is: the write would put a file of this folder in its place.
    /// </summary>
    private void RefuseMissingFolder()
    {
        if (LinkPath is not null && !Directory.Exists(Folder))
            throw new MissingFolderException(LinkPath, Folder);

        if (WhereLinkLeads(Path) is var leads && leads != Path && System.IO.Path.GetDirectoryName(leads) is { } folder && !Directory.Exists(folder))
            throw new MissingFolderException(Path, folder);
    }

    /// <summary>
    /// Reads the first good backup: the one beside the file and, for a link, the one beside the link, left there when the file was
    /// moved away. Those that cannot be read are set aside; a good one that was not needed stays as it is. Every name that they are
    /// set aside under is asked for before the first is moved: a folder with no room for the last would otherwise keep the first
    /// moved and refuse every start after.
    /// </summary>
    /// <exception cref="TooLongPathException">The system takes no path as long as one of the names that they are set aside under.</exception>
    private void Recover(bool fileIsDamaged)
    {
        string[] places = LinkPath is null ? [BackupPath] : [BackupPath, LinkPath + ".bak"];
        foreach (var place in places)
            SafeFiles.RefuseUnlessFile(place);

        var backups = places.Select(place => (Place: place, File: ReadIfPresent(place))).ToList();
        LoadedBackup = backups.FirstOrDefault(backup => TryReadSealed(backup.File)).Place;
        var damaged = backups.Where(backup => backup.File is not null && backup.Place != LoadedBackup && !IsReadable(backup.File))
            .Select(backup => backup.Place)
            .Prepend(fileIsDamaged ? Path : null)
            .OfType<string>()
            .Select(place => (Place: place, Aside: SafeFiles.NameAside(place)))
            .ToList();
        foreach (var (place, aside) in damaged)
            DamagedFiles.Add(SafeFiles.SetAside(place, aside));
    }
}
