/*
 * Builds three modal windows, all hidden at start, and adds them to the window layer. Each method
 * creates its view component first, lets the widgets be written into the view's fields, and
 * attaches it to the finished window.
 */
namespace Brackenrow.Content;

/// <summary>The settings, the agreements and the rating prompt. Each covers every other window.</summary>
public static class OptionWindows
{
    public static void Build(UiRoot ui) => ui.Windows.Holding(SettingsWindow(), AgreementWindow(), RatingWindow());

    /// <summary>
    /// The mail button and the notice that there is no mail are both built and both kept in the
    /// view, which can then show either.
    /// </summary>
    private static RectNode SettingsWindow()
    {
        var view = new UIInstall();
        var window = Kit.Window(LocTermKeys.Settings_Title, close: out view.btnClose,
            Kit.Strip(Kit.Icon(Icons.SoundOn), Kit.Name(LocTermKeys.Settings_Sound), Kit.Switch(out view.sourceToggel)),
            Kit.Strip(Kit.Icon(Icons.VibrationOn), Kit.Name(LocTermKeys.Settings_Vibration), Kit.Switch(out view.vibratorToggle)),
            Kit.Strip(Kit.Icon(Icons.Language), Kit.Name(LocTermKeys.Settings_Language), Kit.DropDown(out view.LanguageChange)),
            Kit.Spacer(),
            Kit.IconButton(Icons.Mail, out var mail, out _, Tone.Blue, height: 130).Saying(LocTermKeys.Settings_Mail).As(out view.email),
            Kit.Caption(LocTermKeys.Settings_NoMail).Tinted(Palette.Loss).As(out view.noMail),
            Kit.Spacer(4),
            Kit.Caption(LocTermKeys.Settings_Links).With(new TextLinkClickHandler()));
        // The options keep the order of Localisation.Languages, so an index in the drop-down is
        // also an index in that list.
        view.LanguageChange.Options = [.. Localisation.Languages.Select(language => language.Name)];
        // Escaping keeps spaces and signs such as & in the subject from breaking the mailto
        // address. The subject is read at each click, not when the window is built.
        mail.Clicked += () => view.TellAFriend($"mailto:?subject={Uri.EscapeDataString(LocTerms.Settings_MailSubject)}");
        view.noMail.Active = false;
        return window.Named("Settings").Modal().With(view).HiddenAtStart();
    }

    /// <summary>
    /// Title and text are handed to the view as empty labels instead of being bound to terms, so
    /// one window can serve for different agreements.
    /// </summary>
    private static RectNode AgreementWindow()
    {
        var view = new Protocol();
        return Kit.Window(out view.title, close: out view.btnClose, Kit.ScrollingText(out view.content, height: 860))
            .Named("Agreement").Modal().With(view).HiddenAtStart();
    }

    private static RectNode RatingWindow()
    {
        var view = new UIEvaluate();
        // Sizes rise to the middle star and fall again, and their number sets the number of stars.
        float[] starSizes = [96, 120, 150, 120, 96];
        // Unlike the other two windows, this one has no close button; the player answers with one
        // of the two below.
        return Kit.Window(LocTermKeys.Evaluate_title_1,
                Kit.Row(10, [.. starSizes.Select(size => Kit.Icon(Icons.Star, size))]),
                Kit.Body(LocTermKeys.Evaluate_desc_1),
                Kit.Section(Kit.Reward(Icons.Gem, out view.text)),
                Kit.Spacer(4),
                Kit.Row(
                    Kit.Button(out view.cancleBtn, LocTermKeys.Evaluate_button_1, Tone.Wood, width: 330),
                    Kit.Button(out view.confyBtn, LocTermKeys.Evaluate_button_2, width: 410)))
            .Named("Rating").Modal().With(view).HiddenAtStart();
    }
}
