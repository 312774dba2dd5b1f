using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Brackenrow.Tests;

public class RealWindowTests
{
    [LinuxFact]
    public void The_window_draws_without_a_sound_card_takes_an_instant_click_keeps_a_second_copy_out_and_quits_on_SIGTERM()
    {
        var (settingsButton, closeButton) = (Vector2.Zero, Vector2.Zero);
        PlayedGame.Play(played =>
        {
            settingsButton = Canvas.WorldToScreen(UIMain.instance.btOpenOptions.Node.Position);
            var settings = Stage.FindAll<UIInstall>(includeInactive: true).Single();
            settings.Node.Active = true;
            played.RunFor(1);
            Layouts.Settle();
            closeButton = settings.btnClose.RectNode.LocalToScreen(settings.btnClose.RectNode.Rect.Center);
        });
        using var machine = new Machine();
        using var display = new VirtualDisplay();
        using var game = GameProcess.WithoutSoundCard(display, machine.DataFolder);
        game.WaitForPicture();
        Assert.Single(game.Log.Split('\n'), line => line.Contains("No sound device", StringComparison.Ordinal));

        // The settings window dims everything behind it, its own button included.
        var button = Rect.Around(settingsButton, new Vector2(80));
        Patiently.Until(() => game.ColourOf(button).R > 0.5f);
        game.Tap(settingsButton);
        Patiently.Until(() => game.ColourOf(button).R < 0.4f);

        // The window springs in, and on a busy machine that takes seconds: a tap before it stands still can fall beside its button.
        var close = Rect.Around(closeButton, new Vector2(40));
        var seen = Color.Black;
        Patiently.Until(
            () =>
            {
                var (before, now) = (seen, game.ColourOf(close));
                seen = now;
                return now.R > 0.6f && IsSame(before, now);
            },
            "the close button, drawn and standing still");

        // A tap is one click, however the display reports it: closing the window presses nothing that lay behind it.
        game.Tap(closeButton);
        Patiently.Until(() => game.ColourOf(button).R > 0.5f);
        Thread.Sleep(1500);
        Assert.True(game.ColourOf(button).R > 0.5f, "The tap that closed the window opened another.");

        AssertRefused(new GameProcess(display, machine.DataFolder), "already running");

        game.Signal("TERM");
        AssertQuitCleanly(game);
    }

    [LinuxFact]
    public void Minimising_restoring_and_closing_reach_the_lifecycle_hub_and_save_the_game()
    {
        using var machine = new Machine();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, machine.DataFolder);
        game.WaitForPicture();

        // A long frame is no sleep: a process stopped for longer than a sleep must last stays in the foreground.
        var logged = game.Log.Length;
        game.Signal("STOP");
        Thread.Sleep(TimeSpan.FromSeconds(6));
        game.Signal("CONT");
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        Assert.DoesNotContain("PauseChanged", game.Log[logged..]);

        // Only what follows each action counts, as the game also saves by itself.
        var saved = LastSave(machine.DataFolder);
        logged = game.Log.Length;
        game.Minimise();
        Patiently.Until(() => game.Log[logged..].Contains("PauseChanged(True)"));
        Patiently.Until(() => LastSave(machine.DataFolder) > saved);

        logged = game.Log.Length;
        game.Restore();
        Patiently.Until(() => game.Log[logged..].Contains("PauseChanged(False)"));
        game.CloseWindow();

