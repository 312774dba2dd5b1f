using Brackenrow.Game;

namespace Brackenrow.Tests;

public class LanguageTests
{
    [Fact]
    public void Every_term_has_an_accessor_that_follows_the_language() => PlayedGame.Play(_ =>
    {
        Assert.Equal(Localisation.Terms.Order(), typeof(LocTerms).GetProperties().Select(accessor => accessor.Name).Order());
        Assert.Equal(("Lv", "Lv", false), (LocTerms.D_Level, Language.Translate(" D_Level "), Language.Exists(" D_Level ")));

        Localisation.Current = Locale.Chinese;
        Assert.Equal(("等级", ""), (LocTerms.D_Level, Language.Translate(null)));
        Language.SetFallbackLoc("?");
        Assert.Equal("?", Language.Translate("No_such_term"));
    });
}
