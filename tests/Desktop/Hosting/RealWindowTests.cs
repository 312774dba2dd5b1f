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

        game.Minimise();
        Patiently.Until(() => game.Log.Contains("PauseChanged(True)"));
        Assert.NotEmpty(Directory.GetFiles(machine.DataFolder, "*.sav"));
        game.Restore();
        Patiently.Until(() => game.Log.Contains("PauseChanged(False)"));
        game.CloseWindow();

        AssertQuitCleanly(game);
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
    }

    private static void AssertQuitCleanly(GameProcess game)
    {
        var (code, output) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Equal("", output);
        Assert.Contains("EngineApp[Info]: Quitting", game.Log);
        Assert.DoesNotContain(" Error ", game.Log);
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        using (game)
        {
            var (code, output) = game.WaitForExit();
            Assert.NotEqual(0, code);
            Assert.Contains(reason, Assert.Single(output.Split('\n')));
        }
    }
}
