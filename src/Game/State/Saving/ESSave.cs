using System.Globalization;

namespace Brackenrow.Game;

/// <summary>
/// The game's save store. It works in memory until it is flushed, and does nothing while it is closed. A flush takes a snapshot of the
/// values, and the disk is left to a writer of its own: what came of a write is taken in by <see cref="Collect"/>, on the main thread.
/// </summary>
public sealed class ESSave : ISave<QZSaveKey>
{
    /// <summary>The setting that holds the password. Changing its value makes every existing save unreadable.</summary>
    public const string PasswordPath = "AppConf/SavePassword";

    private const int PasswordLength = 32;

    /// <summary>A plain file without these was never a save of this game, whatever else it holds.</summary>
    private static readonly string[] EveryNewSaveHas = [EnumNames.Of(QZSaveKey.firstInitGame), EnumNames.Of(QZSaveKey.forestLevel)];

    private SaveFile? _esFile;
    private SaveWriter? writer;
    private bool hasStoppedWriting;

    /// <summary>The log has said that the disk is slow, and no write has ended in time since.</summary>
    private bool isSlowTold;

    /// <summary>The log has said so of the write under way, whose end it tells too.</summary>
    private bool isUnderWayTold;

    /// <summary>The changes of the values that the last snapshot took with it.</summary>
    private long handedChanges;

    /// <summary>The keys whose values are not of the kind that the game reads there: each is told once.</summary>
    private readonly HashSet<string> wrongKinds = [];

    /// <summary>Once set, nothing reaches the disk any more.</summary>
    public bool isDeleting { get; set; }

    /// <summary>Why the last write failed; none after a good one.</summary>
    public SaveTrouble Trouble { get; private set; }

    /// <summary>What the player was told of the trouble besides its kind: the name of what is in the way, or the system's words.</summary>
    public string TroubleDetail { get; private set; } = "";

    /// <summary>The local time of the snapshot that the last good write took, or of the launch.</summary>
    public DateTime SavedAt { get; private set; } = TimeUtil.Now();

    /// <summary>Every notice of this run, the first ones given before the scene woke.</summary>
    public List<SaveNotice> Notices { get; } = [];

    public event Action<SaveNotice>? Noticed;

    /// <summary>Values have changed since the last snapshot, or a failed write waits to be tried again.</summary>
    public bool IsDue => _esFile is not null && !isDeleting && !Trouble.StopsSaving() &&
        (Trouble != SaveTrouble.None || _esFile.Values.Changes != handedChanges);

    /// <summary>Where the writes meet the disk; null while the store is closed.</summary>
    public SaveDisk? Disk => _esFile?.Disk;

    /// <summary>
    /// Hands a snapshot of the values to the writer. A failed write leaves the files as they were, and the next flush tries again. A
    /// save that this copy did not write is never overwritten: it stops saving instead.
    /// </summary>
    public void Flush()
    {
        if (isDeleting || _esFile is null || Trouble.StopsSaving() || hasStoppedWriting)
            return;

        handedChanges = _esFile.Values.Changes;
        (writer ??= new SaveWriter(_esFile)).Write(_esFile.Snapshot(), handedChanges, TimeUtil.Now());
    }

    /// <summary>
    /// Takes in what came of the writes that have ended, and tells the player of any change. A write that took longer than
    /// <paramref name="lateAfter"/> was late: the log says that the disk is slow, and what became of the write, but one that landed
    /// late has not failed. Answers the last trouble, if any write ended.
    /// </summary>
    public SaveTrouble? Collect(TimeSpan lateAfter)
    {
        SaveTrouble? last = null;
        while (writer is not null && writer.TryTake(out var outcome))
        {
            if (Trouble.StopsSaving())
                break;

            if (outcome.Trouble == SaveTrouble.None)
                SavedAt = outcome.TakenAt;

            TellIfLate(outcome, lateAfter);
            ChangeTrouble(outcome.Trouble, outcome.Detail, outcome.Why);
            last = outcome.Trouble;
        }

        return last;
    }

    /// <summary>A slow disk is one warning until a write ends in time again, and the write that it named is told once it ends.</summary>
    private void TellIfLate(WriteOutcome outcome, TimeSpan lateAfter)
    {
        if (outcome.Took <= lateAfter)
        {
            (isSlowTold, isUnderWayTold) = (false, false);
            return;
        }

        var ended = outcome.Trouble == SaveTrouble.None ? "reached the disk" : "failed";
        if (isUnderWayTold)
            Log.Info($"The slow write {ended} after {outcome.Took.TotalSeconds:0.0} s.");
        else if (!isSlowTold)
            Log.Warning($"The disk is slow: a write of the save took {outcome.Took.TotalSeconds:0.0} s, and {ended} then.");

        (isSlowTold, isUnderWayTold) = (true, false);
    }

