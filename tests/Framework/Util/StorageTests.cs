/*
 * Checks what the game stores on disk: preferences, files of the data folder and sav files, above
 * all when the disk, the file or the password is bad. Most tests spoil something at the stored
 * name, read or write through the normal calls, and then look at the real file. Preferences keep
 * their values in memory and write them to a temporary file beside the real one, so a failed write
 * loses neither the old file nor the new value. Tests with links also watch that nothing outside
 * the data folder changes.
 */
using System.Globalization;

namespace Brackenrow.Tests;

public class StorageTests
{
    /// <summary>
    /// Both runs share one Machine, so the second reads what the first has left on disk.
    /// </summary>
    [Fact]
    public void Preferences_of_every_kind_come_back_in_the_next_launch()
    {
        using var machine = new Machine();
        var moment = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        machine.Run(_ =>
        {
            // A culture with a decimal comma: 1.5 must be stored the same way regardless, since
            // the second run reads it under another culture.
            CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
            Persist.SetDouble("double", 1.5);
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Persist.SetFloat("float", 0.1f);
            Persist.SetDateTime("moment", moment);
            Persist.SetBytes("bytes", [10, 255]);
            Persist.SetList<int>("empty", []);
            Persist.SetList("list", [1, 2]);
            Persist.SetDict("map", new Dictionary<string, int> { ["x"] = 5 });
            Persist.SetBool("gone", true);
            // Setting null removes the entry, so the true stored just before does not come back.
            Persist.SetString("gone", null);
        });
        machine.Run(_ =>
        {
            Assert.Equal((1.5, 0.1f, moment), (Persist.GetDouble("double"), Persist.GetFloat("float"), Persist.GetDateTime("moment")));
            // Bytes are kept as two hexadecimal digits each, 10 and 255 as "0aff", and a map as
            // one list of keys and one of values.
            Assert.Equal(("0aff", """{"k":["x"],"v":[5]}"""), (Persist.GetString("bytes"), Persist.GetString("map")));
            // "0aff" is no decimal number, so both calls return the fallback.
            Assert.Equal((7, 7), (Persist.GetLong("bytes", 7), Persist.GetInt("bytes", 7)));
            Assert.Equal([1, 2], Persist.GetList<int>("list"));
            Assert.Equal(5, Persist.GetDict<string, int>("map")!["x"]);
            // An empty list stays an empty list; null is for a missing one.
            Assert.Empty(Persist.GetList<int>("empty")!);
            Assert.Null(Persist.GetList<int>("gone"));
        });
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_a_failing_disk_is_survived() => Sandbox.Run(_ =>
    {
        // JSON that breaks off after the first key.
        FileUtil.Persist("{\"language\":", Prefs.FileName);
        // This first access reads the file, finds it damaged and moves on with no entries, keeping
        // the content under a numbered name.
        Assert.False(Prefs.Has("language"));
        Assert.Equal("{\"language\":", FileUtil.LoadStringPersist(Prefs.FileName + ".damaged1"));

        // A folder at the file's name makes every write fail, but the value must still be there in
        // memory.
        Assert.True(FileUtil.CreateDirectory(Prefs.FileName));
        Prefs.SetString("language", "English");
        Assert.Equal("English", Prefs.GetString("language"));
    });

    /// <summary>
    /// Makes the first sync of the temporary file fail, which happens before it takes the place of
    /// the real one.
    /// </summary>
    [SystemFaultFact]
    public void Preferences_whose_sync_the_system_fails_keep_the_file_before_them_and_say_so() => Sandbox.Run(sandbox =>
    {
        // The temporary file is this path with ".tmp" added, which is what the fault is tied to.
        var path = FileUtil.GetWritablePath(Prefs.FileName);
        Prefs.SetString("language", "en");
        using (SystemFault.OnThisThread([path + ".tmp"], "fsync:error=EIO:when=1"))
            Prefs.SetString("language", "zh");

        // The failed write has not touched the real file, which still has the earlier language.
        Assert.Contains("\"en\"", File.ReadAllText(path));
        Assert.Single(sandbox.LogLines, line => line.StartsWith("The preferences could not be written", StringComparison.Ordinal) &&
            line.EndsWith("Input/output error", StringComparison.Ordinal));
        // Any later write stores all preferences again, so "zh" reaches the disk together with the
        // volume.
        Prefs.SetInt("volume", 1);
        Assert.Contains("\"zh\"", File.ReadAllText(path));
    });

    /// <summary>
    /// Opening a pipe that nobody writes to would block. Reading gives the fallback instead, and
    /// the next write leaves a normal file.
    /// </summary>
    [Fact]
    public void Preferences_that_are_a_named_pipe_are_not_waited_for_and_are_replaced_by_a_file() => Sandbox.Run(_ =>
    {
        OddFiles.MakePipe(FileUtil.GetWritablePath(Prefs.FileName));
        Assert.Equal("zh", Prefs.GetString("language", "zh"));
        Prefs.SetString("language", "en");
        Assert.Contains("\"en\"", FileUtil.LoadStringPersist(Prefs.FileName));
    });

    [LinuxFact]
    public void Preferences_are_never_written_through_a_link_nor_read_without_end() => Sandbox.Run(sandbox =>
    {
        var path = FileUtil.GetWritablePath(Prefs.FileName);
        // Lies outside the data folder, so a write that followed a link would show here.
        var elsewhere = Directory.CreateTempSubdirectory("brackenrow-elsewhere-").FullName;
        try
        {
            // A link to a file far longer than any preferences, and one at the temporary name to a file that is not the game's.
            var endless = Path.Combine(elsewhere, "endless");
            // Setting the length is enough: one byte over the limit, without writing that much
            // data.
            using (var file = File.Create(endless))
                file.SetLength(SafeFiles.MaxLength + 1);

            var kept = Path.Combine(elsewhere, "kept");
            File.WriteAllText(kept, "not the game's");
            File.CreateSymbolicLink(path, endless);
            File.CreateSymbolicLink(path + ".tmp", kept);

            // Too long to be read, so the fallback is returned and the failure is logged.
            Assert.Equal("zh", Prefs.GetString("language", "zh"));
            Assert.Single(sandbox.LogLines, line => line.StartsWith("The preferences could not be read", StringComparison.Ordinal));
            Prefs.SetString("language", "en");
            // Neither link was followed: both targets are as before, and a regular file has
            // replaced the link.
            Assert.Equal("not the game's", File.ReadAllText(kept));
            Assert.Equal(SafeFiles.MaxLength + 1, new FileInfo(endless).Length);
            Assert.Equal(FileKind.Regular, SafeFiles.KindOf(path));
            Assert.Contains("\"en\"", File.ReadAllText(path));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    });

    /// <summary>
    /// Crosses each odd thing that can stand at a file's name with each way to read it, then writes
    /// over each. Reads must fail with an IOException and not wait or run on; writes must replace
    /// what stands there.
    /// </summary>
    [LinuxFact]
    public void Files_of_the_data_folder_are_read_only_when_they_are_files_of_a_files_length_and_are_written_new() => Sandbox.Run(sandbox =>
    {
        const string Name = "odd.yaml";
        var path = FileUtil.GetWritablePath(Name);
        var elsewhere = Directory.CreateTempSubdirectory("brackenrow-elsewhere-").FullName;
        try
        {
            // Some twenty megabytes, far more than any file that the game keeps, and one that is not the game's at all.
            const long Huge = 20L << 20;
            var endless = Path.Combine(elsewhere, "endless");
            using (var file = File.Create(endless))
                file.SetLength(Huge);

            var kept = Path.Combine(elsewhere, "kept");
            File.WriteAllText(kept, "not the game's");

            (string What, Action Make)[] odd =
            [
                ("a named pipe", () => OddFiles.MakePipe(path)),
                ("a link to a device", () => File.CreateSymbolicLink(path, "/dev/zero")),
                ("a link to a file far longer than the game's", () => File.CreateSymbolicLink(path, endless)),
            ];
            (string How, Func<object?> Read)[] readers =
            [
                ("as text", () => FileUtil.LoadStringPersist(Name)),
                ("as bytes", () => FileUtil.LoadBinaryPersist(Name)),
                ("as settings", () => Configurations.LoadFromYamlFile<DevPasswordConf>("odd", path)),
                ("as a text asset", () => AssetLoader.LoadTextFile(Name, null)),
                ("as a picture", () => AssetLoader.LoadTextureFile(Name, null)),
            ];
            foreach (var (what, make) in odd)
            {
                make();
                foreach (var (how, read) in readers)
                {
                    // Off the test's thread, so that a read that waits for ever fails the test instead of holding it.
                    var reading = Task.Run(() => Record.Exception(read));
                    Assert.True(reading.Wait(Patiently.Limit), $"Reading {what} {how} waited.");
                    Assert.True(reading.Result is IOException, $"Reading {what} {how} gave {reading.Result?.GetType().Name ?? "no failure"}.");
                }

                var loaded = new List<object>();
                // The error handler adds the entry's own description, so finding just that in the
                // list means that the load failed and delivered nothing.
                AssetLoader.LoadAsync<TextAsset>(new AssetInfo { source = AssetSource.LocalFileSystem, path = Name }).OnLoaded(loaded.Add).OnLoadError((_, _) => loaded.Add(what));
                sandbox.Await(() => loaded.Count > 0);
                Assert.Equal(what, Assert.Single(loaded));

                File.Delete(path);
            }

            // A write puts a plain file in the place of whatever stood at the name, and goes nowhere else.
            odd = [.. odd, ("a link to a file elsewhere", () => File.CreateSymbolicLink(path, kept))];
            foreach (var (what, make) in odd)
            {
                make();
                FileUtil.Persist($"written over {what}", Name);
                // The kind is checked along with the text, because reading back through a followed
                // link could give the right text too.
                Assert.Equal((FileKind.Regular, $"written over {what}"), (SafeFiles.KindOf(path), FileUtil.LoadStringPersist(Name)));
                File.Delete(path);
            }

            // After all the writes both targets still have their old text and length.
            Assert.Equal(("not the game's", Huge), (File.ReadAllText(kept), new FileInfo(endless).Length));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    });

    /// <summary>
    /// Saves and reopens a sav file in both modes, then opens the encrypted one with a wrong
    /// password.
    /// </summary>
    [Fact]
    public void A_sav_file_that_cannot_be_opened_is_kept() => Sandbox.Run(sandbox =>
    {
        foreach (var encrypt in new[] { false, true })
        {
            var sav = Open(encrypt, "right");
            sav.Set("gems", 3);
            sav.Flush();
            // A new Sav reads the value, so it comes from the disk and not from the object that
            // set it.
            Assert.Equal(3, Open(encrypt, "right").Get<int>("gems"));
        }

        // The wrong password gives an empty sav and a log line, and the file that could not be
        // read is kept under another name.
        Assert.False(Open(encrypt: true, "wrong").Has("gems"));
        Assert.Contains("Load sav failed.", sandbox.LogLines);
        Assert.True(FileUtil.FileExists("True.sav.damaged1"));

        // The file is named after the flag, "True.sav" or "False.sav", so the two modes do not
        // share one.
        static Sav Open(bool encrypt, string password)
        {
            var sav = new Sav();
            sav.Initialize($"{encrypt}.sav", encrypt, password);
            return sav;
        }
    });
}