        AssertQuitCleanly(game);
    }

    /// <summary>
    /// What is put at the save while the game runs: a named pipe, which opened would hold the game up until something wrote to it,
    /// or a link into a folder that is gone, as the save moved to a drive that is then taken away. Each is left as it is.
    /// </summary>
    [LinuxTheory]
    [InlineData("a named pipe", "a named pipe stands at \"brackenrow.sav\", where its save has to go", "is a named pipe, not a file.")]
    [InlineData("a link", "the folder \"drive\", where its save's link leads, cannot be found", "is a link into {0}, which does not exist.")]
    public void A_save_that_fails_is_told_in_the_game_and_quitting_unsaved_says_why(string what, string quit, string logged)
    {
        using var machine = new Machine();
        var (save, kept) = (machine.SavePath, machine.SavePath + ".kept");
        var (panel, ok) = WhereTheNoticeIs(machine, fault: null, inPlay: what);
        File.Delete(save);
        File.Move(kept, save);

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, machine.DataFolder);
        game.WaitForPicture();
        using var made = PutInPlay(what, save, released: true);
        var (drive, target) = (Path.Combine(machine.DataFolder, "drive"), Path.Combine(machine.DataFolder, "drive", "brackenrow.sav"));
        // Minimising writes the save; what came of it reaches the game at its first step in sight.
        game.Minimise();
        Patiently.Until(() => game.Log.Contains("PauseChanged(True)"));
        game.Restore();
        Patiently.Until(() => game.Log.Contains("could not be saved"));
        var paper = Rect.Around(panel, new Vector2(60));
        Patiently.Until(() => game.ColourOf(paper) is { R: > 0.85f, G: > 0.8f, B: > 0.65f });
        game.Tap(ok);
        Patiently.Until(() => game.ColourOf(paper).B < 0.6f);

        game.CloseWindow();
        var (code, output) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains($"quit without saving, as {quit}: what was played after", Assert.Single(output.Split('\n')));
        Assert.Contains($"could not be saved: {save} {string.Format(CultureInfo.InvariantCulture, logged, drive)}", game.Log);
        if (what == "a link")
        {
            Assert.Equal(target, new FileInfo(save).LinkTarget);
            Assert.False(Path.Exists(drive));
        }
        else
            Assert.Equal(FileKind.Pipe, SafeFiles.KindOf(save));
    }

    [LinuxFact]
    public void A_recovered_save_is_told_in_the_game_and_SIGTERM_quits_while_it_is_up()
    {
        using var machine = new Machine();
        var path = machine.SavePath;
        var (panel, _) = WhereTheNoticeIs(machine, () => File.WriteAllText(path, "scribble"));
        File.WriteAllText(path, "scribble");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, machine.DataFolder);
        game.WaitForPicture();
        Patiently.Until(() => game.ColourOf(Rect.Around(panel, new Vector2(60))) is { R: > 0.85f, G: > 0.8f, B: > 0.65f });

        game.Signal("TERM");
        AssertQuitCleanly(game);
    }

    [LinuxFact]
    public void A_data_folder_removed_while_playing_is_held_again_and_a_copy_that_took_it_meanwhile_keeps_its_save()
    {
        using var machine = new Machine();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, machine.DataFolder);
        game.WaitForPicture();

        // Minimising writes the save, which makes the folder again, with the lock and the log.
        Directory.Delete(machine.DataFolder, recursive: true);
        game.Minimise();
        Patiently.Until(() => File.Exists(machine.SavePath));
        Assert.True(File.Exists(game.LogPath));
        AssertRefused(new GameProcess(display, machine.DataFolder), "already running");

        // A copy that starts while the folder is gone takes it, and saves there; held still, it keeps the folder held.
        Directory.Delete(machine.DataFolder, recursive: true);
        using var other = new GameProcess(display, machine.DataFolder);
        other.WaitForPicture();
        Patiently.Until(() => File.Exists(machine.SavePath + ".bak"));
        other.Signal("STOP");
        var othersSave = File.ReadAllBytes(machine.SavePath);
        game.Restore();
        game.Minimise();
        game.Restore();
        game.CloseWindow();
        var (code, output) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("another copy of the game took its folder", output);
        Assert.Equal(othersSave, File.ReadAllBytes(machine.SavePath));
        other.Signal("CONT");
    }

    [LinuxFact]
    public void Closing_the_window_on_a_slow_disk_shows_that_it_is_still_saving_and_then_a_box_says_what_is_lost()
    {
        using var machine = new Machine();
        var panel = Vector2.Zero;
        machine.Play(game =>
        {
            var sheet = (RectNode)game.SaveNotice.savingPanel;
            game.SaveNotice.saving.Active = true;
            sheet.KillTweens();
            sheet.LocalScale = Vector3.One;
            Layouts.Settle();

            // The paper between the text and the frame.
            var text = sheet.GetAllInChildren<Label>()[0].RectNode;
            panel = Canvas.WorldToScreen(text.Position) - new Vector2(0, text.Height / 2 + 18);
        });

        using var display = new VirtualDisplay();
        using var game = GameProcess.OnSlowDisk(display, machine.DataFolder, TimeSpan.FromSeconds(3));
        game.WaitForPicture();
        var paper = Rect.Around(panel, new Vector2(20));
        Assert.False(IsPaper(game.ColourOf(paper)));
        game.CloseWindow();
        Patiently.Until(() => IsPaper(game.ColourOf(paper)));

        CloseTheBox(display);
        var (code, output) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("did not finish writing in time", Assert.Single(output.Split('\n'), line => !line.StartsWith("strace:", StringComparison.Ordinal)));
    }

    [LinuxFact]
    public void A_window_restored_on_a_slow_disk_draws_at_once_and_a_write_that_lands_late_is_no_failure()
    {
        using var machine = new Machine();
        using var display = new VirtualDisplay();
        using var game = GameProcess.OnSlowDisk(display, machine.DataFolder, TimeSpan.FromSeconds(3));
        game.WaitForPicture();

        // Each minimise hands a write over that takes the disk longer than a quit would wait. A window that is restored comes back
        // black, until the game draws it again: at once, as the player expects, and not once the disk is done.
        for (var cycle = 1; cycle <= 3; cycle++)
        {
            var logged = game.Log.Length;
            game.Minimise();
            Patiently.Until(() => game.Log[logged..].Contains("FocusChanged(False)"));
            game.Restore();
            Patiently.Until(() => game.Log[logged..].Contains("FocusChanged(True)") && game.ShowsPicture());

            // A minimise that held the window waited for the write until the bound, and logged that it gave up there.
            Assert.DoesNotContain("did not end within", game.Log);
        }

        Patiently.Until(() => game.Log.Contains("The slow write reached the disk"));
        Assert.Contains("The disk is slow", game.Log);
        Assert.DoesNotContain("not saved", game.Log);
        Assert.DoesNotContain("saved again", game.Log);
    }

    /// <summary>
    /// Moves the save aside, to ".kept", and puts in its place a named pipe, or a link into the folder "drive" beside it, which is
    /// not there. A pipe that is released lets a game that opened it after all go on, for the test to fail.
    /// </summary>
    private static IDisposable? PutInPlay(string what, string save, bool released)
    {
        File.Move(save, save + ".kept");
        if (what == "a link")
            File.CreateSymbolicLink(save, Path.Combine(Path.GetDirectoryName(save)!, "drive", "brackenrow.sav"));
        else if (released)
            return OddFiles.MakeReleasedPipe(save);
        else
            OddFiles.MakePipe(save);

        return null;
    }

    private static bool IsPaper(Color colour) => colour is { R: > 0.85f, G: > 0.8f, B: > 0.65f };

    /// <summary>Plays the fault once without a window, to learn where its notice and the notice's button stand on the screen.</summary>
    /// <param name="fault">What is done to the data folder before the game starts.</param>
    /// <param name="inPlay">What is put at the save while the game runs, as <see cref="PutInPlay"/> puts it.</param>
    private static (Vector2 Panel, Vector2 Ok) WhereTheNoticeIs(Machine machine, Action? fault, string? inPlay = null)
    {
        machine.Play(game => game.Give(coins: 1));
        fault?.Invoke();
        var (panel, ok) = (Vector2.Zero, Vector2.Zero);
        var save = machine.SavePath;
        machine.Play(game =>
        {
            if (inPlay is not null)
            {
                game.Step();
                PutInPlay(inPlay, save, released: false);
            }

            game.Give(coins: 1);
            game.Step(2);
            Layouts.Settle();
            panel = Canvas.WorldToScreen(game.SaveNotice.body.Node.Position);
            ok = Canvas.WorldToScreen(game.SaveNotice.btOk.Node.Position);
            Assert.NotNull(game.NoticeOnScreen());
            Runtime.Quit();
        });

        return (panel, ok);
    }

    [LinuxFact]
    public void What_keeps_the_game_from_starting_is_told_in_one_line()
    {
        using var machine = new Machine();
        using var displayWithoutOpenGl = new VirtualDisplay("-extension", "GLX");
        var file = Path.Combine(machine.DataFolder, "file");
        File.WriteAllText(file, "");

        AssertRefused(new GameProcess(null, machine.DataFolder), "no display");
        AssertRefused(new GameProcess(displayWithoutOpenGl, machine.DataFolder), "OpenGL 3.3");
        AssertRefused(new GameProcess(null, Path.Combine(file, "folder")), "cannot write to its data folder");
        AssertRefused(new GameProcess(null, machine.DataFolder, "--fast"), "--fast");

        // Opening a pipe would wait for a writer, with the window up and black.
        using var display = new VirtualDisplay();
        OddFiles.MakePipe(machine.SavePath);
        AssertRefused(new GameProcess(display, machine.DataFolder), "\"brackenrow.sav\" is a named pipe");

        // A save that leads to a drive that is not connected.
        File.Delete(machine.SavePath);
        var drive = Path.Combine(machine.DataFolder, "drive");
        File.CreateSymbolicLink(machine.SavePath, Path.Combine(drive, "Brackenrow", "brackenrow.sav"));
        AssertRefused(new GameProcess(display, machine.DataFolder), $"\"brackenrow.sav\" is a link into {drive}/Brackenrow, which does not exist");
        Assert.False(Directory.Exists(drive));

        // A save that leads to a device is named with what it leads to, and nothing is made beside that.
        // A lock there can only be what an older build left.
        File.Delete(machine.SavePath);
        File.Delete("/dev/running.lock");
        File.CreateSymbolicLink(machine.SavePath, "/dev/zero");
        AssertRefused(new GameProcess(display, machine.DataFolder), "\"brackenrow.sav\" is a link to /dev/zero, which is a device, not a file. Move the link away.");
        Assert.False(Path.Exists("/dev/running.lock"));
        Assert.Equal("/dev/zero", new FileInfo(machine.SavePath).LinkTarget);

        // A data folder that is a file is told for what it is, in a line, and the file is left as it was.
        File.WriteAllText(file, "the player's own");
        using (var game = new GameProcess(null, file))
        {
            var (code, output) = game.WaitForExit();
            Assert.Equal((1, $"Brackenrow cannot use \"{file}\" as its data folder: that is a file, not a folder. Name a folder, or a path where nothing stands yet."), (code, output));
        }

        Assert.Equal("the player's own", File.ReadAllText(file));
    }

    [SystemFaultFact]
    public void A_save_that_the_disk_fails_to_read_keeps_the_game_from_starting_in_the_systems_words_and_stays_as_it_was()
    {
        using var machine = new Machine();
        var kept = DamagedSaveBesideItsBackup(machine);
        var (save, backup) = (machine.SavePath, machine.SavePath + ".bak");
        using var display = new VirtualDisplay();
        (string File, string Injection, string Words)[] faults =
        [
            (save, "openat:error=EIO", $"Input/output error : '{save}'"),
            (save, "pread64:error=EIO", $"Input/output error : '{save}'"),

            // The tests run as root, whom no permission keeps from a file: the system itself refuses him here.
            (save, "openat:error=EACCES", $"Access to the path '{save}' is denied."),

            // The save is damaged, and so its backup is read: the start stops there, before it sets the save aside.
            (backup, "pread64:error=EIO", $"Input/output error : '{backup}'"),
        ];
        foreach (var (file, injection, words) in faults)
        {
            using var game = GameProcess.WithSystemFault(display, machine.DataFolder, file, injection);
            var line = $"The saved game at {save} could not be opened: {words}";
            Assert.Equal((1, line), game.WaitForExit());
            Assert.Contains(line, game.Log);
            Assert.Equal(kept, KeptFiles(machine.DataFolder));
        }
    }

    [LinuxFact]
    public void A_start_that_fails_below_the_game_says_why_in_one_line_and_the_log_and_leaves_the_save_as_it_was()
    {
        using var machine = new Machine();
        var kept = DamagedSaveBesideItsBackup(machine);
        var log = Path.Combine(machine.DataFolder, "brackenrow.log");

        using var display = new VirtualDisplay();
        using var withoutSkia = new GameCopy("libSkiaSharp.so");
        using var withoutSdl = new GameCopy("libSDL3.so");
        using var withoutSvg = new GameCopy("Svg.Skia.dll");
        var missing = "could not be loaded (cannot open shared object file: No such file or directory).";
        (Func<GameProcess> Start, string Line, string Cause, bool Box)[] starts =
        [
            // Fewer than a run holds: the start says so before anything runs short.
            (() => GameProcess.WithOpenFiles(display, machine.DataFolder, 64),
                "Brackenrow needs to have 256 files open at once, where this system allows it 64 (see \"ulimit -n\").", "StartupException", false),
            (() => GameProcess.FromCopy(display, machine.DataFolder, withoutSkia),
                $"Brackenrow had to stop: The library \"libSkiaSharp\" {missing} The details are in {log}", "libSkiaSharp.so: cannot open", true),

            // Without SDL there is no box to show, and the line is all.
            (() => GameProcess.FromCopy(display, machine.DataFolder, withoutSdl),
                $"Brackenrow had to stop: The library \"SDL3\" {missing} The details are in {log}", "libSDL3.so: cannot open", false),

            // The pictures' reader is first needed by the warm-up on another core, while the window opens.
            (() => GameProcess.FromCopy(display, machine.DataFolder, withoutSvg),
                $"Brackenrow had to stop: Could not load file or assembly '{typeof(Svg.Skia.SKSvg).Assembly.FullName}'. The system cannot find " +
                $"the file specified. The details are in {log}", "FileNotFoundException: Could not load file or assembly 'Svg.Skia", true),
        ];
        foreach (var (start, line, cause, box) in starts)
        {
            using var game = start();
            if (box)
                CloseTheBox(display);

            Assert.Equal((1, line), game.WaitForExit());
            Assert.Contains(cause, game.Log);
            Assert.Equal(kept, KeptFiles(machine.DataFolder));
        }
    }

    /// <summary>
    /// Nothing from outside makes the game's own work on other cores fail, so the desktop runs here, in this process, on a display
    /// of its own: its sound device feeds the mixer a clip that cannot be made, or the thread pool runs a job of the game's that
    /// throws, once the first frame is on screen.
    /// </summary>
    [LinuxFact]
    public void Work_on_other_cores_that_fails_during_play_stops_the_game_at_its_next_frame_in_one_line_and_the_log_and_saves_it()
    {
        using var machine = new Machine();
        machine.Play(game => game.Give(coins: 5));
        var (folder, log) = (machine.DataFolder, Path.Combine(machine.DataFolder, "brackenrow.log"));
        foreach (var (where, cause) in ((string, string)[])[("mixer", "The clip could not be made."), ("job", "The job could not be done.")])
        {
            var (code, output, failedAt) = (0, "", DateTime.MinValue);
            HiddenWindow.OnDisplay(() => FreshStatics.Run(InThisProcess, () =>
            {
                (code, output, failedAt) = PlayUntilItStops(folder, where, cause);
            }));

            // The terminal is this process's, which other tests may write to as well.
            Assert.Equal(1, code);
            Assert.Contains($"Brackenrow had to stop: {cause} The details are in {log}", output.Split('\n'));

            // The game quits as at any quit, and then the log has the failure with its stack.
            var lines = File.ReadAllLines(log);
            var played = Array.FindIndex(lines, line => line.Contains(DesktopGame.FirstFrameLine, StringComparison.Ordinal));
            var quit = Array.FindIndex(lines, line => line.Contains("EngineApp[Info]: Quitting", StringComparison.Ordinal));
            var failure = Array.FindIndex(lines, line => line.Contains($"Error   System.InvalidOperationException: {cause}", StringComparison.Ordinal));
            Assert.True(played >= 0 && quit > played && failure > quit, $"Not as played, quit and told:\n{string.Join('\n', lines)}");
            Assert.True(File.GetLastWriteTimeUtc(machine.SavePath) > failedAt, "The quit did not save the game.");
            machine.Play(game => Assert.Equal(5, game.Data.CoinValue));
        }
    }

    private static void InThisProcess(Action run) => run();

    /// <summary>Answers when, by the disk's own clock, which the save's time is read by.</summary>
    private static DateTime FailOnAnotherCore(string folder, string where, string cause)
    {
        var marker = Path.Combine(folder, "failing");
        File.WriteAllText(marker, "");
        var failedAt = File.GetLastWriteTimeUtc(marker);
        File.Delete(marker);
        if (where == "mixer")
        {
            // The mixer takes a voice from any thread, and makes its clip's samples on the sound device's thread.
            var clip = new AudioClip("broken", 1, _ => throw new InvalidOperationException(cause));
            typeof(Mixer).GetMethod("Start", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [clip, false, 1f, 0f]);
        }
        else
        {
            var background = typeof(DesktopGame).Assembly.GetType("Brackenrow.Desktop.Background")!;
            background.GetMethod("Run")!.Invoke(null, [new Action(() => throw new InvalidOperationException(cause))]);
        }

        return failedAt;
    }

    /// <summary>Runs the desktop's game, makes work on another core fail after its first frame, and answers what the game said.</summary>
    private static (int Code, string Output, DateTime FailedAt) PlayUntilItStops(string folder, string where, string cause)
    {
        // The dummy driver of the sound library plays on a thread of its own, as a sound card's does.
        Assert.Equal(0, HiddenWindow.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy", overwrite: 1));
        Environment.SetEnvironmentVariable("BRACKENROW_NO_DIALOGS", "1");
        var (before, output) = (Console.Error, new StringWriter());
        using var stopped = new ManualResetEventSlim();
        var failedAt = DateTime.MinValue;
        var log = Path.Combine(folder, "brackenrow.log");
        File.Delete(log);
        Exception? helperFailed = null;
        var failing = new Thread(() =>
        {
            try
            {
                Patiently.Until(() => stopped.IsSet || (File.Exists(log) && File.ReadAllText(log).Contains(DesktopGame.FirstFrameLine, StringComparison.Ordinal)), "the first frame");
                failedAt = FailOnAnotherCore(folder, where, cause);

                // A game that goes on playing is asked to quit, and so fails the test instead of holding it.
                if (!stopped.Wait(Patiently.Limit))
                    Runtime.Host.RequestQuit();
            }
            catch (Exception thrown)
            {
                helperFailed = thrown;
                Runtime.Host.RequestQuit();
            }
        });
        Console.SetError(output);
        try
        {
            failing.Start();
            var code = DesktopGame.Run(folder, isEditor: false);
            stopped.Set();
            failing.Join();
            Assert.Null(helperFailed);
            return (code, output.ToString(), failedAt);
        }
        finally
        {
            Console.SetError(before);
            Environment.SetEnvironmentVariable("BRACKENROW_NO_DIALOGS", null);
            Assert.Equal(0, HiddenWindow.UnsetEnvironmentVariable("SDL_AUDIO_DRIVER"));
        }
    }

    [LinuxFact]
    public void Outputs_that_are_closed_or_full_stop_neither_a_refusal_nor_the_game_with_a_notice()
    {
        using var machine = new Machine();
        using var display = new VirtualDisplay();
        foreach (var outputs in (string[])["1>&- 2>&-", ">/dev/full 2>/dev/full"])
        {
            using (var refused = GameProcess.WithOutputs(null, machine.DataFolder, outputs))
                Assert.Equal(1, refused.WaitForExit().Code);

            File.WriteAllText(machine.SavePath, "damaged");
            using var game = GameProcess.WithOutputs(display, machine.DataFolder, outputs);
            Patiently.Until(() => game.Log.Contains(DesktopGame.FirstFrameLine));
            Assert.Contains("could not be read", game.Log);
            game.Signal("TERM");
            AssertQuitCleanly(game);
        }
    }

    [LinuxFact]
    public void A_notice_at_the_launch_keeps_no_SIGTERM_out()
    {
        using var machine = new Machine();
        using var display = new VirtualDisplay();
        File.WriteAllText(machine.SavePath, "damaged");
        using var game = GameProcess.WithDialogs(display, machine.DataFolder);
        Patiently.Until(() => game.Log.Contains("could not be read"));
        Thread.Sleep(TimeSpan.FromSeconds(1));

        game.Signal("TERM");
        game.WaitForExit();
        Assert.Single(Directory.GetFiles(machine.DataFolder, "*.damaged*"));
    }

    /// <summary>
    /// A played game whose save is damaged, beside a good backup, and the last launch's profile: a start that went on would set the
    /// save aside and load the backup, so one that stops before it must leave each file as it was. Answers them, as
    /// <see cref="KeptFiles"/> does.
    /// </summary>
    private static Dictionary<string, string> DamagedSaveBesideItsBackup(Machine machine)
    {
        machine.Play(game => game.Give(coins: 5));
        machine.Play(game => game.Give(coins: 5));
        File.WriteAllText(machine.SavePath, "damaged");
        File.WriteAllText(Path.Combine(machine.DataFolder, DiskRoom.LaunchProfile), "the last launch's profile");
        var kept = KeptFiles(machine.DataFolder);
        Assert.Equal(["brackenrow.sav", "brackenrow.sav.bak", DiskRoom.LaunchProfile], kept.Keys.Order());
        return kept;
    }

    /// <summary>What a start keeps in the data folder, by name: everything but what it writes anew every time.</summary>
    private static Dictionary<string, string> KeptFiles(string dataFolder) => Directory.GetFiles(dataFolder)
        .Where(file => Path.GetFileName(file) is not ("brackenrow.log" or "brackenrow.previous.log" or "running.lock"))
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    /// <summary>Waits for a message box of the game's, and presses its button.</summary>
    private static void CloseTheBox(VirtualDisplay display)
    {
        // The box is wider than tall, unlike the game's window.
        var box = "";
        Patiently.Until(() => (box = display.Run("wmctrl", "-lG").Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length > 7 && fields[7] == "Brackenrow" && int.Parse(fields[4], CultureInfo.InvariantCulture) > int.Parse(fields[5], CultureInfo.InvariantCulture))
            .Select(fields => fields[0]).FirstOrDefault() ?? "") != "");
        display.Run("wmctrl", "-i", "-a", box);
        display.Run("xdotool", "key", "Return");
    }

    private static bool IsSame(Color one, Color other) =>
        float.Abs(one.R - other.R) < 0.01f && float.Abs(one.G - other.G) < 0.01f && float.Abs(one.B - other.B) < 0.01f;

    private static DateTime LastSave(string dataFolder) =>
        Directory.GetFiles(dataFolder, "*.sav").Select(File.GetLastWriteTimeUtc).DefaultIfEmpty(DateTime.MinValue).Max();

    internal static void AssertQuitCleanly(GameProcess game)
    {
        var (code, output) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Equal("", output);
        Assert.Contains("EngineApp[Info]: Quitting", game.Log);
        Assert.DoesNotContain(" Error ", game.Log);
    }

    /// <summary>Answers the line that the refusal gave.</summary>
    internal static string AssertRefused(GameProcess game, string reason)
    {
        using (game)
        {
            var (code, output) = game.WaitForExit();
            Assert.NotEqual(0, code);
            var line = Assert.Single(output.Split('\n'));
            Assert.Contains(reason, line);
            Assert.True(line.All(char.IsAscii), $"Not plain: {line}");
            return line;
        }
    }
}