    /// <summary>
    /// A write under way for longer than <paramref name="lateAfter"/> is late, and the log says that the disk is slow; one under way
    /// for longer than <paramref name="stuckAfter"/> is told to the player as progress not saved, until it lands.
    /// </summary>
    public void WatchUnderWay(TimeSpan lateAfter, TimeSpan stuckAfter)
    {
        if (writer is null || Trouble.StopsSaving())
            return;

        var underWay = writer.UnderWayFor;
        if (underWay > lateAfter && !isSlowTold)
        {
            Log.Warning($"The disk is slow: a write of the save has not ended in {lateAfter.TotalSeconds:0} s. The game goes on meanwhile.");
            (isSlowTold, isUnderWayTold) = (true, true);
        }

        if (underWay > stuckAfter && Trouble == SaveTrouble.None)
            ChangeTrouble(SaveTrouble.TooSlow, "", $"a write has been under way for {stuckAfter.TotalSeconds:0} s.");
    }

    /// <summary>Waits until every snapshot handed over has been written, or the bound has passed, and answers which.</summary>
    public bool WaitForWrites(TimeSpan bound) => writer?.WaitUntilIdle(bound) ?? true;

    /// <summary>
    /// Waits for the last write with a bound, then takes in what came of it: when the game quits. A write that is still under way
    /// then is told to the player as a save that has not reached the disk. Answers as <see cref="Collect"/>.
    /// </summary>
    /// <param name="wait">Waits as <see cref="WaitForWrites"/> does, and may show the player meanwhile that the game waits.</param>
    public SaveTrouble? Settle(TimeSpan bound, Func<TimeSpan, bool>? wait = null)
    {
        var landed = (wait ?? WaitForWrites)(bound);
        var last = Collect(bound);
        if (landed || Trouble.StopsSaving() || _esFile is null)
            return last;

        ChangeTrouble(SaveTrouble.TooSlow, "", $"the last write did not end within {bound.TotalSeconds:0} s.");
        return SaveTrouble.TooSlow;
    }

    /// <summary>Nothing reaches the disk for the rest of the run, but the write under way.</summary>
    public void StopWriting()
    {
        hasStoppedWriting = true;
        writer?.Stop();
    }

    /// <summary>Logs and tells only the changes: a disk that keeps failing for the same reason is one line and one notice.</summary>
    private void ChangeTrouble(SaveTrouble trouble, string detail, string why = "")
    {
        if (trouble == Trouble)
            return;

        var wasSaving = Trouble == SaveTrouble.None;
        (Trouble, TroubleDetail) = (trouble, detail);
        if (trouble == SaveTrouble.None)
        {
            Log.Info("The game is saved again.");
            Tell(new SaveNotice(SaveNoticeKind.Working));
        }
        else
        {
            // A write that is only slow has not failed: it may yet land.
            Log.Warning(trouble switch
            {
                _ when trouble.StopsSaving() => $"The game stops saving: {why}",
                SaveTrouble.TooSlow => $"The game is not saved yet: {why}",
                _ => $"The game could not be saved: {why}",
            });
            if (wasSaving || trouble.StopsSaving())
                Tell(new SaveNotice(SaveNoticeKind.Failing, trouble, detail));
        }
    }

