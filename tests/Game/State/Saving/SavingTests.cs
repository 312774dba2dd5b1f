/*
 * Plays the game on a pretend machine, ends the run, and launches again on the same data folder to
 * see what the save brought back. Values given to the game change in memory, a step hands them to
 * the save's writer, and the outcome comes back through SaveTrouble, notices, the banner and the
 * log. A run that calls Kill keeps only what its steps had written, while a run that simply ends
 * goes through the quit, which writes once more. Failures come either from a hook that runs before
 * the writer's disk steps, or from files, folders, links and faults that the test puts in the
 * save's way.
 */
namespace Brackenrow.Tests;

/// <summary>
/// None of these tests sets game.RunStep, unlike those that hold the disk up. They read the save's
/// file right after a step, and so count on the step's write having ended by then.
/// </summary>
public class SavingTests
{
    /// <summary>
    /// The first run asks for no step and no kill, so the values have to reach the disk through the
    /// quit.
    /// </summary>
    [Fact]
    public void A_relaunch_reads_what_the_last_run_left_including_what_was_written_while_quitting()
    {
        using var machine = new Machine();
        var leftAt = new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc);
        machine.Play(game =>
        {
            game.Give(coins: new HugeNum(15, 299), wood: 12);
            game.Data.WeaponLevel = 4;
            // Setting the drop also credits its items, pairing drops with shredNum by position:
            // item 5 gets 1 and item 6 gets 2, which the second run reads through GetItemNum.
            game.Data.ChallengID = new DropConf { ID = 3, drops = [5, 6], shredNum = [1, 2] };
            game.Data.treeSaveDatas[7] = new TreeSaveData { index = 7, isSpecial = true, ready = true, level = 9, h = 5, cd = 1.5f };
            // The time is set only while the quit is being announced, so it survives only if the
            // last write takes its snapshot after the AppQuit listeners have run.
            Radio.Accept(SystemEvents.AppQuit, _ => game.Data.OffLineDateTime = leftAt);
        });

