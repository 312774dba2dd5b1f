/*
 * Writes save files by hand with numbers out of range or of the wrong kind, then plays on them and
 * checks what was loaded and logged. A Machine keeps its save between sessions, so a second Play
 * shows whether the corrected values were stored. Warnings are counted because one must appear,
 * and no more than one, however many values are corrected or however often one is read.
 */
namespace Brackenrow.Tests;

public class SavedRangeTests
{
    private const string Warning = "brought into range";

    [Fact]
    public void Saved_numbers_beyond_their_tables_are_brought_into_range_once_with_one_warning()
    {
        (string Key, int High, int Low)[] cases =
        [
            ("forestLevel", 99999, -3), ("currentWeapon", 999, 0), ("WeaponLevel", 999, -1), ("currentCloth", 999, 0),
            ("storehouseLevel", 999, -5), ("carCapacityLevel", 999, -5), ("wS_Stage_1", 99, -1), ("wS_Level_1", 999, -1),
            ("mapCode", 7, -5), ("offlineCarLevel", 40, -5), ("offlineWoodLevel", 40, -5), ("Challeng_level", 99, -1),
        ];

        // The first pass writes the values that are too high, the second those that are too low,
        // each on a fresh machine.
        foreach (var isHigh in (bool[])[true, false])
        {
            using var machine = new Machine();
            var values = string.Join(", ", cases.Select(each => $"\"{each.Key}\": {(isHigh ? each.High : each.Low)}"));
            // The high save also has a slot that holds nothing but index 7. It is second in the
            // list, so it is loaded as index 1 with level 1.
            var slots = isHigh ? """[{"index": 0, "level": 999, "ready": true, "h": {"significand": 5, "exponent": 0}}, {"index": 7}]""" : """[{"index": 0, "level": -2}]""";
            File.WriteAllText(machine.SavePath, $$"""{"firstInitGame": 0, "wS_Unlock_1": true, "treeSaveData": {{slots}}, {{values}}}""");
            machine.Play(game =>
            {
                // A dozen values and a tree are corrected, yet the log has a single line about it.
                Assert.Single(game.LogLines, line => line.Contains(Warning));
                var (data, tables) = (game.Data, game.Tables);
                // Stages are numbered from 1, so stages[stages.Count] is the last one. The saved
                // stage 99 is brought down to it, and level 999 then to that stage's maximum.
                var stages = tables.productConfDic[1];
                var loaded = new Dictionary<string, (int Value, int Top)>
                {
                    // Top is the value expected for the high save. For the last four keys it is
                    // the saved number itself: those are kept as they are, and just their lower
                    // bound is tested.
                    ["forestLevel"] = (data.ForestLevel, tables.forestConfs.Length),
                    ["currentWeapon"] = (data.CurrentWeapon, tables.weaponConfs.Length),
                    ["WeaponLevel"] = (data.WeaponLevel, tables.weaponConfs[^1].maxLevel),
                    ["currentCloth"] = (data.CurrentCloth, tables.clothConfs.Length),
                    ["storehouseLevel"] = (data.StorehouseLevel, tables.factoryConfs.Length),
                    ["carCapacityLevel"] = (data.CarCapacityLevel, tables.carConfs.Length),
                    ["wS_Stage_1"] = (data.GetWorkShopStage(1), stages.Count),
                    ["wS_Level_1"] = (data.GetWorkShopLevel(1), stages[stages.Count].maxLevel),
                    ["mapCode"] = (data.MapCode, 7),
                    ["offlineCarLevel"] = (data.OfflineCarLevel, 40),
                    ["offlineWoodLevel"] = (data.OfflineWoodLevel, 40),
                    ["Challeng_level"] = (data.ChallengLevel, 99),
                };
                // Fails if a key is added to one of the two lists and forgotten in the other.
                Assert.Equal(cases.Select(each => each.Key).Order(), loaded.Keys.Order());
                // The key is part of the compared pair so that a failure names it. Values that
                // were too low come back as 1.
                Assert.All(loaded, each => Assert.Equal((each.Key, isHigh ? each.Value.Top : 1), (each.Key, each.Value.Value)));

                var levels = data.treeSaveDatas.Select(slot => (slot.index, slot.level));
                Assert.Equal(isHigh ? [(0, tables.treeDataConfs.Length), (1, 1)] : [(0, 1)], levels);
                // Plays on for a while, so that a corrected value the game cannot work with shows
                // up.
                game.RunFor(5);
            });
            // The second launch reads what the first one saved, so silence means that the
            // corrected values reached the disk.
            machine.Play(game => Assert.DoesNotContain(game.LogLines, line => line.Contains(Warning)));
        }
    }

    [Fact]
    public void A_saved_value_of_the_wrong_kind_counts_as_missing_with_one_warning_however_often_it_is_read()
    {
        using var machine = new Machine();
        // Text for a number, a bool for an amount and an object for a switch.
        File.WriteAllText(machine.SavePath, """{"firstInitGame": 0, "forestLevel": "abc", "wood": true, "sound": {"on": 1}}""");
        machine.Play(game =>
        {
            // Gives the game time to read the values many times over before the warnings are
            // counted.
            game.RunFor(3);
            Assert.Equal((1, (HugeNum)0), (game.Data.ForestLevel, game.Data.WoodValue));
            foreach (var key in (string[])["forestLevel", "wood", "sound"])
                Assert.Single(game.LogLines, line => line.Contains("wrong kind") && line.Contains($"\"{key}\""));

            // Three in all, so the 0 given for firstInitGame is not taken as a wrong kind.
            Assert.Equal(3, game.LogLines.Count(line => line.Contains("wrong kind")));
        });
    }
}
