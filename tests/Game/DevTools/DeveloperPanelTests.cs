/*
 * Plays the game through its developer tools: clicks on a hidden spot fetch a password from a test
 * server and call up the panel, the right password brings out the debug button, and that button
 * opens the console whose commands change the player's data. The helpers at the end build on one
 * another, since the panel must be showing before a password can be entered or a button pressed.
 * Other tests cover a fetch without an answer and settings that are no ordinary file.
 */
using QZ.Cheating;

namespace Brackenrow.Tests;

public class DeveloperPanelTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the game now running, and with inactive nodes
    /// included, as the tests also ask for it while it is hidden.
    /// </summary>
    private static QZDebugLayer Panel => Stage.Find<QZDebugLayer>(includeInactive: true)!;

    private static Button DebugButton => QZUIController.Instance.btDebug;

    [Fact]
    public void Only_the_password_opens_the_tools_and_clearing_leaves_no_save()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            using var server = PasswordServer.For(game);
            game.Step();
            // Five clicks are one short and must start no download; the single click of
            // CallUpPanel completes the six.
            ClickArrow(game, times: 5);
            Assert.False(QZPasswordDownloader.Instance.isDownloading);
            CallUpPanel(game, clicks: 1);

            // A password typed but not entered must not survive closing: the field is empty when
            // the panel comes back.
            Panel.passwordField.Text = PasswordServer.Password;
            Press(game, "BT_Close");
            CallUpPanel(game, QZDebugLayer.ClicksToOpen);
            Assert.Equal("", Panel.passwordField.Text);

            Press(game, "BT_Tools");
            foreach (var wrong in (string[])["", "open-sesam", "OPEN-SESAME"])
            {
                EnterPassword(game, wrong);
                Assert.Equal("Error Password!", Panel.passwordHint.Text);
            }

            Assert.False(Panel.debugLayer.Active || DebugButton.Node.Active || QZGameController.Instance.DebugModel);

            // Read before the password is entered: whatever the button does on appearing, it has
            // to stand here again 4.1 seconds later.
            var home = DebugButton.Node.Position;
            EnterPassword(game, PasswordServer.Password);
            Assert.Equal((false, ""), (Panel.Node.Active, Panel.passwordField.Text));
            game.RunFor(4.1f);
            Assert.True(Vector3.Distance(home, DebugButton.Node.Position) < 0.01f);
            game.Click(DebugButton);
            game.Step();
            Assert.Equal("[游戏速度]", CheatConsole.Instance.FindByShortcut("27")!.name);
            CheatConsole.Instance.GetView()!.SetUserInput("16=\n\n");
            Assert.Null(CheatConsole.Instance.GetView());
            Stage.Find<AutoAttackWeaponLayer>()!.Node.Active = false;

            CallUpPanel(game, QZDebugLayer.ClicksToOpen);
            Press(game, "BT_Tools");
            (string Button, string Text)[] edits =
            [
                ("BT_Diamond", "1.5k"), ("BT_Diamond", "x"), ("BT_Forest", "3"), ("BT_Forest", "999"), ("BT_Forest", "0"),
                ("BT_MapSelection", "-3"), ("BT_WeaponSelection", "999"), ("BT_FPS", "30"), ("BT_FPS", "0"),
            ];
            // A bad entry after a good one shows what is refused: "x" leaves the 1500 gems, 999
            // and 0 leave forest level 3, and 0 leaves the two steps per frame that 30 gave.
            // Weapon 999 is not refused but ends as 12, and map -3 ends as 1.
            foreach (var (button, text) in edits)
                Press(game, button, text);

            Assert.Equal(((HugeNum)1500, 3, 1, 12), (game.Data.GemValue, game.Data.ForestLevel, game.Data.MapCode, game.Data.CurrentWeapon));
            Assert.Equal(2, FramePace.StepsPerFrame);

            var outfits = Outfits.All.Count;
            // Outfits count from 1, and numbers outside the range go to its nearer end: 999 gives
            // the last outfit, 0 and -4 the first.
            foreach (var (text, outfit) in new[] { ("999", outfits), ("0", 1), ($"{outfits}", outfits), ("2", 2), ("-4", 1) })
            {
                Press(game, "BT_ClothesSelection", text);
                Assert.Equal(outfit, game.Data.CurrentCloth);
                // All pieces on the player must bear this one name, so nothing of the previous
                // outfit may stay on him.
                Assert.Equal([Outfits.All[outfit - 1].Name], game.Player.GetAllInChildren<OutfitPiece>().Select(piece => piece.Node.Name).Distinct());
            }

            Assert.DoesNotContain(game.LogLines, line => line.Contains(PasswordServer.Password));

            // The first request to clear is cancelled and must leave the panel usable; only the
            // second is confirmed, and that one ends the game.
            foreach (var button in (string[])["BT_ClearGameData", "BT_Cancel", "BT_ClearGameData", "BT_AreYouSure"])
                Press(game, button);

            Assert.True(game.Host.QuitRequested);
        });
        // Looked at after Play has returned, so a save written while quitting would be found too.
        // The pattern also matches names that go on after ".sav".
        Assert.Empty(Directory.GetFiles(machine.DataFolder, "*.sav*"));
    }

    [Fact]
    public void Six_clicks_after_a_fetch_that_got_no_answer_try_again() => PlayedGame.Play(game =>
    {
        using var server = PasswordServer.For(game);
        // Long enough for the request to reach the server on a busy machine, which then never answers.
        DevPasswordConf.Current.timeout = 3;
        server.Serve(new Reply("", Ending: Ending.Silent));
        ClickArrow(game, QZDebugLayer.ClicksToOpen);
        game.Await(() => !QZPasswordDownloader.Instance.isDownloading);
        Assert.False(Panel.Node.Active);

        // On a loaded machine the first fetch can give up in its handshake, before the server reads a request.
        var seen = server.Http.Requests.Count;
        DevPasswordConf.Current.timeout = 30;
        // With two dollar signs the single braces belong to the JSON and the double ones hold the
        // password.
        server.ServeJson($$"""{"code":"{{PasswordServer.Password}}"}""");
        // A failed fetch must not block the next: six more clicks send exactly one new request,
        // and its answer shows the panel.
        CallUpPanel(game, QZDebugLayer.ClicksToOpen);
        Assert.Equal(seen + 1, server.Http.Requests.Count);
    });

    [LinuxFact]
    public void Settings_that_are_a_pipe_or_a_link_to_a_device_are_one_warning_and_the_panel_stays_as_without_them()
    {
        using var machine = new Machine();
        var settings = Path.Combine(machine.DataFolder, DevPasswordConf.FileName);
        foreach (var (what, make) in OddFiles.NoFilesAt(settings))
        {
            // Disposed at the end of the loop's body, and so only after the file has been deleted.
            using var release = make();
            machine.Play(game =>
            {
                // Twice six clicks: the settings are looked for once in a run.
                ClickArrow(game, 2 * QZDebugLayer.ClicksToOpen);
                game.RunFor(1);
                Assert.False(Panel.Node.Active || QZPasswordDownloader.Instance.isDownloading);
                Assert.Single(game.LogLines, line => line.StartsWith("The developer password's settings", StringComparison.Ordinal) && line.Contains(what));
                Assert.Null(DevPasswordConf.Current.FileAddress);
            });
            // Frees the path for the next kind of odd file, since all rounds share one data
            // folder.
            File.Delete(settings);
        }
    }

    [Fact]
    public void Commands_change_the_game_and_bad_ones_answer_in_red_and_change_nothing() => PlayedGame.Play(game =>
    {
        game.Step();
        // Raised on the button itself, so the console opens although this test enters no password.
        DebugButton.RaiseClicked();
        game.Step(2);
        foreach (var bad in (string[])["1=abc", "1=", "6=61", "6=2.5", "10=10", "11=axe", "21=soon", "0=yes"])
            Assert.StartsWith("<color=red>Error: ", game.Command(bad));

        // Forest level 0 is not among the errors above, yet the level reads 1 afterwards. The zero
        // coins and first outfit show that the bad commands left nothing behind.
        game.Command("6=0");
        Assert.Equal(((HugeNum)0, 1, 1), (game.Data.CoinValue, game.Data.ForestLevel, game.Data.CurrentCloth));

        Assert.Equal("金币+ #1=<color=red>1.5k</color>", game.Command("1=1.5k"));
        var outfits = QZResources.Instance.ClothesResList.Length;
        // Commands and values pair up by place, and 2 and 5 get an empty one. Commands 10 and 11
        // count from 0 but the data from 1, so weapon 4 is stored as 5; likewise 22=5 makes
        // maxMinu 6. The coins rise from 1500 by a million.
        game.Command($"0,2,5,6,10,11,22=true,,,60,{outfits - 1},4,5");
        Assert.Equal(((HugeNum)1_001_500, (HugeNum)1000), (game.Data.CoinValue, game.Data.GemValue));
        Assert.Equal((60, outfits, 5, 6), (game.Data.ForestLevel, game.Data.CurrentCloth, game.Data.CurrentWeapon, LimitStoreCtr.maxMinu));
        game.RunFor(2);
        Assert.Equal("16.7ms (60fps)", QZUIController.Instance.FrameTimeOverlay.label.PlainText);

        var item = game.Tables.itemConfs[0].id;
        // Has to be announced before the command that logs the error.
        game.ExpectError("Not an item and a count");
        game.Command($"3=a,1,{item},9,3");
        Assert.Equal(1, game.Data.GetItemNum(item));

        // Every entry can be asked.
        game.Command(string.Join(' ', Enumerable.Range(0, 30)));
        Assert.DoesNotContain(ConsoleVerbs.Replies.Take(30), reply => reply.Text.StartsWith("<color=red>") || reply.Text.Contains("未知问题"));
    });

    private static void ClickArrow(PlayedGame game, int times)
    {
        for (var i = 0; i < times; i++)
            game.Click((RectNode)Stage.FindNode(DevToolsScene.SecretSpot)!);
    }

    /// <summary>
    /// Here clicks means those still lacking, which is 1 after five earlier ones. The wait covers
    /// the fetch, and the half second lets the panel settle before it is used.
    /// </summary>
    private static void CallUpPanel(PlayedGame game, int clicks)
    {
        ClickArrow(game, clicks);
        game.Await(() => Panel.Node.Active);
        game.RunFor(0.5f);
    }

    private static void EnterPassword(PlayedGame game, string text)
    {
        game.Click(Panel.passwordField);
        game.Type(text);
        Press(game, "BT_Password");
    }

    /// <summary>
    /// Single fails on a missing or doubled name. A text goes straight into the input field found
    /// under the button's parent, without typing, and must be there before the click that reads it.
    /// </summary>
    private static void Press(PlayedGame game, string name, string? text = null)
    {
        var button = Panel.Node.GetAllInChildren<Button>().Single(button => button.Node.Name == name);
        if (text is not null)
            button.Node.Parent!.GetInChildren<InputField>().Text = text;

        game.Click(button);
    }
}
