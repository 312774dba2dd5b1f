/*
 * Looks for texts too wide for their labels, in every language, and reports all of them in one
 * message. The first test measures the fixed terms by summing glyph widths, without changing any
 * label. The second writes table names into the real labels and asks the layout whether they
 * overflow. Both rebuild the layout of all canvases first, hidden ones included, since label
 * widths come from it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brackenrow.Tests;

public partial class TextFitTests
{
    /// <summary>
    /// A label of one line shrinks what is too long for it, and a long name then stands smaller than the short one beside it;
    /// a line break in the text is what asks for a second line.
    /// </summary>
    [Fact]
    public void Every_label_of_a_term_fits_on_its_lines_at_its_size_in_both_languages() => PlayedGame.Play(_ =>
    {
        var tooLong = new List<string>();
        foreach (var canvas in Stage.FindAll<Canvas>(includeInactive: true))
            canvas.RectNode.RebuildLayout();

        foreach (var label in Stage.FindAll<Label>(includeInactive: true))
        {
            // Skips labels without a term or a font size, and those that wrap and grow in height,
            // since they can take a text of any length.
            if (label.Node.Find<TermLabel>()?.Term is not { } term || label.FontSize <= 0 || (label.Wraps && label.FitHeight))
                continue;

            // A label that fits its width to the text has no useful width of its own, so its
            // maximum counts, capped to stay finite.
            var room = label.FitWidth ? float.Min(label.MaxWidth, 100_000) : label.RectNode.Width;
            foreach (var language in Localisation.Languages)
            {
                // A missing translation counts as empty and passes here.
                var text = Localisation.Find(term, language) ?? "";
                foreach (var line in Markup.Replace(text, "").Split('\n'))
                {
                    // Advances are per unit of font size: a sum of 6.2 at size 30 makes 186, which
                    // still fits a room of 185.5 thanks to the half unit allowed below.
                    var width = line.EnumerateRunes().Sum(Label.Metrics.Advance) * label.FontSize;
                    if (width > room + 0.5f)
                        tooLong.Add($"{label.Node.Path}: {term} ({language}) \"{line}\" is {width:0} wide in {room:0}");
                }
            }
        }

        Assert.True(tooLong.Count == 0, string.Join('\n', tooLong.Distinct().Order()));
    });

    /// <summary>The names from the tables in the labels that the game writes them into, at their longest.</summary>
    [Fact]
    public void Every_name_of_the_tables_fits_the_label_that_shows_it_without_shrinking() => PlayedGame.Play(game =>
    {
        var tables = game.App.ReadTablesManager;
        var summary = Stage.FindAll<CollectOver>(includeInactive: true).Single();
        // The summary's card is only a template, so one is instantiated in the list to be measured
        // at its real place.
        var card = summary.CardInfoItem.Instantiate(summary.loopListView.Content).Get<EveryCollect>()._text;
        IEnumerable<CardConf> cards = [.. tables.skillConfs, .. tables.PetBuffConfs, .. tables.businessmanConfs];
        (Label Label, Func<string> Text)[] shown =
        [
            .. tables.weaponConfs.Select(weapon => (Stage.FindAll<UIWeaponUpgrade>(includeInactive: true).Single().lbWeaponName,
                (Func<string>)(() => $"{Language.Translate($"D_Weapon_Name_{weapon.id}")}+{weapon.maxLevel}"))),
            .. tables.productConfs.Select(product => (Stage.FindAll<WSProdInfoPanel>(includeInactive: true).First().name_Lv,
                (Func<string>)(() => $"{Language.Translate(product.name)} LV{product.maxLevel}"))),
            .. cards.Select(row => (card, (Func<string>)(() => string.Format(CultureInfo.InvariantCulture, Language.Translate(row.des), "39.9")))),
            .. ((string[])["D_Returning", "D_GoingToSellLogs", "D_WaitingForLoadingLog"]).Select(term =>
                (Stage.FindAll<UICarStateShow>(includeInactive: true).Single().lbStateInfo, (Func<string>)(() => Language.Translate(term)))),
        ];

        foreach (var canvas in Stage.FindAll<Canvas>(includeInactive: true))
            canvas.RectNode.RebuildLayout();

        var tooLong = new List<string>();
        foreach (var language in Localisation.Languages)
        {
            // The texts are functions because they translate when called: the language has to be
            // set before they run, and a ready string would stay in the first language.
            Localisation.Current = language;
            // With the smallest font size raised to the normal one the label cannot shrink, so a
            // long text overflows instead of passing at a smaller size.
            foreach (var (label, text) in shown)
            {
                (label.MinFontSize, label.Text) = (label.FontSize, text());
                // Many texts share one label, so the layout must be renewed before each reading.
                label.RectNode.RebuildLayout();
                if (label.Overflows)
                    tooLong.Add($"{label.Node.Path} ({language}): \"{label.Text}\" is {label.TextSize.X:0} wide in {label.RectNode.Width:0}");
            }
        }

        Assert.True(tooLong.Count == 0, string.Join('\n', tooLong.Distinct().Order()));
    });

    /// <summary>
    /// Removes tags and numbered placeholders: "&lt;b&gt;{0} wood&lt;/b&gt;" is measured as "
    /// wood".
    /// </summary>
    [GeneratedRegex(@"<[^>]*>|\{\d+\}")]
    private static partial Regex Markup { get; }
}