        machine.Play(game =>
        {
            var (data, slot) = (game.Data, game.Data.treeSaveDatas[7]);
            Assert.Equal((new HugeNum(15, 299), (HugeNum)12, 4), (data.CoinValue, data.WoodValue, data.WeaponLevel));
            Assert.Equal((1, 2), (data.GetItemNum(5), data.GetItemNum(6)));
            // The slot was left with isSpecial true and comes back with false: that flag does not
            // outlive a run, while the slot's other fields here do.
            Assert.Equal((7, false, true, 9, (HugeNum)5, 1.5f), (slot.index, slot.isSpecial, slot.ready, slot.level, slot.h, slot.cd));
            // The kind is compared separately because DateTime's equality looks at the ticks
            // alone, and a time read back as local would pass without it.
            Assert.Equal((leftAt, DateTimeKind.Utc), (data.OffLineDateTime, data.OffLineDateTime.Kind));
            Assert.Empty(data.SaveNotices);
        });
    }

    /// <summary>
    /// Values changed between two steps belong to one snapshot. The purchase takes 100 coins to 70
    /// and raises the weapon from 1 to 2 and the tree to 2, and one step writes them together. The
    /// later charge of 40 is killed before its step, so the relaunch must show 70 and not 30.
    /// </summary>
    [Fact]
    public void A_crash_keeps_a_purchase_whole_with_the_forest_and_never_a_charge_alone()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Give(coins: 100);
            game.Step();
            game.Data.CoinValue -= 30;
            game.Data.WeaponLevel++;
            game.Data.treeSaveDatas[0].level = 2;
            game.Step();
            game.Data.CoinValue -= 40;
            game.Kill();
        });

        machine.Play(game => Assert.Equal(((HugeNum)70, 2, 2), (game.Data.CoinValue, game.Data.WeaponLevel, game.Data.treeSaveDatas[0].level)));
    }

    /// <summary>
    /// Chopping is not written at once as a purchase is, but may wait for up to WriteGap. The test
    /// notes what three felled trees brought, lets a little more than that gap pass, and kills the
    /// game.
    /// </summary>
    [Fact]
    public void A_kill_costs_at_most_the_last_seconds_of_chopping()
    {
        using var machine = new Machine();
        var (wood, experience, energy, standing) = (0L, 0, 0, 0);
        machine.Play(game =>
        {
            game.FellTrees(3);
            game.Data.WoodValue.ToLong(out wood);
            (experience, energy, standing) = (game.Data.TreeExp, game.Data.SkillEnergy, game.Slots.Count(slot => slot.ready));
            Assert.True(wood > 0 && experience > 0);
            game.RunFor((float)PlayerData.WriteGap.TotalSeconds + 0.1f);
            game.Kill();
        });

        machine.Play(game =>
        {
            // At least as much, not exactly as much, since the game ran on after the numbers were
            // noted and may have earned more.
            Assert.True(game.Data.WoodValue >= wood && game.Data.TreeExp >= experience && game.Data.SkillEnergy >= energy);
            // More trees standing than were noted would mean that the wood was saved without the
            // felling that paid for it, and the player could chop the same trees twice.
            Assert.True(game.Slots.Count(slot => slot.ready) <= standing);
        });
    }

    public static TheoryData<string> Obstacles => ["a folder for a backup", "a full disk"];

    /// <summary>
    /// Both obstacles go through the same course: the failure is told once, the retries stay quiet
    /// and spread out, the old file stays whole, and the first write that works is announced. The
    /// coins earned meanwhile stay in memory, so the end is 5 + 6 + 1 = 12.
    /// </summary>
    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_save_that_fails_is_told_at_once_tried_ever_more_slowly_and_told_again_when_it_works(string obstacle)
    {
        using var machine = new Machine();
        var path = machine.SavePath;
        // The folder stands at the backup's name, so the notice has to name that file and not the
        // save itself.
        var (expected, reason) = obstacle == "a full disk" ? (SaveTrouble.DiskFull, "the disk is full") : (SaveTrouble.InTheWay, "“brackenrow.sav.bak”");
        machine.Play(game =>
        {
            game.Give(coins: 5);
            game.Step();
            var before = File.ReadAllBytes(path);
            // A full disk refuses the new file's content with the system's own error.
            if (expected == SaveTrouble.DiskFull)
            {
                game.Data.SaveDisk!.BeforeStep = (step, _) =>
                {
                    // The second argument becomes the exception's HResult, and 28 is the number
                    // that Linux gives with this message. Only the Write step throws, so the steps
                    // before it run as usual.
                    if (step == DiskStep.Write)
                        throw new IOException("No space left on device", 28);
                };
            }
            else
                Directory.CreateDirectory(path + ".bak");

            // What came of a write reaches the game at the next step.
            game.Give(coins: 6);
            // The first step hands the snapshot to the writer, whose write fails, and the second
            // one takes in that outcome and raises the notice.
            game.Step(2);
            Assert.Equal(expected, game.Data.SaveTrouble);
            Assert.Contains(reason, game.DismissNotice());
            Assert.StartsWith("Not saved since", game.Banner);

            // Counted after the first failure, whose own line must not be taken for a retry.
            var triesBefore = game.LogLines.Count(line => line.Contains("the next try"));
            game.RunFor(90);
            // Fewer than 3 tries in 90 s would mean that the game had all but given up, and more
            // than 7 that the pause between tries does not grow.
            Assert.InRange(game.LogLines.Count(line => line.Contains("the next try")) - triesBefore, 3, 7);
            Assert.Equal(before, File.ReadAllBytes(path));
            // The one notice was dismissed above, and the retries that failed since then must not
            // bring up another. The banner alone goes on telling of the trouble.
            Assert.Null(game.NoticeOnScreen());

            // Both obstacles are cleared whichever was set, since clearing the absent one does
            // nothing.
            game.Data.SaveDisk!.BeforeStep = null;
            if (Directory.Exists(path + ".bak"))
                Directory.Delete(path + ".bak");

            // After many failures the next try may be as far off as LongestRetry, so a shorter
            // wait could end before it comes.
            game.RunUntil(() => game.Data.SaveTrouble == SaveTrouble.None, seconds: (float)PlayerData.LongestRetry.TotalSeconds);
            Assert.Equal("Saved again", game.Banner);
            game.Give(coins: 1);
            game.Step();
            game.Kill();
        });

        machine.Play(game => Assert.Equal(12, game.Data.CoinValue));
    }

    /// <summary>
    /// The sync comes before the rename, so a new file that may not be wholly on the disk never
    /// takes the place of a good save. Only the first sync fails, and the retry then brings 5 + 6 =
    /// 11 coins to the disk.
    /// </summary>
    [SystemFaultFact]
    public void A_sync_that_the_system_fails_is_told_replaces_nothing_and_is_tried_again()
    {
        using var machine = new Machine();
        var path = machine.SavePath;
        machine.Play(game =>
        {
            game.Give(coins: 5);
            game.Step();
            var before = File.ReadAllBytes(path);

            // The fault lands on the writer's own thread, at the first sync of the new file.
            SystemFault? fault = null;
            // The hook runs on the writer's thread before its disk steps. The fault stays null
            // until the first SyncFile, and from then on ??= keeps the one already made, so that
            // the retry does not get a fault of its own.
            game.Data.SaveDisk!.BeforeStep = (step, _) => fault ??= step == DiskStep.SyncFile ? SystemFault.OnThisThread([path + ".tmp"], "fsync:error=EIO:when=1") : null;
            game.Give(coins: 6);
            game.Step(2);
            Assert.Equal(SaveTrouble.Other, game.Data.SaveTrouble);
            var notice = game.DismissNotice();
            Assert.Contains("the system reports: brackenrow.sav.tmp could not be synced to the disk: Input/output error", notice);
            Assert.Equal(before, File.ReadAllBytes(path));

            game.RunUntil(() => game.Data.SaveTrouble == SaveTrouble.None, seconds: (float)PlayerData.WriteGap.TotalSeconds + 1);
            Assert.Equal("Saved again", game.Banner);
            fault!.Dispose();
            // Exactly one injected error shows that the first write met the fault and that the
            // retry's sync was a real one.
            Assert.Single(fault.Injected);
            game.Kill();
        });

        machine.Play(game => Assert.Equal(11, game.Data.CoinValue));
    }

    /// <summary>
    /// The writes hold 5, then 11, then 18 coins. The third one gets as far as putting the 11 in
    /// the backup's place, but the file with 18 never takes the save's name. With the save then
    /// damaged, 11 can come only from a backup renewed by that unfinished write.
    /// </summary>
    [SystemFaultFact]
    public void A_write_whose_file_the_system_never_moves_into_place_leaves_a_backup_that_loads_once_the_save_is_damaged_in_place()
    {
        using var machine = new Machine();
        var path = machine.SavePath;
        machine.Play(game =>
        {
            game.Give(coins: 5);
            game.Step();
            game.Give(coins: 6);
            game.Step();

            // The backup's rename goes through, and from the new file's on every rename fails, the retries' too, until the kill.
            SystemFault? fault = null;
            game.Data.SaveDisk!.BeforeStep = (_, _) => fault ??= SystemFault.OnThisThread([path + ".tmp", path + ".bak.tmp"], "?rename,?renameat,?renameat2:error=EIO:when=2+");
            game.Give(coins: 7);
            game.Step(2);
            Assert.NotEqual(SaveTrouble.None, game.Data.SaveTrouble);
            game.RunFor((float)PlayerData.WriteGap.TotalSeconds * 2);
            // The kill comes before the fault is lifted: a retry that found renames working again
            // would land the 18 coins and spoil the case.
            game.Kill();
            fault!.Dispose();
            // At least two failed renames prove that a retry was refused too, and not the first
            // try alone. The list is the message shown if the check fails.
            Assert.True(fault.Injected.Count >= 2, string.Join('\n', fault.Injected));
        });

        // The damage is done to the file's own content, not by putting another file at its name. A
        // backup that was merely a second name for the same file would be damaged along with it.
        InPlace.Damage(path);
        machine.Play(game =>
        {
            Assert.Equal(11, game.Data.CoinValue);
            Assert.Contains("backup was loaded", game.DismissNotice());
        });
    }

    /// <summary>
    /// Room is made by deleting the launch profile, which the game can do without, and the player
    /// hears nothing of it.
    /// </summary>
    [SmallDiskFact]
    public void On_a_nearly_full_disk_the_save_takes_the_room_of_the_games_own_files()
    {
        using var machine = new Machine();
        var profile = Path.Combine(machine.DataFolder, DiskRoom.LaunchProfile);
        using (var disk = new SmallDisk(machine.DataFolder, megabytes: 8))
        {
            // One megabyte (1 << 20 bytes) of the 8 is taken before Fill uses up the rest, so
            // deleting this file is what gives the save its room.
            File.WriteAllBytes(profile, new byte[1 << 20]);
            disk.Fill();
            // Checks the set-up: on a disk with room to spare the save would succeed without
            // giving anything up, and the test would show nothing.
            Assert.True(DiskRoom.IsShort(machine.DataFolder));
            machine.Play(game =>
            {
                game.Give(coins: 5);
                game.Step();
                Assert.Equal(SaveTrouble.None, game.Data.SaveTrouble);
                Assert.Empty(game.Data.SaveNotices);
            });

            Assert.False(File.Exists(profile));
            machine.Play(game => Assert.Equal(5, game.Data.CoinValue));
        }
    }

    [Fact]
    public void Quitting_while_the_save_fails_says_what_is_lost()
    {
        using var machine = new Machine();
        var path = machine.SavePath;
        machine.Play(game =>
        {
            game.Step();
            Directory.CreateDirectory(path + ".bak");
            game.Give(coins: 5);
            // Two steps, so that the failure has reached the game before the quit. The quit then
            // finds a trouble that was already shown to the player, as UnsavedQuitWasShown tells.
            game.Step(2);
            Runtime.Quit();
            Assert.Contains(game.LogLines, line => line.Contains("Brackenrow quit without saving", StringComparison.Ordinal));
            Assert.True(GameApplication.App.UnsavedQuitWasShown);
        });
    }

    /// <summary>What is put in the save's way while the game runs: where, how, and what the notice, the log and the quit say of it.</summary>
    public static TheoryData<string, string, string, string, string> ObstaclesInPlay => new()
    {
        { "en", "", "a named pipe", "“brackenrow.sav” is a named pipe, not a file, where the save’s file has to go", "a named pipe stands at \"brackenrow.sav\"" },
        { "zh", "", "a device", "存档文件的位置上有一个名为“brackenrow.sav”的设备", "a device stands at \"brackenrow.sav\"" },
        { "en", "", "a socket", "“brackenrow.sav” is a socket, not a file, where the save’s file has to go", "a socket stands at \"brackenrow.sav\"" },
        { "en", ".bak.tmp", "a folder", "a folder named “brackenrow.sav.bak.tmp” stands where", "a folder stands at \"brackenrow.sav.bak.tmp\"" },
    };

    /// <summary>
    /// The name column is what is added to the save's path: empty puts the obstacle at the save
    /// itself, and \".bak.tmp\" at the backup's temporary file. The notice follows the system's
    /// language, while the log and the quit's words are English in the Chinese case too.
    /// </summary>
    [Theory]
    [MemberData(nameof(ObstaclesInPlay))]
    public void What_is_put_in_the_saves_way_during_play_is_told_for_what_it_is_in_the_notice_the_log_and_the_quits_words(
        string language, string name, string what, string notice, string quit)
    {
        using var machine = new Machine { SystemLanguage = language };
        var (save, path) = (machine.SavePath, machine.SavePath + name);
        machine.Play(game =>
        {
            game.Give(coins: 5);
            game.Step();
            // Stays null for a folder, which needs no clean-up of its own here; a using statement
            // accepts null and then disposes of nothing.
            IDisposable? made = null;
            if (what == "a folder")
                Directory.CreateDirectory(path);
            else
            {
                // The real save has to leave its name first, or there would be no free place to
                // make the pipe, device or socket.
                File.Move(save, save + ".kept");
                // Single throws if no entry or more than one has this description, so a misspelt
                // case fails loudly instead of testing something else.
                made = what == "a socket" ? OddFiles.MakeSocket(path) : OddFiles.NoFilesAt(path).Single(odd => odd.What == what).Make();
            }

            using (made)
            {
                // Noted before the write and compared after the quit: neither may replace or
                // remove what stands there, as it is not the game's to delete.
                var kind = SafeFiles.KindOf(path);
                game.Give(coins: 1);
                game.Step(2);
                Assert.Contains(notice, game.DismissNotice());
                Assert.Contains(game.LogLines, line => line.Contains($"could not be saved: {path} is {what}, not a file.", StringComparison.Ordinal));
                Runtime.Quit();
                Assert.Contains($"Brackenrow quit without saving, as {quit}, where its save has to go: what was played after", GameApplication.App.UnsavedQuit);
                Assert.Equal(kind, SafeFiles.KindOf(path));
            }
        });
    }

    /// <summary>The save moved to a drive while the game runs, and a link left in its place; then the drive is taken away.</summary>
    [Theory]
    [InlineData("en", "the save’s file has become a link into the folder “drive”, which cannot be found")]
    [InlineData("zh", "存档文件变成了指向文件夹“drive”的链接，而这个文件夹找不到了")]
    public void A_link_into_a_folder_that_is_gone_put_at_the_save_during_play_stays_and_is_told_in_the_notice_the_log_and_the_quits_words(
        string language, string notice)
    {
        using var machine = new Machine { SystemLanguage = language };
        var (save, drive) = (machine.SavePath, Path.Combine(machine.DataFolder, "drive"));
        // The drive folder is never made, so the link leads nowhere from the start. Creating a
        // symbolic link does not need its target to exist.
        var target = Path.Combine(drive, "brackenrow.sav");
        machine.Play(game =>
        {
            game.Give(coins: 5);
            game.Step();
            File.Delete(save);
            File.CreateSymbolicLink(save, target);
            game.Give(coins: 1);
            game.Step(2);
            Assert.Contains(notice, game.DismissNotice());
            Assert.Contains(game.LogLines, line => line.Contains($"could not be saved: {save} is a link into {drive}, which does not exist.", StringComparison.Ordinal));
            Runtime.Quit();
            Assert.Contains(
                "Brackenrow quit without saving, as the folder \"drive\", where its save's link leads, cannot be found: what was played after",
                GameApplication.App.UnsavedQuit);
            // The link is still there and its folder was not made. Writing a plain file over the
            // link, or making the folder, would leave the player with two saves once the real
            // drive came back.
            Assert.Equal(target, new FileInfo(save).LinkTarget);
            Assert.False(Path.Exists(drive));
        });
    }

    /// <summary>
    /// The hook stays in place, so the quit's own write fails as well. Its words must carry the
    /// system's message as it is, without guessing at a cause.
    /// </summary>
    [Fact]
    public void A_failure_that_the_game_has_no_words_of_its_own_for_is_given_at_the_quit_in_the_systems_words_and_not_as_a_failed_disk()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Step();
            game.Data.SaveDisk!.BeforeStep = (_, _) => throw new IOException("Too many open files", 24);
            game.Give(coins: 1);
            game.Step(2);
            Assert.Contains("the system reports: Too many open files", game.DismissNotice());
            Runtime.Quit();
            Assert.Contains("Brackenrow quit without saving, as the system reports \"Too many open files\": what was played after", GameApplication.App.UnsavedQuit);
        });
    }

    [Fact]
    public void A_folder_at_a_temporary_name_of_the_save_stops_the_start_and_keeps_what_it_holds()
    {
        // Initialize is called directly inside machine.Run, so that its StartupException can be
        // caught and read. One temporary name is tried at a time, and the folder is deleted after
        // each so that the second refusal cannot stem from the first folder.
        using var machine = new Machine();
        machine.Play(game => game.Give(coins: 5));
        foreach (var name in (string[])[".tmp", ".bak.tmp"])
        {
            var folder = Directory.CreateDirectory(machine.SavePath + name).FullName;
            File.WriteAllText(Path.Combine(folder, "the player's"), "kept");
            machine.Run(_ => Assert.Contains(
                $"a folder named \"brackenrow.sav{name}\" stands where the save's file has to go. Move it away.",
                Assert.Throws<StartupException>(new ESSave().Initialize).Message));
            Assert.Equal("kept", File.ReadAllText(Path.Combine(folder, "the player's")));
            Directory.Delete(folder, recursive: true);
        }

        // The save written before the two refused starts still loads, so refusing changed nothing
        // in it.
        machine.Play(game => Assert.Equal(5, game.Data.CoinValue));
    }

    /// <summary>
    /// The writer compares what is at the path with what it last wrote. This run's step leaves 15
    /// coins there, the test puts back the file with 5, and the next write finds a stranger's file
    /// and stops for good.
    /// </summary>
    [Fact]
    public void A_copy_never_writes_over_a_save_that_it_did_not_write_itself_and_says_that_it_stopped()
    {
        using var machine = new Machine();
        var path = machine.SavePath;
        machine.Play(game => game.Give(coins: 5));
        var older = File.ReadAllBytes(path);

        machine.Play(game =>
        {
            game.Give(coins: 10);
            game.Step();

            // What a second copy, or a backup put back by the player, leaves.
            File.WriteAllBytes(path, older);
            game.Give(coins: 1);
            game.Step(2);
            Assert.Equal(SaveTrouble.Taken, game.Data.SaveTrouble);
            Assert.Contains("stopped saving", game.DismissNotice());
            Assert.Equal("Saving stopped", game.Banner);
            game.Give(coins: 1);
            // A minimise, a minute of play and the quit are all occasions to write, and after
            // Taken none of them may. The bytes are compared once the run is over, so that the
            // quit is covered too.
            game.Minimise(TimeSpan.FromSeconds(5));
            game.RunFor(60);

            // The terminal blames no one that the notice does not.
            Runtime.Quit();
            Assert.Contains("something other than this copy of the game", GameApplication.App.UnsavedQuit);
        });
        Assert.Equal(older, File.ReadAllBytes(machine.SavePath));
        machine.Play(game => Assert.Equal(5, game.Data.CoinValue));
    }

    /// <summary>
    /// A save that is missing is not treated as one that another copy has taken: there is nothing
    /// to write over, so the writer makes the folder and the file anew. With the kill at the end,
    /// the steps' writes alone must have brought 5 + 1 + 1 = 7 coins.
    /// </summary>
    [Fact]
    public void A_data_folder_or_a_save_removed_while_the_game_runs_is_made_again_without_a_word()
    {
        using var machine = new Machine();
        var (path, folder) = (machine.SavePath, machine.DataFolder);
        machine.Play(game =>
        {
            game.Give(coins: 5);
            game.Step();
            Directory.Delete(folder, recursive: true);
            game.Give(coins: 1);
            game.Step();
            File.Delete(path);
            game.Give(coins: 1);
            game.Step();
            Assert.Equal(SaveTrouble.None, game.Data.SaveTrouble);
            Assert.Empty(game.Data.SaveNotices);
            Assert.Null(game.Banner);
            game.Kill();
        });

        machine.Play(game => Assert.Equal(7, game.Data.CoinValue));
    }

    [Fact]
    public void A_backup_that_is_a_folder_or_a_save_that_is_a_pipe_stops_the_start_as_a_save_that_is_a_folder_does()
    {
        using var machine = new Machine();
        var path = machine.SavePath;
        machine.Play(game => game.Give(coins: 5));
        // The save itself is good here. The start still stops, since a folder at the backup's name
        // would make later writes fail.
        File.Delete(path + ".bak");
        Directory.CreateDirectory(path + ".bak");
        machine.Run(_ => Assert.Contains(
            "a folder named \"brackenrow.sav.bak\" stands where the save's file has to go", Assert.Throws<StartupException>(new ESSave().Initialize).Message));

        Directory.Delete(path + ".bak");
        // The good save is kept aside while the pipe has its name, and put back below to show that
        // the refused starts did it no harm.
        File.Move(path, path + ".kept");
        OddFiles.MakePipe(path);
        machine.Run(_ => Assert.Contains("\"brackenrow.sav\" is a named pipe", Assert.Throws<StartupException>(new ESSave().Initialize).Message));

        File.Delete(path);
        File.Move(path + ".kept", path);
        machine.Play(game => Assert.Equal(5, game.Data.CoinValue));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_and_gets_the_backup_or_else_a_new_game()
    {
        using var machine = new Machine();
        machine.Play(WriteFiveCoinsBeforeQuitting);

        // An empty file counts as damaged, not as a new game, so the backup with 5 coins is loaded
        // and the empty file is set aside as damaged1.
        File.WriteAllText(machine.SavePath, "");
        machine.Play(game =>
        {
            Assert.Equal(5, game.Data.CoinValue);
            Assert.Equal(SaveNoticeKind.FromBackup, Assert.Single(game.Data.SaveNotices).Kind);
            Assert.Contains("backup was loaded", game.DismissNotice());
            Assert.Null(game.NoticeOnScreen());
        });

        File.WriteAllText(machine.SavePath, "scribble");
        File.WriteAllText(machine.SavePath + ".bak", "scrawl");
        machine.Play(game =>
        {
            Assert.Equal(0, game.Data.CoinValue);
            var notice = game.DismissNotice();
            Assert.Contains("new game", notice);
            // The numbers count up for each file name by itself: the save's damaged1 was used by
            // the empty file above, so it gets damaged2, while the backup is at its first.
            Assert.Contains("brackenrow.sav.damaged2, brackenrow.sav.bak.damaged1", notice);
        });
        // Sorted because GetFiles promises no order. All three damaged files are kept with their
        // content, so none was written over by a later one.
        Assert.Equal(["", "scrawl", "scribble"], Directory.GetFiles(machine.DataFolder, "*.damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_save_or_a_backup_too_long_to_be_a_save_is_damaged_and_set_aside_as_it_was()
    {
        using var machine = new Machine();
        machine.Play(WriteFiveCoinsBeforeQuitting);

        // Some twenty megabytes, a good deal more than a save of many years' play, and never read: the disk holds next to nothing.
        const long Huge = 20L << 20;
        // OpenWrite does not cut the file short, so the good save still stands at its beginning
        // with zeros after it. The length alone has to mark it as damaged.
        using (var file = File.OpenWrite(machine.SavePath))
            file.SetLength(Huge);

        machine.Play(game =>
        {
            Assert.Equal(5, game.Data.CoinValue);
            Assert.Equal(SaveNoticeKind.FromBackup, Assert.Single(game.Data.SaveNotices).Kind);
            Assert.Contains("brackenrow.sav.damaged1", game.DismissNotice());
        });
        // The file set aside has its full length: it was moved as it was, neither cut nor copied
        // in part.
        Assert.Equal(Huge, new FileInfo(machine.SavePath + ".damaged1").Length);

        foreach (var path in (string[])[machine.SavePath, machine.SavePath + ".bak"])
        {
            using var file = File.OpenWrite(path);
            file.SetLength(Huge);
        }

        machine.Play(game =>
        {
            Assert.Equal(0, game.Data.CoinValue);
            var notice = game.DismissNotice();
            Assert.Contains("new game", notice);
            Assert.Contains("brackenrow.sav.damaged2, brackenrow.sav.bak.damaged1", notice);
            // Coins given in the new game must reach the disk, which shows that setting two
            // oversized files aside leaves the save's name free to write to.
            game.Give(coins: 3);
        });

        machine.Play(game => Assert.Equal(3, game.Data.CoinValue));
        Assert.All(["brackenrow.sav.damaged2", "brackenrow.sav.bak.damaged1"], name => Assert.Equal(Huge, new FileInfo(Path.Combine(machine.DataFolder, name)).Length));
    }

    /// <summary>
    /// The coins tell which file was read: the backup holds 5, the save moved to the drive held 6
    /// until it was scribbled over, and the 2 given after loading make 7 at the end.
    /// </summary>
    [Fact]
    public void A_save_that_links_elsewhere_gets_its_backup_from_beside_the_link_and_waits_for_the_drive_that_it_leads_to()
    {
        using var machine = new Machine();
        var (path, folder) = (machine.SavePath, machine.DataFolder);
        // Made outside the machine's data folder, as a real drive would be, so the test deletes it
        // itself in the finally block.
        var drive = Directory.CreateTempSubdirectory("brackenrow-drive-").FullName;
        try
        {
            // The player moves the save to a drive and links to it there; the backup stays behind, and the file on the drive is damaged.
            machine.Play(game => game.Give(coins: 5));
            // Taken between the two runs, so that these bytes hold 5 coins while the save goes on
            // to 6.
            var backup = File.ReadAllBytes(path);
            machine.Play(game => game.Give(coins: 1));
            var target = Path.Combine(drive, "brackenrow.sav");
            File.Move(path, target);
            File.WriteAllText(target, "scribble");
            File.CreateSymbolicLink(path, target);
            File.WriteAllBytes(path + ".bak", backup);
            machine.Play(game =>
            {
                Assert.Equal(5, game.Data.CoinValue);
                var notice = game.DismissNotice();
                Assert.Contains($"its backup in the folder “{Path.GetFileName(folder)}” was loaded instead", notice);
                Assert.Contains("kept where it was, as brackenrow.sav.damaged1", notice);
                Assert.Contains(game.LogLines, line => line.Contains($"its backup {path}.bak was loaded", StringComparison.Ordinal));

                // The drive goes, and is told of, and comes back.
                Directory.Move(drive, drive + "-unplugged");
                game.Give(coins: 2);
                game.Step(2);
                Assert.Equal(SaveTrouble.FolderGone, game.Data.SaveTrouble);
                Assert.Contains($"the folder “{Path.GetFileName(drive)}”, where the save's link leads, cannot be found", game.DismissNotice());
                // The missing folder must not be made again, unlike the data folder: a new one at
                // the drive's place would take the save while the real drive is away.
                Assert.False(Directory.Exists(drive));
                Directory.Move(drive + "-unplugged", drive);
                // The folder is back, and the next retry, due within WriteGap after this first
                // failure, writes through the link without being asked.
                game.RunUntil(() => game.Data.SaveTrouble == SaveTrouble.None, seconds: (float)PlayerData.WriteGap.TotalSeconds + 1);
                game.Kill();
            });

            machine.Play(game => Assert.Equal(7, game.Data.CoinValue));
            // The damaged file was set aside beside the link's target, on the drive, and not
            // beside the link.
            Assert.Equal("scribble", File.ReadAllText(target + ".damaged1"));
            Assert.Equal(backup, File.ReadAllBytes(path + ".bak"));
            // The path is still a link after the writes: they replaced the file that it leads to
            // and not the link itself.
            Assert.Equal(target, new FileInfo(path).LinkTarget);
        }
        finally
        {
            Directory.Delete(drive, recursive: true);
        }
    }

    /// <summary>
    /// Both files are valid JSON but hold nothing by which the game knows its own save. Loading
    /// them as such would begin a new game over a good backup, so they are treated as damaged: the
    /// backup's 5 coins load, and 2 more make 7.
    /// </summary>
    [Theory]
    [InlineData("""{"Language":"zh"}""")]
    [InlineData("{}")]
    public void A_plain_file_that_is_no_save_of_this_game_is_set_aside_and_the_backup_loads(string file)
    {
        using var machine = new Machine();
        machine.Play(WriteFiveCoinsBeforeQuitting);
        File.WriteAllText(machine.SavePath, file);
        machine.Play(game =>
        {
            Assert.Equal(5, game.Data.CoinValue);
            Assert.Contains("brackenrow.sav.damaged1", game.DismissNotice());
            game.Give(coins: 2);
        });

        machine.Play(game => Assert.Equal(7, game.Data.CoinValue));
        Assert.Equal(file, File.ReadAllText(machine.SavePath + ".damaged1"));
    }

    /// <summary>
    /// The coins reach the disk at the end of the step, so that the quit's write puts a file that holds them in the backup's place.
    /// Quitting alone would not: the writer may take the quit's two snapshots as one, and leave the launch's file as the backup.
    /// </summary>
    private static void WriteFiveCoinsBeforeQuitting(PlayedGame game)
    {
        game.Give(coins: 5);
        game.Step();
    }

    [Fact]
    public void A_missing_password_or_an_unreachable_file_stops_the_start_and_touches_nothing()
    {
        using var machine = new Machine();
        var path = machine.SavePath;
        machine.Run(_ =>
        {
            var obstacle = Directory.CreateDirectory(path);
            var refusal = Assert.Throws<StartupException>(new ESSave().Initialize).Message;
            Assert.Contains(path, refusal);
            Assert.Contains("a folder named \"brackenrow.sav\" stands where the save's file has to go", refusal);
            // Delete without recursive works only on an empty folder, so this line also fails if
            // the start has put anything inside.
            obstacle.Delete();

            File.WriteAllText(path, "damaged");
            // Here the save is damaged and the backup cannot be read either. The start has to stop
            // before it sets the save aside, or the player would lose its place while the obstacle
            // remains.
            obstacle = Directory.CreateDirectory(path + ".bak");
            Assert.Contains("a folder named \"brackenrow.sav.bak\"", Assert.Throws<StartupException>(new ESSave().Initialize).Message);
            obstacle.Delete();

            File.WriteAllText(path, "{}");
            Assets.Register(ESSave.PasswordPath, () => new TextAsset(""));
            Assert.Throws<StartupException>(new ESSave().Initialize);
        });

        // One entry in the folder, with the content last written to it, shows that the refused
        // starts left no temporary, backup or damaged file behind.
        Assert.Equal("{}", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(machine.DataFolder))));
    }

    [Fact]
    public void Stored_keys_and_forms_are_read_and_missing_slots_or_malformed_times_do_no_harm()
    {
        using var machine = new Machine();
        // The two long numbers are in the form of DateTime.ToBinary, which marks UTC by adding
        // 2^62. 5311686018427387914 less 4611686018427387904 leaves 700000000000000010 ticks, as
        // expected below. The inventory's number is 2^62 - 1: it has no UTC mark, and its ticks
        // are beyond the last that a DateTime can hold. \"soon\" is no number at all.
        File.WriteAllText(machine.SavePath, """
            {
                "firstInitGame": 0, "forestLevel": 2, "sound": 1, "gem": { "significand": 15, "exponent": 299 },
                "wS_Stage_3": 4, "skill_levelPower": 2, "clothBuff3": 0.25, "TreeDeathTimeGem": 6, "skill_fragments12": 1,
                "ChallengDate": "5311686018427387914", "BagTime": "soon", "inventory_time": "4611686018427387903"
            }
            """);

        machine.Play(game =>
        {
            var data = game.Data;
            Assert.Equal((2, true, 15, 299), (data.ForestLevel, data.Sound, data.GemValue.significand, data.GemValue.exponent));
            Assert.Equal((4, 2, 1), (data.GetWorkShopStage(3), data.GetSkillBuffLevel(BuffType.Power), data.GetItemNum(12)));
            Assert.Equal((0.25f, 6), (data.GetClothBuffValue(PropertyType.Attack), data.GetSpecialDeathTimes(Tree.TreeType.Normal)));
            Assert.Equal((700_000_000_000_000_010, DateTimeKind.Utc), (data.ChallengDate.Ticks, data.ChallengDate.Kind));
            // The file names no tree slots, yet the array has its full length, so code that goes
            // by slot index needs no check for an old or partial save.
            Assert.Equal(QZResources.Instance.mapConf.maxTreeCount, data.treeSaveDatas.Length);

            var now = TimeUtil.Now();
            // Both unreadable times fall back to the present. They can equal it exactly because no
            // step runs between loading and this line.
            Assert.Equal((now, now), (data.BagResiudeTime, data.InventoryTime));
            game.RunFor(1);
            // After a second of play the time is still the one from the load: the fallback is
            // settled once and does not move along with the clock, or a wait measured from it
            // would never end.
            Assert.Equal(now, data.BagResiudeTime);
        });
    }

    /// <summary>
    /// Once the data is deleted, neither the step nor the quit may write it back. The coin given
    /// afterwards does not count either, and the value is 0 after the step.
    /// </summary>
    [Fact]
    public void A_deleted_save_stays_deleted_along_with_its_backup()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Give(coins: 5, gems: 5);
            game.Data.DeleteAllData();
            game.Give(coins: 1);
            game.Step();
            Assert.Equal(0, game.Data.CoinValue);
        });

        // The pattern takes in the save, its backup, their temporary files and whatever was set
        // aside as damaged, since these names all contain \".sav\".
        Assert.Empty(Directory.GetFiles(machine.DataFolder, "*.sav*"));
    }
}