    private void Tell(SaveNotice notice)
    {
        Notices.Add(notice);
        Noticed?.Invoke(notice);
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

    public T Get<T>(string key, T fallback)
    {
        if (_esFile is null)
            return fallback;

        if (_esFile.Values.TryGet<T>(key, out var value))
            return value;

        // A hand-edited save, or one of another version: told once, as values beyond their tables are, and left as it is.
        if (_esFile.Values.Has(key) && wrongKinds.Add(key))
            Log.Warning($"The save holds a value of the wrong kind under \"{key}\" ({typeof(T).Name} expected), so it counts as missing.");

        return fallback;
    }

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

    /// <summary>Waits for a write under way to end, so that it cannot bring the file back.</summary>
    public void DeleteFile()
    {
        StopWriting();
        _esFile?.Delete();
        _esFile = null;
    }

    private static KeyNotFoundException Missing(string key) => new($"The save has no readable value under \"{key}\".");

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public void Initialize()
    {
        if (_esFile is not null)
            return;

        var password = ReadPassword();
        var svconf = Assets.Find<ESSavConf>(ESSavConf.AssetPath);
        var path = Path.Combine(Runtime.Host.DataFolder, string.IsNullOrEmpty(svconf?.curPath) ? "game" : svconf.curPath + ".sav");
        try
        {
            HoldWhereItLeads(path);
            _esFile = new SaveFile(path, password, SaveFormat.Options, EveryNewSaveHas);
        }
        catch (PathTooLongException failure)
        {
            // Not the path whole, which would fill the line and the box many times over.
            throw new StartupException($"The saved game could not be opened: {TooLongPathException.TooLongFor(Path.GetDirectoryName(path)!, failure)}", failure);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new StartupException($"The saved game at {path} could not be opened: {Explain(failure, path)}", failure);
        }

        ReportRecovery(_esFile);
    }

    /// <summary>
    /// A save that is a link is read and written where it leads, in a folder that another copy of the game may be running on: the
    /// host holds that folder before the save is read, or anything there is touched. A link to anything but a file is refused
    /// first, so that no lock is left beside a device or in the folder above a folder.
    /// </summary>
    private static void HoldWhereItLeads(string path)
    {
        SafeFiles.RefuseUnlessFile(path);
        if (SaveFile.WhereLinkLeads(path) is var target && target != path)
            Runtime.Host.HoldLinkedFolder(Path.GetDirectoryName(target)!, path);
    }

    /// <summary>
    /// The system calls a folder in the file's place a denied access. In plain quotes, as the terminal and the message box of some
    /// systems show no others.
    /// </summary>
    private static string Explain(Exception failure, string path) => failure switch
    {
        NotAFileException { LeadsTo: { } leadsTo } linked =>
            $"\"{Path.GetFileName(linked.FilePath)}\" is a link to {leadsTo}, which is {NotAFileException.Describe(linked.Kind)}, not a file. Move the link away.",
        NotAFileException { Kind: FileKind.Folder } folder => InTheWay(folder.FilePath),
        MissingFolderException missing => $"\"{Path.GetFileName(missing.LinkPath)}\" is a link into {missing.Folder}, which does not exist: " +
            "a drive that is not connected, perhaps. Connect it, or move the link away.",
        NotAFileException other =>
            $"\"{Path.GetFileName(other.FilePath)}\" is {NotAFileException.Describe(other.Kind)}, where the save's file has to go. Move it away.",
        _ when new[] { path, path + ".bak" }.FirstOrDefault(Directory.Exists) is { } folder => InTheWay(folder),
        _ => failure.Message,
    };

    private static string InTheWay(string folder) => $"a folder named \"{Path.GetFileName(folder)}\" stands where the save's file has to go. Move it away.";

    private static string ReadPassword()
    {
        var password = Assets.Find<TextAsset>(PasswordPath)?.Text.Trim();
        return password is { Length: PasswordLength } && password.All(char.IsAsciiLetterOrDigit)
            ? password
            : throw new StartupException($"The setting \"{PasswordPath}\" is missing or malformed, so the saved game was left alone.");
    }

    /// <summary>A save that is a link has two folders, and the player is told which backup was loaded and where.</summary>
    private void ReportRecovery(SaveFile file)
    {
        if (!file.CameFromBackup && file.DamagedFiles.Count == 0)
            return;

        var isLinked = file.LinkPath is not null;
        var kept = string.Join(", ", file.DamagedFiles.Select(Path.GetFileName));
        Log.Warning((file.CameFromBackup
            ? $"The saved game could not be read, so its backup{(isLinked ? " " + file.LoadedBackup : "")} was loaded instead."
            : "The saved game could not be read and has no usable backup, so a new game was started.") +
            (kept == "" ? "" : $" What could not be read is kept as {(isLinked ? string.Join(", ", file.DamagedFiles) : kept)}."));

        var backupFolder = isLinked && file.LoadedBackup is { } backup ? Path.GetFileName(Path.GetDirectoryName(backup))! : "";
        var kind = file.CameFromBackup ? SaveNoticeKind.FromBackup : SaveNoticeKind.NewGame;
        Tell(new SaveNotice(kind, Detail: kept, BackupFolder: backupFolder, IsLinked: isLinked));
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
