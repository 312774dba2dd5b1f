/*
 * Checks the C# text that ScriptUtil.CreateScriptFile builds from a type whose members carry
 * Persistence marks; the text is compared, not compiled. The private nested types are the inputs:
 * Keys is well formed, while Twice, Padded and Indexed each hold a mistake that must end in an
 * ArgumentException. One test renders a ScriptProperty directly instead.
 */
using QZ.EngineCodeGen;
using ScriptUtil = QZ.EngineCodeGen.ScriptUtil;

namespace Brackenrow.Tests;

public class SaveAccessorTests
{
    /// <summary>
    /// The generator fills the $ marks in: for coin, the read template becomes
    /// s.Get&lt;int&gt;(((int)Keys.coin).ToString()). The TypeCase replaces the read alone for
    /// DateTime, so seen is still written through s.Set.
    /// </summary>
    [PersistenceScript("Out/Saves.cs", scriptNamespace = "N", scriptSharpIf = "X",
        exprRead = "s.Get<$T$>($K$...)", exprWrite = "s.Set($K$, $V$)", exprExists = "s.Has($K$)", exprRemove = "s.Drop($K$)")]
    [TypeCase(typeof(DateTime), exprRead = "s.Time($K$)")]
    private enum Keys
    {
        [Persistence(typeof(int))] coin,
        [Persistence(typeof(DateTime), useCache = false)] seen,
        [Persistence(typeof(string[]), indexType = typeof(DayOfWeek))] plans,
        unmarked,
    }

    [Fact]
    public void The_games_keys_carry_no_marks_and_give_an_empty_class() =>
        Assert.EndsWith("\n\n\npublic partial class PlayerData\n{\n\n}\n", ScriptUtil.CreateScriptFile(typeof(QZSaveKey)).ToString());

    [Fact]
    public void Marked_keys_get_their_accessors()
    {
        // Trimming the lines, dropping blank ones and joining the rest with single spaces frees
        // the assertions from indentation and line breaks, but not from the order of the code.
        var text = ScriptUtil.CreateScriptFile(typeof(Keys)).ToString().Replace("Brackenrow.Tests.SaveAccessorTests.", "");
        var code = string.Join(' ', text.Split('\n').Select(line => line.Trim()).Where(line => line != ""));

        Assert.Contains("#if X namespace N { public class Saves { #region 序列化: Keys.coin private int? _coin; public int coin {", code);
        Assert.Contains("get { if (!_coin.HasValue) { _coin = s.Get<int>(((int)Keys.coin).ToString()); } return _coin.Value; }", code);
        Assert.Contains("get { return s.Time(((int)Keys.seen).ToString()); } set { s.Set(((int)Keys.seen).ToString(), value); }", code);
        Assert.Contains("public System.Collections.Generic.Dictionary<System.DayOfWeek, string[]> _plans;", code);
        Assert.Contains("""s.Drop(((int)Keys.plans).ToString() + "-" + ((int)key).ToString()); } #endregion } } #endif""", code);
        Assert.DoesNotContain("unmarked", code);
    }

    [Fact]
    public void A_property_without_bodies_is_automatic_or_wraps_its_target()
    {
        var automatic = new ScriptProperty(typeof(int), "a", [], []).SetName("b").SetComment("c");
        Assert.Equal("// c\npublic int b\n{\n    set;\n    get;\n}\n", $"{automatic}");
        Assert.Contains("    get => t;\n", $"{new ScriptProperty(typeof(int), "a", ["return 1;"], []) { wrapTarget = "t" }}");
    }

    [Theory]
    [InlineData(typeof(Twice), "键值重复: ")]
    [InlineData(typeof(Padded), "键值包含空白字符! ")]
    [InlineData(typeof(Indexed), "needs both")]
    public void Bad_keys_end_the_generation(Type keys, string message) =>
        Assert.Contains(message, Assert.Throws<ArgumentException>(() => ScriptUtil.CreateScriptFile(keys)).Message);

    [PersistenceScript("a")]
    private static class Twice
    {
        /// <summary>
        /// The names differ and the values match, so it is the constant's value that has to be
        /// unique.
        /// </summary>
        [Persistence(typeof(int))] public const string First = "a b", Second = "a b";
    }

    [PersistenceScript("a")]
    private static class Padded
    {
        [Persistence(typeof(int))] public const string Key = " a";
    }

    [PersistenceScript("a")]
    private static class Indexed
    {
        [Persistence(typeof(int), indexType = typeof(int))] public const string Key = "a";
    }
}
