/*
 * Checks the player data of a played game: the values a new game starts with, the bounds and
 * events of its setters, and that frequent access allocates no memory. Heard collects the values
 * of an event from the moment it is called, so tests call it just before the assignments they want
 * to observe.
 */
namespace Brackenrow.Tests;

public class PlayerDataTests
{
    [Fact]
    public void A_new_game_has_its_defaults_and_a_partly_grown_forest() => PlayedGame.Play(game =>
    {
        var (data, map) = (game.Data, QZResources.Instance.mapConf);
        Assert.Equal((false, false, true), (data.FirstInitGame, data.Sound, data.Vibration));
        Assert.Equal((true, false), (data.GetWeaponUnlock(1), data.GetWeaponUnlock(2)));

        Assert.Equal(Enumerable.Range(0, map.maxTreeCount), data.treeSaveDatas.Select(slot => slot.index));
        // Trees that are ready at the start have the full health of a first-level tree.
        Assert.Equal(map.initCount, data.treeSaveDatas.Count(slot => slot.ready && slot.h == game.Tables.treeDataConfs[0].Blood));
        Assert.All(data.treeSaveDatas.Where(slot => !slot.ready), slot => Assert.InRange(slot.cd, map.initSleepTimeMin, map.sleepTime));
    });

    [Fact]
    public void Setters_bound_their_values_and_emit_what_they_stored() => PlayedGame.Play(game =>
    {
        var data = game.Data;
        var coins = Heard<HugeNum>(QZEvent.COIN_VALUE);
        // 123 with exponent -1 is 12.3, which is stored and announced as 13. Assigning 13 again is
        // announced too.
        data.CoinValue = new HugeNum(123, -1);
        data.CoinValue = 13;
        Assert.Equal([13, 13], coins);

        var truck = Heard<int>(QZEvent.UPGRADE_CAR_CAPACITY);
        data.CarCapacityLevel = 9999;
        data.CarCapacityLevel = 0;
        // Levels run from 1 to the number of table rows, so 9999 and 0 end at the two bounds.
        Assert.Equal([game.Tables.carConfs.Length, 1], truck);

        var door = Heard<int>(QZEvent.DOORCONDITION);
        data.ForestLevel = 3;
        data.ForestLevel = 4;
        data.forestry_Challenge = 2;
        Assert.Equal([4, 4], door);

        var experience = Heard<int>(QZEvent.TREE_EXP);
        data.AddTreeExp(5);
        data.SavADTime(ADBufferType.ad_exp_time, 10);
        data.AddTreeExp(5);
        data.AddTreeExp(100_000_000);
        // 5 first; then 5 more, doubled by the boost, makes 15; the last gain stops at what forest
        // level 4, set above, needs for its upgrade.
        Assert.Equal([5, 15, game.Tables.forestConfs[3].upgradeExp], experience);

        var full = game.Tables.generalConf.maxEnergoy;
        data.SkillEnergy = full - 1;
        data.SavADTime(ADBufferType.ad_energy_time, 10);
        // Attached after the set-up, so the value one below full is not in the list.
        var energy = Heard<int>(QZEvent.SKILL_ENERGY);
        data.AddEnergy();
        // With the boost a call adds two units one by one: to full, then one above it, and then
        // back to full. Listeners hear all three.
        Assert.Equal([full, full + 1, full], energy);
    });

    [Fact]
    public void Values_that_are_used_every_frame_allocate_nothing() => PlayedGame.Play(game =>
    {
        var data = game.Data;
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            data.DoubleTimer += data.ForestLevel + data.GetWorkShopLevel(2) + data.GetPetBuffLevel(BuffType.Power);
            // Adding 1 stores a new value in each round, so the cost of a real change is measured.
            data.SavADTime(ADBufferType.ad_wood_time, data.GetADTime(ADBufferType.ad_wood_time) + 1);
            data.pet_WoodnNum = data.CoinValue;
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first rounds create the keys and the runtime's comparers.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Allocated()));
    });

    /// <summary>
    /// The returned list keeps growing as events arrive; it is not a snapshot.
    /// </summary>
    private static List<T> Heard<T>(int eventId)
    {
        var values = new List<T>();
        Radio.Accept<T>(eventId, (_, value) => values.Add(value));
        return values;
    }
}
