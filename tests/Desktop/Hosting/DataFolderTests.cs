namespace Brackenrow.Tests;

public class DataFolderTests
{
    [Theory]
    [InlineData("en", "another copy of the game that started since has taken it")]
    [InlineData("zh", "之后启动的另一份游戏已占用了它")]
    public void A_folder_removed_while_the_game_runs_is_held_again_or_else_the_copy_that_took_it_keeps_its_save(string language, string told)
    {
        using var machine = new Machine { SystemLanguage = language };
        var (dataFolder, savePath) = (machine.DataFolder, machine.SavePath);
        machine.Play(game =>
        {
            using var folder = DataFolder.Claim(dataFolder);
            game.Data.SaveDisk!.Reclaim = folder.Reclaim;
            game.Give(coins: 5);
            game.Step();

            // Made again with the save, the folder is this copy's again: a second copy is refused as before.
            Directory.Delete(dataFolder, recursive: true);
            game.Give(coins: 1);
            game.Step();
            Assert.True(File.Exists(savePath));
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(dataFolder)).Message);

            // Another copy that gets there first keeps the folder, and whatever it writes there.
            Directory.Delete(dataFolder, recursive: true);
            using var other = DataFolder.Claim(dataFolder);
            File.WriteAllText(savePath, "the other copy's game");
            game.Give(coins: 1);
            game.Step(2);
            Assert.Equal(SaveTrouble.FolderHeld, game.Data.SaveTrouble);
            Assert.Contains(told, game.DismissNotice());
            Assert.NotNull(game.Banner);
            game.Give(coins: 1);
            game.Minimise(TimeSpan.FromSeconds(5));
            Assert.Equal("the other copy's game", File.ReadAllText(savePath));
            Runtime.Quit();
            Assert.Contains("another copy of the game took its folder", GameApplication.App.UnsavedQuit);
        });
    }

    [LinuxFact]
    public void A_folder_that_the_save_leads_into_is_held_beside_the_data_folder_unless_it_is_that_folder_under_another_name()
    {
        using var machine = new Machine();
        using var elsewhere = new Machine();
        using var another = new Machine();
        var data = machine.DataFolder;
        var alias = Path.Combine(elsewhere.DataFolder, "alias");
        Directory.CreateSymbolicLink(alias, data);
        using var folder = DataFolder.Claim(data);

        // Held already, however the link spells it: a second lock there would keep this very copy out.
        foreach (var spelling in (string[])[data, data + "/", alias, Path.Combine(alias, "..", "alias")])
            folder.HoldLinked(spelling, machine.SavePath);

        // A folder that is not there is the save's to refuse, and nothing is made in its place.
        var drive = Path.Combine(elsewhere.DataFolder, "drive");
        folder.HoldLinked(drive, machine.SavePath);
        Assert.False(Path.Exists(drive));
        Assert.Equal(["alias"], Directory.GetFileSystemEntries(elsewhere.DataFolder).Select(Path.GetFileName));

        // Another folder is held for the run: a copy that would start on it is refused, and so is one whose save leads there.
        folder.HoldLinked(elsewhere.DataFolder, machine.SavePath);
        Assert.Contains("already running with the data folder", Assert.Throws<StartupException>(() => DataFolder.Claim(elsewhere.DataFolder)).Message);
        using var other = DataFolder.Claim(another.DataFolder);
        var refusal = Assert.Throws<StartupException>(() => other.HoldLinked(elsewhere.DataFolder, another.SavePath)).Message;
        Assert.Contains($"already running with the folder \"{elsewhere.DataFolder}\"", refusal);

        // What keeps a copy from locking its data folder keeps it from locking one that its save leads into.
        var odd = Path.Combine(another.DataFolder, "odd");
        OddFiles.MakePipe(Path.Combine(Directory.CreateDirectory(odd).FullName, "running.lock"));
        Assert.Contains("\"running.lock\" is a named pipe", Assert.Throws<StartupException>(() => other.HoldLinked(odd, another.SavePath)).Message);
    }

    [LinuxFact]
    public void A_folder_that_the_save_leads_into_is_held_again_once_it_is_back_or_else_the_copy_that_took_it_keeps_it()
    {
        using var machine = new Machine();
        using var elsewhere = new Machine();
        var linked = elsewhere.DataFolder;
        using var folder = DataFolder.Claim(machine.DataFolder);
        folder.HoldLinked(linked, machine.SavePath);

        // Gone, it is the save's to refuse, and not made again; back, it is held again.
        Directory.Delete(linked, recursive: true);
        folder.Reclaim();
        Assert.False(Path.Exists(linked));
        Directory.CreateDirectory(linked);
        folder.Reclaim();
        Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(linked)).Message);

        // A copy that gets there first keeps it, and this one stops saving.
        Directory.Delete(linked, recursive: true);
        using var other = DataFolder.Claim(linked);
        Assert.True(Assert.Throws<SaveTakenException>(folder.Reclaim).FolderIsHeld);
    }

    [LinuxFact]
    public void A_save_linked_into_the_folder_of_a_running_copy_keeps_the_game_from_starting_and_holds_that_folder_once_it_runs()
    {
        using var first = new Machine();
        using var second = new Machine();
        first.Play(game => game.Give(coins: 5));
        File.CreateSymbolicLink(second.SavePath, first.SavePath);
        using var display = new VirtualDisplay();
        using (var game = new GameProcess(display, first.DataFolder))
        {
            game.WaitForPicture();
            RealWindowTests.AssertRefused(
                new GameProcess(display, second.DataFolder),
                $"Brackenrow is already running with the folder \"{first.DataFolder}\", which the save \"brackenrow.sav\" leads into.");
            Assert.Equal(["brackenrow.log", "brackenrow.sav", "running.lock"], Directory.GetFileSystemEntries(second.DataFolder).Select(Path.GetFileName).Order());
            Assert.Empty(File.ReadAllBytes(Path.Combine(second.DataFolder, "running.lock")));

            // The copy that holds the folder is the only one that writes there.
            SavesWhenMinimised(game, first.SavePath);
            game.Signal("TERM");
            RealWindowTests.AssertQuitCleanly(game);
            Assert.DoesNotContain("stops saving", game.Log);
        }

        // With that copy gone, the link leads the game there, and keeps a copy out that would start on the folder meanwhile.
        using (var game = new GameProcess(display, second.DataFolder))
        {
            game.WaitForPicture();
            RealWindowTests.AssertRefused(new GameProcess(display, first.DataFolder), $"Brackenrow is already running with the data folder \"{first.DataFolder}\".");
            SavesWhenMinimised(game, first.SavePath);
            game.Signal("TERM");
            RealWindowTests.AssertQuitCleanly(game);
        }

        Assert.Equal(FileKind.Link, SafeFiles.KindOf(second.SavePath));
    }

    [LinuxFact]
    public void Pipes_links_and_folders_at_the_names_that_the_game_can_do_without_are_passed_by_and_nothing_elsewhere_is_written()
    {
        using var machine = new Machine();
        var folder = machine.DataFolder;

        // A save, so that the game's writes keep a backup too.
        machine.Play(game => game.Give(coins: 5));
        var elsewhere = Directory.CreateTempSubdirectory("brackenrow-elsewhere-").FullName;
        try
        {
            string[] linked = ["brackenrow.log", "brackenrow.sav.tmp", "brackenrow.sav.bak.tmp", "preferences.json.tmp", "launch.profile.tmp"];
            foreach (var name in linked)
            {
                File.WriteAllText(Path.Combine(elsewhere, name), $"not the game's {name}");
                File.CreateSymbolicLink(Path.Combine(folder, name), Path.Combine(elsewhere, name));
            }

            OddFiles.MakePipe(Path.Combine(folder, DiskRoom.LaunchProfile));
            File.CreateSymbolicLink(Path.Combine(folder, Prefs.FileName), "/dev/zero");

            using var display = new VirtualDisplay();
            using (var game = new GameProcess(display, folder))
            {
                game.WaitForPicture();
                var saved = File.ReadAllBytes(machine.SavePath);
                game.Minimise();
                // Minimising hands the save to its writer and waits for nothing, so the new file comes a little later.
                Patiently.Until(() => game.Log.Contains("PauseChanged(True)"));
                Patiently.Until(() => !File.ReadAllBytes(machine.SavePath).AsSpan().SequenceEqual(saved));
                game.Signal("TERM");
                RealWindowTests.AssertQuitCleanly(game);
                Assert.Contains("\"launch.profile\" is a named pipe", game.Log);
                Assert.Contains("\"brackenrow.log\" was a link", game.Log);
                Assert.Contains("The preferences could not be read", game.Log);
            }

            Assert.All(linked, name => Assert.Equal($"not the game's {name}", File.ReadAllText(Path.Combine(elsewhere, name))));
            Assert.All(["brackenrow.log", "brackenrow.sav", "brackenrow.sav.bak"], name => Assert.Equal(FileKind.Regular, SafeFiles.KindOf(Path.Combine(folder, name))));

            // The last run's log has nowhere to go, and the game goes on without it.
            Directory.CreateDirectory(Path.Combine(folder, DiskRoom.PreviousLog));
            using (var game = new GameProcess(display, folder))
            {
                game.WaitForPicture();
                game.Signal("TERM");
                RealWindowTests.AssertQuitCleanly(game);
                Assert.Contains("\"brackenrow.previous.log\" is a folder", game.Log);
            }
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [LinuxFact]
    public void Developer_settings_that_are_a_pipe_or_a_link_to_a_device_are_one_warning_at_the_sixth_tap_and_the_window_plays_on()
    {
        var (secretSpot, settingsButton) = (Vector2.Zero, Vector2.Zero);
        PlayedGame.Play(_ =>
        {
            var spot = (RectNode)Stage.FindNode(DevToolsScene.SecretSpot)!;
            (secretSpot, settingsButton) = (spot.LocalToScreen(spot.Rect.Center), Canvas.WorldToScreen(UIMain.instance.btOpenOptions.Node.Position));
        });
        using var machine = new Machine();
        var settings = Path.Combine(machine.DataFolder, DevPasswordConf.FileName);
        using var display = new VirtualDisplay();
        foreach (var (what, make) in OddFiles.NoFilesAt(settings))
        {
            using (make())
            using (var game = new GameProcess(display, machine.DataFolder))
            {
                game.WaitForPicture();
                // As quickly as a hand taps: a second tap much sooner at the same spot is taken for a display's echo of the first.
                for (var tap = 0; tap < QZDebugLayer.ClicksToOpen; tap++)
                {
                    game.Tap(secretSpot);
                    Thread.Sleep(200);
                }

                Patiently.Until(() => game.Log.Contains("The developer password's settings"));
                Assert.Single(game.Log.Split('\n'), line => line.Contains("The developer password's settings", StringComparison.Ordinal) && line.Contains(what));

                // The game still takes a tap and draws what it brings: the settings window dims its own button.
                var button = Rect.Around(settingsButton, new Vector2(80));
                Patiently.Until(() => game.ColourOf(button).R > 0.5f);
                game.Tap(settingsButton);
                Patiently.Until(() => game.ColourOf(button).R < 0.4f);
                game.CloseWindow();
                RealWindowTests.AssertQuitCleanly(game);
            }

            File.Delete(settings);
        }
    }

    [LinuxFact]
    public void What_the_game_cannot_do_without_refuses_the_start_and_a_refused_start_leaves_the_launch_profile_as_it_was()
    {
        using var machine = new Machine();
        var folder = machine.DataFolder;
        var profile = Path.Combine(folder, DiskRoom.LaunchProfile);
        using var display = new VirtualDisplay();
        using (var game = new GameProcess(display, folder))
        {
            game.WaitForPicture();
            game.Signal("TERM");
            RealWindowTests.AssertQuitCleanly(game);
        }

        var last = File.ReadAllBytes(profile);
        File.Delete(machine.SavePath);
        Directory.CreateDirectory(machine.SavePath);
        RealWindowTests.AssertRefused(new GameProcess(display, folder), "\"brackenrow.sav\" stands where the save's file has to go");
        Assert.Equal(last, File.ReadAllBytes(profile));
        File.Delete(profile);
        RealWindowTests.AssertRefused(new GameProcess(display, folder), "\"brackenrow.sav\" stands where the save's file has to go");
        Assert.Empty(Directory.GetFiles(folder, DiskRoom.LaunchProfile + "*"));
        Directory.Delete(machine.SavePath);

        // The lock and the log are not done without: a pipe would hold the start up for ever, and a link would lead elsewhere.
        var nowhere = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName, "running.lock");
        (string Name, Action Make, string Told)[] cases =
        [
            ("running.lock", () => OddFiles.MakePipe(Path.Combine(folder, "running.lock")), "\"running.lock\" is a named pipe"),
            ("running.lock", () => File.CreateSymbolicLink(Path.Combine(folder, "running.lock"), nowhere), "\"running.lock\" is a link"),
            ("brackenrow.log", () => Directory.CreateDirectory(Path.Combine(folder, "brackenrow.log")), "\"brackenrow.log\" is a folder"),
        ];
        foreach (var (name, make, told) in cases)
        {
            var path = Path.Combine(folder, name);
            File.Delete(path);
            make();
            RealWindowTests.AssertRefused(new GameProcess(display, folder), told);
            Assert.False(Path.Exists(nowhere));
            if (SafeFiles.KindOf(path) == FileKind.Folder)
                Directory.Delete(path);
            else
                File.Delete(path);
        }
    }

    [LinuxFact]
    public void A_folder_at_a_temporary_name_of_the_save_or_a_data_folder_too_long_for_its_names_refuses_the_start_in_a_line_and_keeps_all()
    {
        using var machine = new Machine();
        var folder = machine.DataFolder;
        using var display = new VirtualDisplay();
        using (var game = new GameProcess(display, folder))
        {
            game.WaitForPicture();
            game.Signal("TERM");
            RealWindowTests.AssertQuitCleanly(game);
        }

        var saved = File.ReadAllBytes(machine.SavePath);
        foreach (var name in (string[])["brackenrow.sav.tmp", "brackenrow.sav.bak.tmp"])
        {
            var held = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, name)).FullName, "the player's");
            File.WriteAllText(held, "kept");
            RealWindowTests.AssertRefused(new GameProcess(display, folder), $"a folder named \"{name}\" stands where the save's file has to go");
            Assert.Equal("kept", File.ReadAllText(held));
            Directory.Delete(Path.GetDirectoryName(held)!, recursive: true);
        }

        Assert.Equal(saved, File.ReadAllBytes(machine.SavePath));

        // Linux takes a path of up to 4095 bytes. Here the save's backup would need 4098, and the save itself 4090; the second start
        // finds the log of the first, whose last one's name would need 4099.
        var deep = folder;
        while (deep.Length < 4075 - 201)
            deep = Path.Combine(deep, new string('d', 200));

        deep = Directory.CreateDirectory(Path.Combine(deep, new string('e', 4075 - deep.Length - 1))).FullName;
        Assert.Equal(4075, deep.Length);
        (string Folder, string Told)[] starts =
        [
            (deep, "has a path of 4075 characters, too long for the system to keep \"brackenrow.sav.bak.tmp\" in it"),
            (deep, "has a path of 4075 characters, too long for the system to keep \"brackenrow.sav.bak.tmp\" in it"),
            (Directory.CreateDirectory(deep + "/ffffffff2").FullName, "has a path of 4085 characters, too long for the system to keep \"running.lock\" in it"),
            (deep + "/a-folder-beyond-reach", "has a path of 4097 characters, too long for the system. Choose"),

            // Linux takes a name of up to 255 bytes.
            (Path.Combine(folder, new string('n', 256)), "has a name of 256 characters in its path, too long for the system"),
        ];
        foreach (var (start, told) in starts)
        {
            var line = RealWindowTests.AssertRefused(new GameProcess(display, start), told);

            // The folder's path, whole, would be some sixty lines of a box.
            Assert.InRange(line.Length, 1, 4 * BoxText.LineLength);
        }

        Assert.Equal(["brackenrow.log", "ffffffff2", "running.lock"], Directory.GetFileSystemEntries(deep).Select(Path.GetFileName).Order());
        Assert.Contains("\"brackenrow.previous.log\"", File.ReadAllText(Path.Combine(deep, "brackenrow.log")));
        Assert.Empty(Directory.GetFileSystemEntries(deep + "/ffffffff2"));
    }

    [LinuxFact]
    public void A_data_folder_with_no_room_for_the_name_of_a_damaged_backup_refuses_every_start_before_it_moves_a_file()
    {
        using var machine = new Machine();

        // Linux takes a path of up to 4095 bytes: in this folder the names of a write fit, and so would the damaged save's
        // "brackenrow.sav.damaged1", at 4094, but not the damaged backup's "brackenrow.sav.bak.damaged1", at 4098.
        var deep = machine.DataFolder;
        while (deep.Length < 4070 - 201)
            deep = Path.Combine(deep, new string('d', 200));

        deep = Directory.CreateDirectory(Path.Combine(deep, new string('e', 4070 - deep.Length - 1))).FullName;
        var save = Path.Combine(deep, "brackenrow.sav");
        File.WriteAllText(save, "scribble");
        File.WriteAllText(save + ".bak", "scrawl");
        using var display = new VirtualDisplay();
        for (var start = 0; start < 2; start++)
        {
            using var game = new GameProcess(display, deep);
            var (code, output) = game.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains("has a path of 4070 characters, too long for the system to keep \"brackenrow.sav.bak.damaged1\" in it", Assert.Single(output.Split('\n')));
            Assert.Equal(("scribble", "scrawl"), (File.ReadAllText(save), File.ReadAllText(save + ".bak")));
            Assert.Empty(Directory.GetFiles(deep, "*.damaged*"));
        }
    }

    [SmallDiskFact]
    public void On_a_disk_short_of_the_saves_room_the_log_still_tells_the_start()
    {
        using var machine = new Machine();
        var elsewhere = Path.Combine(Directory.CreateTempSubdirectory("brackenrow-elsewhere-").FullName, "kept.log");
        File.WriteAllText(elsewhere, "not the game's");
        try
        {
            using var disk = new SmallDisk(machine.DataFolder, megabytes: 8);
            disk.Fill(room: 1 << 20);
            Assert.True(DiskRoom.IsShort(machine.DataFolder));

            // The last run's log is not moved aside on such a disk, and a link in its place still leads nowhere.
            File.CreateSymbolicLink(Path.Combine(machine.DataFolder, "brackenrow.log"), elsewhere);
            using var display = new VirtualDisplay();
            using var game = new GameProcess(display, machine.DataFolder);
            Patiently.Until(() => SafeFiles.KindOf(game.LogPath) == FileKind.Regular && game.Log.Contains(DesktopGame.FirstFrameLine));
            game.Signal("TERM");
            RealWindowTests.AssertQuitCleanly(game);
            Assert.Equal("not the game's", File.ReadAllText(elsewhere));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
        }
    }

    [SmallDiskFact]
    public void On_a_disk_short_of_the_saves_room_the_log_writes_up_to_64_kB_in_all()
    {
        using var machine = new Machine();
        using var disk = new SmallDisk(machine.DataFolder, megabytes: 8);
        disk.Fill(room: 1 << 20);
        Assert.True(DiskRoom.IsShort(machine.DataFolder));

        // As an error on every step would: some 200 kB of lines, which the disk has room for and the log does not write.
        const string Text = "A line of the log on a disk short of the save's room, written over and over by the game.";
        string path;
        using (var log = new LogFile(machine.DataFolder))
        {
            path = log.Path;
            for (var i = 0; i < 2000; i++)
                Log.Info(Text);
        }

        // Up to the last line that still fits: what is written lacks less than one of the lines.
        var line = File.ReadLines(path).First(written => written.EndsWith(Text, StringComparison.Ordinal));
        Assert.InRange(new FileInfo(path).Length, (64 * 1024) - line.Length, 64 * 1024);
    }

    /// <summary>Minimising hands the save to its writer and waits for nothing, so the new file comes a little later.</summary>
    private static void SavesWhenMinimised(GameProcess game, string savePath)
    {
        var saved = File.ReadAllBytes(savePath);
        var logged = game.Log.Length;
        game.Minimise();
        Patiently.Until(() => game.Log[logged..].Contains("PauseChanged(True)"));
        Patiently.Until(() => !File.ReadAllBytes(savePath).AsSpan().SequenceEqual(saved));
    }
}
