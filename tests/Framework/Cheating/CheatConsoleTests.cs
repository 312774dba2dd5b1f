/*
 * Checks the developer console from the parsing of a line up to its view. The first tests call
 * CheatConsole and CCConverter directly on text. The last one registers entries as lambdas over
 * local variables, opens the console in a Sandbox, and reads back both the variables and the reply
 * labels that ConsoleVerbs finds. Entries are numbered from 0 in order of registration, and links
 * and typed lines address them by that number, so the order of the Cheat calls matters.
 */
using QZ.Cheating;

namespace Brackenrow.Tests;

public class CheatConsoleTests
{
    /// <summary>
    /// Options are picked by a number from 0 to 1, not by the values declared here.
    /// </summary>
    private enum Season { Winter = 1, Spring = -1 }

    /// <summary>
    /// Indexes stand before the equals sign and values after it, paired by position: 5,7,9=,1 gives
    /// 5 an empty value, 7 the value 1 and 9 none. A lone index takes the whole text, commas
    /// included. With two signs the last one divides the line.
    /// </summary>
    [Theory]
    [InlineData(" ", null)]
    [InlineData("abc?", null)]
    [InlineData("=5", null)]
    [InlineData("5, 07", "5 07")]
    [InlineData(" 5 等于 100\n\n", "5(100)")]
    [InlineData("5=1,2", "5(1,2)")]
    [InlineData("5、7=1， 2", "5(1) 7( 2)")]
    [InlineData("5,7,9=,1", "5() 7(1) 9")]
    [InlineData("1等于2=3", "1(3) 2")]
    [InlineData("5=", "5()")]
    public void A_line_is_split_into_operations(string line, string? operations) =>
        Assert.Equal(operations, new CheatConsole().Interprete(line) is { } found ? string.Join<object>(' ', found) : null);

    [Theory]
    [InlineData(typeof(int), " -42 ", "-42")]
    [InlineData(typeof(int), "1e3", "无效整数")]
    [InlineData(typeof(int), "2147483648", "无效整数")]
    [InlineData(typeof(long), "-9223372036854775808", "-9223372036854775808")]
    [InlineData(typeof(ulong), "-1", "无效ulong")]
    [InlineData(typeof(float), "0.123456789", "0.1234568")]
    [InlineData(typeof(float), "1e99", "无效float")]
    [InlineData(typeof(double), "NaN", "无效double")]
    [InlineData(typeof(bool), " FALSE ", "False")]
    [InlineData(typeof(bool), "1", "无效bool")]
    [InlineData(typeof(string), "  a  ", "  a  ")]
    public void Text_is_converted_or_refused(Type type, string text, string answer)
    {
        var console = new CheatConsole();
        string? shown = null;
        // A refusal leaves shown null, so the answer is then the message of the CCError; another
        // exception type fails the check.
        var refusal = Record.Exception(() => shown = console.Stringify(type, console.Convert(type, text)));
        Assert.Equal(answer, shown ?? Assert.IsType<CCError>(refusal).Message);
    }

    [Fact]
    public void Lists_have_no_empty_pieces()
    {
        Assert.Equal("1, 2, 3", CCConverter.StringifyPrimitiveList<int>(CCConverter.ParseIntList("1, 2,3")));
        Assert.Empty(CCConverter.ParseBoolList(""));
        Assert.Throws<CCError>(() => CCConverter.ParseIntList("1,,2"));
    }

    [Fact]
    public void Typed_lines_and_clicked_links_reach_the_entries() => Sandbox.Run(sandbox =>
    {
        var (isOn, count, season, fired) = (false, 7, Season.Spring, 0);
        CheatConsole.Cheat("On", value => isOn = value, () => isOn);
        CheatConsole.Cheat("Count", value => count = value, () => count);
        CheatConsole.Cheat("Season", value => season = value, () => season);
        CheatConsole.CheatTrigger("Fire", () => fired++);
        CheatConsole.CheatTrigger("Broken", () => throw new InvalidOperationException("out of order"));
        CheatConsole.OpenConsole();
        sandbox.Step(2);

        sandbox.ClickLink(ConsoleVerbs.Replies[0], "#0");
        sandbox.ClickLink(ConsoleVerbs.Replies[0], "#3");
        Assert.StartsWith("On[开启] #0\nCount #1\nSeason #2\nFire[执行+1] #3\n", Assert.Single(ConsoleVerbs.Replies).PlainText);
        sandbox.ClickLink(ConsoleVerbs.Replies[0], "#2");
        sandbox.ClickLink(ConsoleVerbs.Replies[0], "#!2=1");
        Assert.Contains("<color=red><b><u><link=\"#!2=1\">1: Winter</link>", ConsoleVerbs.Replies[0].Text);

        // A value's link prepares the command, which a blank line submits.
        sandbox.ClickLink(ConsoleVerbs.Replies[1], "#1");
        // The prepared line is 1=7, so the 0 makes it 1=70; one line break alone changes nothing.
        sandbox.Type("0\n");
        Assert.Equal(7, count);
        sandbox.Type("\n");
        Assert.Equal((true, 70, Season.Winter, 1), (isOn, count, season, fired));
        Assert.Equal("1=70\n\n", CheatConsole.Instance.GetView()!.UserInput.Text);

        // One failure does not stop the rest of the line. The newest reply is on top.
        sandbox.ExpectError("out of order");
        // Pairs up as 4(), 2(x), 2(2), 03(), 3() and 1 without a value, which shows the count. 03
        // is not taken for 3.
        sandbox.Command("4,2,2,03,3,1=,x,2,,");
        Assert.Equal(
            ["Count #1=70", "", "未知问题: 03", "Error: 超出选项范围[0, 1]", "Error: 需要输入正确的选项编号!", "out of order"],
            ConsoleVerbs.Replies.Take(6).Select(reply => reply.PlainText.Split('\n')[0]));
        Assert.Equal((Season.Winter, 2), (season, fired));

        // After 5=2, the 5=0 leaves the scale at 2.
        sandbox.Command("5,5,7,7,7,7=2,0,,,,");
        Assert.Equal((2, 32), (GameTime.Scale, MessageView.msgFontSize));

        sandbox.Click(CheatConsole.Instance.GetView()!.CloseButton);
        CheatConsole.OpenConsole();
        sandbox.Step(2);
        Assert.EndsWith("[字号-][执行] #7", Assert.Single(ConsoleVerbs.Replies).PlainText.TrimEnd());
    });
}
