/*
 * Checks the numbers behind the economy: the price curve of the maps, the level of newly grown
 * trees, and the refusal of broken table cells at the start. The first calls a plain formula, the
 * second needs a played game for its tables, and the third loads the tables by hand.
 */
namespace Brackenrow.Tests;

public class EconomyTests
{
    /// <summary>
    /// A level multiplies the price by about 2.29. Level 18 would cost some 3.02 billion, more than
    /// an int holds, so the price stays at int.MaxValue from there on.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 2290)]
    [InlineData(10, 3_981_066)]
    [InlineData(17, 1_318_256_391)]
    [InlineData(18, int.MaxValue)]
    [InlineData(5000, int.MaxValue)]
    public void The_price_of_a_map_follows_its_curve_and_never_overflows(int level, int price) =>
        Assert.Equal(price, QZGameFormula.UnlockMapPrice(level));

    [Fact]
    public void New_trees_get_the_next_level_as_the_forest_nears_it_and_stay_inside_the_table() => PlayedGame.Play(game =>
    {
        // Rows are counted from 0, so index 3 is the row of forest level 4.
        var needed = game.Tables.forestConfs[3].upgradeExp;
        // A new tree is of level 4 or 5, so the sum of the differences counts those of the higher
        // level.
        int HigherOf200(int experience) => Enumerable.Range(0, 200).Sum(_ => QZGameFormula.CreateTreeLevel(4, experience) - 4);

        Assert.Equal((0, 200), (HigherOf200(0), HigherOf200(needed)));
        // A quarter of the experience should raise about 50 of 200 trees; the wide range allows
        // for chance.
        Assert.InRange(HigherOf200(needed / 4), 25, 75);
        Assert.InRange(QZGameFormula.CreateTreeLevel(9999, 0), 1, game.Tables.treeDataConfs.Length);
    });

    [Fact]
    public void A_cell_that_would_fail_in_mid_game_stops_the_start_and_is_named() => Sandbox.Run(_ =>
    {
        (string Table, string Text, string Named)[] cases =
        [
            ("car", "capacity,cost\n1,2\n3,1x2", "\"car\", row 2, column \"cost\""),
            ("car", "capacity,cost\n,2", "\"car\", row 1, column \"capacity\""),
            ("weapon", "dmg,cost\n1,2", "\"weapon\", row 1, column \"growUpParameter\""),
            ("weapon", "dmg,growUpParameter,cost\n1,2,\"3,,5\"", "\"weapon\", row 1, column \"cost\""),
            ("specialTree", "parameter,loginCd,commonCd\n1,,3", "\"specialTree\", row 1, column \"loginCd\""),
            ("General", "logPrice", "\"General\" has no row"),
        ];
        foreach (var (table, text, named) in cases)
        {
            // Restores the sound tables first, so that the one replaced next is the only broken
            // one. Row numbers in the messages leave out the header.
            DataFiles.Register();
            Assets.Register("Tables/" + table, () => new TextAsset(text));
            Assert.Contains(named, Assert.Throws<StartupException>(new ReadTablesManager().InitReadTables).Message);
        }
    });
}
