/*
 * Writes saves through SaveFile, then damages files, fails disk steps or puts odd things at their
 * names, and opens again to see what loads and what is left on disk. SaveCoins writes once for
 * each amount, so after SaveCoins(1, 2) the save holds 2 and the backup 1, and the number that
 * loads tells which of them was read. Opening is not a mere read: it can set damaged files aside
 * and encrypt a plain save, so the order of openings and file checks matters.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Brackenrow.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so each has a machine of its
    /// own, which Dispose ends.
    /// </summary>
    private readonly Machine machine = new();

    private string SavePath => machine.SavePath;

    private string BackupPath => SavePath + ".bak";

    public void Dispose() => machine.Dispose();

    [Fact]
    public void Every_truncation_and_every_flipped_byte_falls_back_to_the_backup_and_keeps_the_evidence()
    {
        SaveCoins(1, 2);
        var good = File.ReadAllBytes(SavePath);
        // Lengths run from 0 to one less than the whole, so the intact file is never among the
        // damaged ones.
        var cut = Enumerable.Range(0, good.Length).Select(length => good[..length]);
        // Each copy differs from the good file in one bit of one byte, with each byte taking its
        // turn.
        var flipped = Enumerable.Range(0, good.Length).Select(at => good.Select((value, i) => (byte)(i == at ? value ^ 4 : value)).ToArray());
        // The last two are not cut from the good file: one is valid JSON but no object, the other
        // an object that breaks off. Since plain JSON saves are accepted, these must fail as such,
        // without loading the 9.
        byte[][] damaged = [.. cut, .. flipped, "[1]"u8.ToArray(), "{\"coin\": 9"u8.ToArray()];

        var keptAs = damaged.Select(bytes =>
        {
            File.WriteAllBytes(SavePath, bytes);
            var save = Open();
            Assert.Equal((1, true), (CoinsOf(save), save.CameFromBackup));
            // Each opening reports just the file that it set aside itself, not those kept by
            // earlier rounds.
            return Assert.Single(save.DamagedFiles);
        }).ToList();

        // Read only after the last opening, so a later round that reused an earlier name would
        // show up here as wrong bytes.
        Assert.Equal(damaged, keptAs.Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_file_damaged_during_the_run_does_not_become_the_backup()
    {
        var save = SaveCoins(1, 2);
        File.WriteAllText(SavePath, "scribble");
        save.Sync();

        // With the save gone, Open has only the backup to load. A 1 shows that the scribble did
        // not push out the last good backup.
        File.Delete(SavePath);
        Assert.Equal(1, CoinsOf(Open()));
    }

    [Fact]
    public void The_file_and_its_backup_are_only_ever_replaced_in_one_step_and_never_missing()
    {
        var save = SaveCoins(1, 2);
        using var watcher = new FileSystemWatcher(machine.DataFolder) { EnableRaisingEvents = true };
        // The watcher raises its events on other threads, hence the concurrent queue.
        var gone = new ConcurrentQueue<string>();
        watcher.Deleted += (_, change) => gone.Enqueue(change.Name!);
        // A rename takes its old name away, so that is the one recorded. Replacing a file by
        // renaming a temporary one over it records only the temporary name.
        watcher.Renamed += (_, change) => gone.Enqueue(change.OldName!);
        for (var coins = 3; coins < 20; coins++)
        {
            save.Values.Set("coin", coins);
            save.Sync();
        }

        // The watcher tells the changes in their order, so once a last one has come, so have all those of the writes.
        var last = Path.Combine(machine.DataFolder, "last");
        File.WriteAllText(last, "");
        File.Delete(last);
        Patiently.Until(() => gone.Contains("last"));
        Assert.DoesNotContain(gone, name => name.EndsWith(".sav", StringComparison.Ordinal) || name.EndsWith(".bak", StringComparison.Ordinal));
        // The save must be read first, as CoinsOfBackup copies the backup over it. The tuple is
        // evaluated from left to right.
        Assert.Equal((19, 18), (CoinsOf(Open()), CoinsOfBackup()));
    }

    [Fact]
    public void A_file_that_another_copy_wrote_is_left_alone_and_one_that_went_away_is_written_again()
    {
        var save = SaveCoins(1);
        // Opens the file that the first copy wrote and writes 2 over it, so the disk no longer
        // holds what the first copy wrote last and its next Sync is refused.
        var other = SaveCoins(2);
        save.Values.Set("coin", 3);
        Assert.Throws<SaveTakenException>(save.Sync);
        Assert.Equal(2, CoinsOf(Open()));

        // Nobody's progress was in a file that is gone, nor in a folder that is.
        Directory.Delete(machine.DataFolder, recursive: true);
        other.Values.Set("coin", 4);
        // Sync makes the data folder again, unlike the folder that a link leads into.
        other.Sync();
        Assert.Equal(4, CoinsOf(Open()));

        // Once stopped, for good: the other copy's file going away changes nothing.
        File.Delete(SavePath);
        Assert.Throws<SaveTakenException>(save.Sync);
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void One_failure_at_any_step_of_a_write_leaves_the_old_file_or_the_new_as_this_copys_and_the_next_write_goes_through()
    {
        var steps = StepsOfAWrite();
        // The order is what keeps a readable save at each moment. Both temporary files are written
        // and synced before any rename, the backup takes its name before the save does, and each
        // rename is followed by a sync of the folder.
        Assert.Equal(
            [(DiskStep.Write, "brackenrow.sav.tmp"), (DiskStep.SyncFile, "brackenrow.sav.tmp"), (DiskStep.Write, "brackenrow.sav.bak.tmp"),
                (DiskStep.SyncFile, "brackenrow.sav.bak.tmp"), (DiskStep.Rename, "brackenrow.sav.bak"), (DiskStep.SyncFolder, Path.GetFileName(machine.DataFolder)),
                (DiskStep.Rename, "brackenrow.sav"), (DiskStep.SyncFolder, Path.GetFileName(machine.DataFolder))],
            steps);

        for (var failing = 0; failing < steps.Count; failing++)
        {
            var save = FailingAt(failing);
            save.Values.Set("coin", 3);
            Assert.Throws<IOException>(save.Sync);
            // The failure comes before the step it hits, so the old 2 stays in place for steps 0
            // to 6. Only step 7, the last folder sync, fails with 3 already under the save's name.
            Assert.Contains(CoinsOf(Open()), (int[])[2, 3]);

            save.Values.Set("coin", 4);
            save.Sync();
            // Only a failure after the file took its new name leaves the new one to become the backup.
            Assert.Equal((4, failing == steps.Count - 1 ? 3 : 2), (CoinsOf(Open()), CoinsOfBackup()));
            // No temporary file may be left once a write has gone through, even after one that
            // failed halfway.
            Assert.Equal(["brackenrow.sav", "brackenrow.sav.bak"], Directory.GetFiles(machine.DataFolder, "brackenrow.sav*").Select(Path.GetFileName).Order());
            File.Delete(SavePath);
        }
    }

    [Fact]
    public void A_write_cut_off_at_any_step_leaves_a_backup_of_its_own_that_loads_once_the_save_is_damaged_in_place()
    {
        var steps = StepsOfAWrite();
        // The rename of the backup is step 4, so this is 5: a cut before step 4 still has the old
        // backup, and a cut before step 5 already has the new one.
        var backupMoved = steps.IndexOf((DiskStep.Rename, "brackenrow.sav.bak")) + 1;

        // Cut off before each step in turn, as a failure or a kill leaves it, and once whole.
        for (var cut = 0; cut <= steps.Count; cut++)
        {
            // Files set aside or left over by the round before would otherwise carry into this
            // one.
            foreach (var entry in Directory.GetFiles(machine.DataFolder))
                File.Delete(entry);

            var save = FailingAt(cut);
            save.Values.Set("coin", 3);
            if (cut < steps.Count)
                Assert.Throws<IOException>(save.Sync);
            else
                save.Sync();

            // Changes the save's bytes in place instead of replacing the file. A backup that was
            // merely a second name of the save would be damaged along with it and could not load.
            InPlace.Damage(SavePath);
            var loaded = Open();
            Assert.Equal((cut >= backupMoved ? 2 : 1, true), (CoinsOf(loaded), loaded.CameFromBackup));
        }
    }

    [LinuxFact]
    public void A_backup_that_is_a_second_name_of_the_save_goes_on_working_and_the_next_write_makes_it_a_file_of_its_own()
    {
        SaveCoins(1, 2);
        File.Delete(BackupPath);
        InPlace.SecondName(SavePath, BackupPath);
        var save = Open();
        // The 2 comes from the save itself, so sharing one file with the backup does not count as
        // damage.
        Assert.Equal((2, false), (CoinsOf(save), save.CameFromBackup));

        save.Values.Set("coin", 3);
        save.Sync();
        InPlace.Damage(SavePath);
        var loaded = Open();
        Assert.Equal((2, true), (CoinsOf(loaded), loaded.CameFromBackup));
        // The damaged save was moved aside and loading the backup wrote no new one, so only these
        // two files remain.
        Assert.Equal(["brackenrow.sav.bak", "brackenrow.sav.damaged1"], Directory.GetFiles(machine.DataFolder).Select(Path.GetFileName).Order());
    }

    [SystemFaultFact]
    public void A_sync_that_the_system_fails_fails_the_write_replaces_nothing_and_the_next_write_goes_through()
    {
        // The file whose sync fails, the new one or the backup's copy, and the system's answer with its number.
        (string File, string Error, int Number)[] faults = [(".tmp", "EIO", 5), (".tmp", "ENOSPC", 28), (".bak.tmp", "EIO", 5)];
        foreach (var (file, error, number) in faults)
        {
            var save = SaveCoins(1, 2);
            save.Values.Set("coin", 3);
            // The fault covers one path on this thread and its first fsync, so the other syncs of
            // the write run as usual.
            var fault = SystemFault.OnThisThread([SavePath + file], $"fsync:error={error}:when=1");
            // The variable is declared outside the using block because Injected is read after the
            // fault has ended. On Unix the HResult of an IOException carries the system's error
            // number.
            using (fault)
                Assert.Equal(number, Assert.Throws<IOException>(save.Sync).HResult);

            Assert.Single(fault.Injected, line => line.StartsWith("fsync(", StringComparison.Ordinal));

            // The backup is opened under its own name here, since CoinsOfBackup would copy it over
            // the save that this copy has yet to write over.
            Assert.Equal((2, 1), (CoinsOf(Open()), CoinsOf(new SaveFile(BackupPath, "password", JsonSerializerOptions.Default))));
            save.Values.Set("coin", 4);
            save.Sync();
            // The backup is 2, not 3: a value whose write failed never reached the save, so it
            // cannot become the backup.
            Assert.Equal((4, 2), (CoinsOf(Open()), CoinsOf(new SaveFile(BackupPath, "password", JsonSerializerOptions.Default))));
        }
    }

    [Fact]
    public void Only_plain_files_are_opened_and_a_link_to_one_is_written_where_it_leads()
    {
        foreach (var name in (string[])[SavePath, BackupPath])
        {
            OddFiles.MakePipe(name);
            var refusal = Assert.Throws<NotAFileException>(Open);
            Assert.Equal((name, FileKind.Pipe), (refusal.FilePath, refusal.Kind));
            // The pipe goes before the next round, so the second refusal is about the backup's
            // name alone, with no save present.
            File.Delete(name);
        }

        var elsewhere = Directory.CreateTempSubdirectory("brackenrow-elsewhere-").FullName;
        try
        {
            var target = Path.Combine(elsewhere, "kept.sav");
            // The target does not exist yet, but its folder does, so the first write makes the
            // file there.
            File.CreateSymbolicLink(SavePath, target);
            SaveCoins(1, 2);
            // A rename over SavePath itself would have replaced the link with a plain file. The
            // backup, too, is looked for beside the target.
            Assert.Equal(target, new FileInfo(SavePath).LinkTarget);
            Assert.Equal((2, 1), (CoinsOf(Open()), CoinsOf(new SaveFile(target + ".bak", "password", JsonSerializerOptions.Default))));

            File.Delete(target);
            OddFiles.MakePipe(target);
            Assert.Equal(FileKind.Pipe, Assert.Throws<NotAFileException>(Open).Kind);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_link_into_a_folder_that_is_not_there_is_refused_and_no_folder_is_made_for_it_at_opening_or_while_writing()
    {
        var elsewhere = Directory.CreateTempSubdirectory("brackenrow-elsewhere-").FullName;
        try
        {
            var (drive, unplugged) = (Path.Combine(elsewhere, "drive"), Path.Combine(elsewhere, "unplugged"));
            var folder = Path.Combine(drive, "Brackenrow");
            // Neither the drive nor the folder in it exists at this point, only the link.
            File.CreateSymbolicLink(SavePath, Path.Combine(folder, "kept.sav"));
            var refusal = Assert.Throws<MissingFolderException>(Open);
            Assert.Equal((SavePath, folder), (refusal.LinkPath, refusal.Folder));
            Assert.Empty(Directory.GetFileSystemEntries(elsewhere));

            // The drive goes while the game runs, and comes back with the file that this copy wrote.
            Directory.CreateDirectory(folder);
            var save = SaveCoins(1, 2);
            Directory.Move(drive, unplugged);
            save.Values.Set("coin", 3);
            Assert.Throws<MissingFolderException>(save.Sync);
            // Only the moved folder is there, so the failed Sync did not make the drive's folder
            // again. Doing so would also block the move back.
            Assert.Equal([unplugged], Directory.GetFileSystemEntries(elsewhere));

            Directory.Move(unplugged, drive);
            // The same copy writes its pending 3 without setting it again, so a missing folder,
            // unlike a save taken by another copy, does not stop it for good.
            save.Sync();
            Assert.Equal((3, 2), (CoinsOf(Open()), CoinsOf(new SaveFile(Path.Combine(folder, "kept.sav.bak"), "password", JsonSerializerOptions.Default))));

            // A plain file that a link into a folder that is gone takes the place of while it is open: the write fails, and the link
            // stays, as it is refused at the opening.
            File.Delete(SavePath);
            // The link is deleted first, so this makes a plain file at SavePath, which the link
            // below then replaces while the copy is open.
            var plain = SaveCoins(4);
            var gone = Path.Combine(elsewhere, "gone");
            File.Delete(SavePath);
            File.CreateSymbolicLink(SavePath, Path.Combine(gone, "kept.sav"));
            plain.Values.Set("coin", 5);
            refusal = Assert.Throws<MissingFolderException>(plain.Sync);
            Assert.Equal((SavePath, gone), (refusal.LinkPath, refusal.Folder));
            Assert.Equal(Path.Combine(gone, "kept.sav"), new FileInfo(SavePath).LinkTarget);
            Assert.False(Path.Exists(gone));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_link_to_a_damaged_file_loads_the_backup_beside_that_file_or_else_the_one_beside_the_link()
    {
        var elsewhere = Directory.CreateTempSubdirectory("brackenrow-elsewhere-").FullName;
        try
        {
            // Made before any link exists, since Sealed writes and deletes at SavePath and
            // BackupPath. The arrays also serve as identities: link == five compares references,
            // which holds for all cases but the last.
            var (five, six) = (Sealed(5), Sealed(6));
            var target = Path.Combine(elsewhere, "kept.sav");
            var (besideFile, besideLink) = (target + ".bak", BackupPath);
            byte[] damaged = "scrawl"u8.ToArray();

            // The backups beside the file and beside the link, the coins that load, and the names of what could not be read.
            (byte[]? File, byte[] Link, int Coins, string? Loaded, string[] Kept)[] cases =
            [
                (null, five, 5, besideLink, ["kept.sav.damaged1"]),
                (six, five, 6, besideFile, ["kept.sav.damaged1"]),
                (damaged, five, 5, besideLink, ["kept.sav.damaged1", "kept.sav.bak.damaged1"]),
                (damaged, damaged, 0, null, ["kept.sav.damaged1", "kept.sav.bak.damaged1", "brackenrow.sav.bak.damaged1"]),
            ];
            foreach (var (file, link, coins, loaded, kept) in cases)
            {
                // Both folders are emptied, the link included, so that each case starts its
                // numbering at damaged1 again.
                foreach (var entry in Directory.GetFiles(elsewhere).Concat(Directory.GetFiles(machine.DataFolder)))
                    File.Delete(entry);

                File.WriteAllText(target, "scribble");
                File.CreateSymbolicLink(SavePath, target);
                if (file is not null)
                    File.WriteAllBytes(besideFile, file);

                File.WriteAllBytes(besideLink, link);
                var save = Open();
                Assert.Equal((coins, loaded), (CoinsOf(save), save.LoadedBackup));
                Assert.Equal(kept, save.DamagedFiles.Select(Path.GetFileName));

                // A good backup that was not needed stays as it is.
                Assert.Equal(link == five, File.Exists(besideLink) && File.ReadAllBytes(besideLink).SequenceEqual(five));
            }
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_half_written_temporary_file_is_ignored_and_then_replaced()
    {
        SaveCoins(1);
        File.WriteAllBytes(SavePath + ".tmp", new byte[4096]);
        Assert.Equal(1, CoinsOf(Open()));

        // SaveCoins opens and writes while the stale temporary file is still there, so the write
        // has to replace it.
        SaveCoins(2);
        Assert.Equal(2, CoinsOf(Open()));
    }

    [Fact]
    public void A_plain_save_is_encrypted_on_opening_and_leaves_no_readable_copy()
    {
        File.WriteAllText(SavePath, """{ "coin": 7 }""");
        // Opening alone does the encryption; no Sync is called in this test.
        Assert.Empty(Open().DamagedFiles);

        // Single also rules out a backup or temporary file, either of which could still hold the
        // plain text.
        Assert.DoesNotContain("coin", File.ReadAllText(Assert.Single(Directory.GetFiles(machine.DataFolder))));
        Assert.Equal(7, CoinsOf(Open()));
    }

    [Fact]
    public void Nothing_is_moved_when_the_backup_cannot_be_reached()
    {
        File.WriteAllText(SavePath, "scribble");
        // A folder at the backup's name can't be read as a backup. The damaged save must then stay
        // under its own name, as setting it aside would leave nothing where the player's save was.
        Directory.CreateDirectory(BackupPath);

        Assert.Equal(FileKind.Folder, Assert.Throws<NotAFileException>(Open).Kind);
        Assert.Equal([SavePath], Directory.GetFiles(machine.DataFolder));
    }

    [Fact]
    public void A_folder_at_any_name_that_a_write_needs_is_refused_and_kept_while_a_pipe_at_a_temporary_name_is_written_over()
    {
        SaveCoins(1, 2);
        // The names come from the save itself, so a further name that a write needs is tried here
        // too. The check below only makes sure that these four are among them.
        var names = Open().Paths.ToList();
        Assert.All(["brackenrow.sav", "brackenrow.sav.bak", "brackenrow.sav.tmp", "brackenrow.sav.bak.tmp"], name => Assert.Contains(name, names.Select(Path.GetFileName)));
        foreach (var name in names)
        {
            // Any real file is moved out of the way and put back after the round, so each opening
            // meets just one folder, with the rest as a write left it.
            if (File.Exists(name))
                File.Move(name, name + ".kept");

            // A file inside shows that the folder was neither emptied nor replaced.
            var held = Path.Combine(Directory.CreateDirectory(name).FullName, "the player's");
            File.WriteAllText(held, "kept");
            var refusal = Assert.Throws<NotAFileException>(Open);
            Assert.Equal((name, FileKind.Folder), (refusal.FilePath, refusal.Kind));
            Assert.Equal("kept", File.ReadAllText(held));

            Directory.Delete(name, recursive: true);
            if (File.Exists(name + ".kept"))
                File.Move(name + ".kept", name);
        }

        // A write makes its temporary files new, whatever else stands at their names.
        foreach (var name in names.Where(name => name.EndsWith(".tmp", StringComparison.Ordinal)))
            OddFiles.MakePipe(name);

        var save = Open();
        save.Values.Set("coin", 3);
        save.Sync();
        Assert.Equal((3, 2), (CoinsOf(Open()), CoinsOfBackup()));
    }

    [LinuxFact]
    public void A_folder_whose_path_leaves_no_room_for_the_longest_name_of_a_write_is_refused_before_anything_is_touched()
    {
        // Linux takes a path of up to 4096 bytes with the zero that ends it, and a name of up to 255.
        const int LongestPath = 4095;
        // 23 characters with the slash, so the roomy folder is 4072 long and its longest path
        // exactly 4095; the other folder is one longer and misses by one.
        var longestName = "/brackenrow.sav.bak.tmp".Length;
        foreach (var isRoomy in (bool[])[true, false])
        {
            var folder = FolderOfLength(LongestPath - longestName + (isRoomy ? 0 : 1), isRoomy ? 'r' : 't');
            var path = Path.Combine(folder, "brackenrow.sav");
            // Plain JSON on purpose: opening encrypts it, so its unchanged text later shows that
            // the refusal came first.
            File.WriteAllText(path, """{ "coin": 7 }""");
            if (isRoomy)
            {
                var save = new SaveFile(path, "password", JsonSerializerOptions.Default);
                save.Values.Set("coin", 8);
                save.Sync();
                Assert.Equal(8, CoinsOf(new SaveFile(path, "password", JsonSerializerOptions.Default)));
                // The backup is opened from the machine's short path, because a SaveFile at the
                // long one would need still longer names of its own.
                File.Copy(path + ".bak", SavePath);
                Assert.Equal(7, CoinsOf(Open()));
                continue;
            }

            var refusal = Assert.Throws<TooLongPathException>(() => new SaveFile(path, "password", JsonSerializerOptions.Default));
            Assert.Equal(path + ".bak.tmp", refusal.FilePath);
            // The path alone has 4096 characters, so the message can't quote it whole.
            Assert.InRange(refusal.Message.Length, 1, 200);
            Assert.Equal(["brackenrow.sav"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
            Assert.Equal("""{ "coin": 7 }""", File.ReadAllText(path));
        }
    }

    [LinuxFact]
    public void A_folder_with_room_for_a_writes_names_but_not_for_those_of_a_damaged_backup_moves_nothing_before_it_refuses()
    {
        // Linux takes a path of up to 4095 bytes: here a damaged save is set aside under a name that fits, and its backup could not be.
        var folder = FolderOfLength(4070, 'b');
        var path = Path.Combine(folder, "brackenrow.sav");
        Assert.Equal((true, false), ((path + ".bak.tmp").Length <= 4095 && (path + ".damaged1").Length <= 4095, (path + ".bak.damaged1").Length <= 4095));

        // Only the save is damaged: the name that it is set aside under fits, and the backup loads.
        File.WriteAllText(path, """{ "coin": 7 }""");
        // Leaves a backup holding 7 next to the save, which the scribble below then makes
        // necessary.
        new SaveFile(path, "password", JsonSerializerOptions.Default).Sync();
        File.WriteAllText(path, "scribble");
        var save = new SaveFile(path, "password", JsonSerializerOptions.Default);
        Assert.Equal(7, CoinsOf(save));
        Assert.Equal(["brackenrow.sav.damaged1"], save.DamagedFiles.Select(Path.GetFileName));

        // Both are damaged: refused with both where they were, at every start.
        foreach (var entry in Directory.GetFiles(folder))
            File.Delete(entry);

        File.WriteAllText(path, "scribble");
        File.WriteAllText(path + ".bak", "scrawl");
        // The second start must meet the same two files and refuse in the same way, so the first
        // can't have set the save aside before finding that the backup's name is too long.
        for (var start = 0; start < 2; start++)
        {
            var refusal = Assert.Throws<TooLongPathException>(() => new SaveFile(path, "password", JsonSerializerOptions.Default));
            Assert.Equal(path + ".bak.damaged1", refusal.FilePath);
            Assert.Equal(["brackenrow.sav", "brackenrow.sav.bak"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
            Assert.Equal(("scribble", "scrawl"), (File.ReadAllText(path), File.ReadAllText(path + ".bak")));
        }
    }

    /// <summary>A folder in the machine's, made of names as long as a system takes, whose path is this long.</summary>
    private string FolderOfLength(int length, char letter)
    {
        var folder = machine.DataFolder;
        while (folder.Length < length)
        {
            // Never a single character left over, which a slash alone would take.
            var left = length - folder.Length - 1;
            // left is what remains after the slash. With 201 left, the name takes 199, and the
            // last 2 are a slash and one letter; taking 200 would leave room for a slash only.
            folder += "/" + new string(letter, left <= 200 ? left : int.Min(200, left - 2));
        }

        Assert.Equal(length, folder.Length);
        return Directory.CreateDirectory(folder).FullName;
    }

    [Fact]
    public void Values_are_copied_in_and_out_and_one_of_another_type_counts_as_missing()
    {
        var values = Open().Values;
        int[] numbers = [1, 2];
        values.Set("numbers", numbers);
        // Changing the array after Set, and the returned one after TryGet, must not reach the
        // stored value.
        numbers[0] = 8;
        Assert.True(values.TryGet<int[]>("numbers", out var first));
        first[1] = 9;

        Assert.True(values.TryGet<int[]>("numbers", out var second));
        Assert.Equal([1, 2], second);
        Assert.False(values.TryGet<bool>("numbers", out _));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("null")]
    [InlineData("""{ "significand": 1.5, "exponent": 0 }""")]
    [InlineData("""{ "significand": "1", "exponent": 0 }""")]
    public void A_malformed_big_number_counts_as_missing(string json)
    {
        // With two dollar signs only the doubled braces are filled in; the single ones are part of
        // the JSON.
        File.WriteAllText(SavePath, $$"""{ "coin": {{json}} }""");
        // Opens with SaveFormat.Options instead of the default options that Open uses. The file
        // itself loads, and only the lookup of the value fails.
        Assert.False(new SaveFile(SavePath, "password", SaveFormat.Options).Values.TryGet<HugeNum>("coin", out _));
    }

    /// <summary>
    /// Overwrites the save with the backup and opens that, so the save's own content is lost. Read
    /// the save before calling this.
    /// </summary>
    private int CoinsOfBackup()
    {
        File.Copy(BackupPath, SavePath, overwrite: true);
        return CoinsOf(Open());
    }

    /// <summary>
    /// Missing or of another type reads as 0, which is why the tests never save 0 coins.
    /// </summary>
    private static int CoinsOf(SaveFile save) => save.Values.TryGet<int>("coin", out var coins) ? coins : 0;

    /// <summary>
    /// Reads the disk anew each time, as the next start would, and takes nothing from a copy that
    /// is already open.
    /// </summary>
    private SaveFile Open() => new(SavePath, "password", JsonSerializerOptions.Default);

    /// <summary>A save of this many coins, as the disk holds it.</summary>
    private byte[] Sealed(int coins)
    {
        SaveCoins(coins);
        var file = File.ReadAllBytes(SavePath);
        File.Delete(SavePath);
        File.Delete(BackupPath);
        return file;
    }

    /// <summary>The steps, as the disk sees them, of a write of 3 coins over a save of 2 with a backup of 1.</summary>
    private List<(DiskStep Step, string Path)> StepsOfAWrite()
    {
        var steps = new List<(DiskStep Step, string Path)>();
        var save = SaveCoins(1, 2);
        // Set after SaveCoins, so the two writes that prepare the files are not in the list.
        save.Disk.BeforeStep = (step, path) => steps.Add((step, Path.GetFileName(path)));
        save.Values.Set("coin", 3);
        save.Sync();
        return steps;
    }

    /// <summary>A save of 2 coins with a backup of 1, on a disk that fails once, before the step of this number (from 0) in its writes.</summary>
    private SaveFile FailingAt(int failing)
    {
        var save = SaveCoins(1, 2);
        var step = 0;
        save.Disk.BeforeStep = (_, _) =>
        {
            // The counter goes on after the throw, so a later write by the same copy is not failed
            // again. A number equal to the count of steps lets the first write through whole.
            if (step++ == failing)
                throw new IOException("Input/output error", 5);
        };
        return save;
    }

    /// <summary>
    /// Each amount is a write of its own, which turns the save before it into the backup. With a
    /// single amount in an empty folder there is no earlier save to back up.
    /// </summary>
    private SaveFile SaveCoins(params int[] amounts)
    {
        var save = Open();
        foreach (var amount in amounts)
        {
            save.Values.Set("coin", amount);
            save.Sync();
        }

        return save;
    }
}
