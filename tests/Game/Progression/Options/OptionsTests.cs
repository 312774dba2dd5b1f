/*
 * Checks the settings window, the change of language and the rating prompt. The settings test uses
 * two launches on one Machine, the second of which must load what the first chose. The other two
 * each run in a single PlayedGame. Windows are worked by clicks, and a short run of game time
 * follows wherever one has to open or close before it is read.
 */
namespace Brackenrow.Tests;

public class OptionsTests
{
    [Fact]
    public void The_settings_take_effect_and_survive_a_relaunch()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            var settings = OpenSettings(game);
            // Counts the broadcasts: one choice of language must cause exactly one translation.
            var translations = 0;
            Radio.Accept(QZEvent.LANGUAGE_TRANSLATE, _ => translations++);
            Assert.True(settings.sourceToggel.IsOn && settings.vibratorToggle.IsOn);

            game.Click(settings.sourceToggel);
            game.Click(settings.vibratorToggle);
            game.Choose(settings.LanguageChange, 1);
            Assert.True(UIAudio.isMuted);
            Assert.Equal(1, translations);
            Assert.Contains(settings.Node.GetAllInChildren<Label>(), label => label.Text == "设置");
        });

        machine.Play(game =>
        {
            var settings = OpenSettings(game);
            // The mute must be in force again from the save, not just shown by the toggle.
            Assert.True(UIAudio.isMuted);
            Assert.Equal((false, false, 1), (settings.sourceToggel.IsOn, settings.vibratorToggle.IsOn, settings.LanguageChange.Value));
            Assert.True(settings.sourceToggel.handlerOff.Active && !settings.sourceToggel.handlerOn.Active);

            // Found with includeInactive because the protocol window stays hidden until a link
            // opens it.
            var protocol = Stage.Find<Protocol>(includeInactive: true)!;
            foreach (var (link, title) in new[] { ("!agreement", "用户协议"), ("$privacy", "隐私政策") })
            {
                game.ClickLink(settings.Node.GetInChildren<TextLinkClickHandler>().Node.Get<Label>(), link);
                game.RunFor(0.3f);
                // The settings give way while the text is open, and the title shows that each link
                // leads to its own text.
                Assert.Equal((false, title), (settings.Node.Active, protocol.title.Text));
                game.Click(protocol.btnClose);
                game.RunFor(0.3f);
            }

            game.Click((RectNode)settings.email!);
            Assert.StartsWith("mailto:", Assert.Single(game.Host.OpenedAddresses));
            Assert.False(settings.noMail.Active);
            // From here the host refuses to open addresses, as on a machine without a mail
            // program, and the notice must appear. ActiveInHierarchy also requires its parents to
            // be shown.
            game.Host.OpensAddresses = false;
            game.Click((RectNode)settings.email!);
            Assert.True(settings.noMail.ActiveInHierarchy, "The player hears that no mail program opened.");
            game.Click(settings.btnClose);

            // The quick options on the HUD change the same settings: one press each turns sound
            // and vibration back on and moves the language from 1 to 0.
            var hud = UIMain.instance;
            hud.ShowOptions(true);
            Array.ForEach([hud.btSound, hud.btVibration, hud.btLanguage, hud.btCloseOptions], game.Click);
            game.RunFor(1.2f);
            // The items are evaluated from left to right, so OpenSettings has shown the window
            // before the other two are read.
            Assert.Equal((true, true, 0), (OpenSettings(game).sourceToggel.IsOn, settings.vibratorToggle.IsOn, settings.LanguageChange.Value));
        });
    }

    /// <summary>
    /// Each zone is entered in Chinese and the language is then switched to English under the open
    /// window. A label that still holds Chinese letters was missed by the translation.
    /// </summary>
    [Fact]
    public void A_change_of_language_retranslates_the_HUD_and_whichever_window_is_open() => PlayedGame.Play(game =>
    {
        var stale = new List<string>();
        foreach (var zone in Stage.FindAll<UITrigger>())
        {
            // Must come before the zone is entered, so that the window fills its texts in Chinese
            // and has something to retranslate.
            Localisation.Current = Locale.Chinese;
            game.Enter(zone);
            Localisation.Current = Locale.English;

            // Running clocks rewrite their texts once a second.
            game.RunFor(1.1f);
            // The range runs from U+4E00 to U+9FFF, the main block of Chinese characters. Labels
            // are gathered over all zones so that one failure lists them together.
            stale.AddRange(QZUIController.Instance.Node.GetAllInChildren<Label>()
                .Where(label => label.Text.Any(letter => letter is >= '一' and <= '鿿'))
                .Select(label => $"{label}: {label.Text}"));
        }

        Assert.True(stale.Count == 0, string.Join('\n', stale.Distinct()));
    });

    [Fact]
    public void The_rating_prompt_returns_until_it_is_confirmed_and_pays_once() => PlayedGame.Play(game =>
    {
        var (prompt, reward) = (Stage.Find<UIEvaluate>(includeInactive: true)!, game.Tables.generalConf.evaluate);
        // Cancelling comes first, since the prompt must then return for the second round. Gems are
        // still 0 right after either answer.
        foreach (var answer in new[] { prompt.cancleBtn, prompt.confyBtn })
        {
            game.App.evaluateCtr.UIWeaponSurmount();
            game.RunFor(0.3f);
            game.Click(answer);
            Assert.Equal((false, 0), (prompt.Node.Active, game.Data.GemValue));
        }

        // The gems come 3 s after the click, and a paused game does not hold them back. The step of the click counts as the first.
        AppUtil.PauseEngine();
        // The click has already taken one step, so this brings the time to 2.9 seconds, just short
        // of payment. The next 0.1 completes the three.
        game.RunFor(2.9f - Runtime.StepSeconds);
        Assert.Equal(0, game.Data.GemValue);
        game.RunFor(0.1f);
        Assert.Equal(reward, game.Data.GemValue);
        AppUtil.ResumeEngine();

        // Once confirmed, the prompt must stay shut. Waiting 3.1 seconds outlasts the delay, so a
        // second payment would show in the gems.
        game.App.evaluateCtr.UIWeaponSurmount();
        game.RunFor(3.1f);
        Assert.Equal((false, $"+{reward}", reward), (prompt.Node.Active, prompt.text.Text, game.Data.GemValue));
        Assert.Empty(game.Host.OpenedAddresses);
    });

    /// <summary>
    /// Needs the HUD's button to be within reach of a click. The 0.3 seconds let the window open
    /// before the search, which does not ask for inactive nodes.
    /// </summary>
    private static UIInstall OpenSettings(PlayedGame game)
    {
        game.Click(UIMain.instance.btOpenOptions);
        game.RunFor(0.3f);
        return Stage.Find<UIInstall>()!;
    }
}
