/*
 * Checks that LocTerms has the same names as the term list and that lookups follow the current
 * locale.
 */
using Brackenrow.Game;

namespace Brackenrow.Tests;

public class LanguageTests
{
    [Fact]
    public void Every_term_has_an_accessor_that_follows_the_language() => PlayedGame.Play(_ =>
    {
        Assert.Equal(Localisation.Terms.Order(), typeof(LocTerms).GetProperties().Select(accessor => accessor.Name).Order());
        // Translate trims the name it is given, while Exists takes it with its spaces, hence the
        // false.
        Assert.Equal(("Buy", "Buy", false), (LocTerms.D_Button_Buy, Language.Translate(" D_Button_Buy "), Language.Exists(" D_Button_Buy ")));

        Localisation.Current = Locale.Chinese;
        Assert.Equal(("购买", ""), (LocTerms.D_Button_Buy, Language.Translate(null)));
        Language.SetFallbackLoc("?");
        Assert.Equal("?", Language.Translate("No_such_term"));
    });
}
