/*
 * Runs the game twice on one machine to check that labels follow the language and that the choice
 * outlives the first run, though the system's language stays Chinese.
 */
using Brackenrow.Content;

namespace Brackenrow.Tests;

public class LocalisationTests
{
    [Fact]
    public void Labels_follow_the_language_which_starts_as_the_systems_and_is_then_remembered()
    {
        using var machine = new Machine { SystemLanguage = "zh" };
        machine.Run(_ =>
        {
            TextFiles.Load("Test", "term,en,zh\nTest_Logs,\"Logs,\\nplease\",原木\nTest_Half,Half,");
            var (label, changes) = (Widgets.Root().Add<Label>(), 0);
            Localisation.Changed += () => changes++;
            TermLabel.Of(label).Term = "Test_Logs";
            Assert.Equal("原木", label.Text);
            Assert.Null(Localisation.Find("Test_Half"));

            label.Node.Active = false;
            Localisation.Current = Locale.Chinese;
            Localisation.CurrentIndex = 0;
            label.Node.Active = true;
            // The label was hidden during the change and catches up when shown. Setting Chinese
            // again was no change, so one is counted.
            Assert.Equal(("Logs,\nplease", 1), (label.Text, changes));
            // The comma without quotes makes four cells under three headings.
            Assert.Throws<FormatException>(() => TextFiles.Load("Test", "term,en,zh\nTest_Comma,Yes, please,好"));
        });
        machine.Run(_ => Assert.Equal(Locale.English, Localisation.Current));
    }
}
