/*
 * Holds a running game's player data, visible labels and map position to fixed bounds, and fails
 * the test at the first breach. The readers are gathered once, at construction, from the player
 * data of that moment, and fetch current values at every check. SoakRun calls Check after each act
 * of its player, and compares Progress between one launch and the next. The ranks pass from one
 * check to the next within an instance, so a new launch starts with none.
 */
using System.Text.RegularExpressions;

namespace Brackenrow.Tests;

/// <summary>What must hold at every moment of any game.</summary>
public sealed partial class Soundness(PlayedGame game)
{
    /// <summary>Far beyond the tables' ends, and far below what an infinity turns into.</summary>
    private static readonly HugeNum Absurd = new(1, 100);

    private readonly (string Name, Func<object?> Read)[] amounts = [.. Amounts(game.Data)];
    /// <summary>
    /// Empty until the first check, which then has nothing to compare with and only records.
    /// </summary>
    private int[] ranks = [];

    public void Check()
    {
        foreach (var (name, read) in amounts)
        {
            var amount = read();
            if (!IsSound(amount))
                Assert.Fail($"{name} is {amount}.");
        }

        foreach (var label in Sight.Showing<Label>())
        {
            if (Nonsense().IsMatch(label.Text))
                Assert.Fail($"{label.Node} says \"{label.Text}\".");
        }

        var now = Ranks();
        // Zip pairs the ranks by position, so a single fall fails even when another rank has
        // risen.
        if (now.Zip(ranks).Any(rank => rank.First < rank.Second))
            Assert.Fail($"He went back from {string.Join(' ', ranks)} to {Progress()}.");

        ranks = now;
        var place = game.Player.Position;
        Rect[] land = [MapPlan.Grounds, MapPlan.Trail, MapPlan.Strip];
        Assert.True(float.Abs(place.Y) < 1 && Array.Exists(land, part => part.Contains(place.XZ)), $"He is off the map, at {place}.");
    }

    /// <summary>What a relaunch has to bring back as it was.</summary>
    public string Progress()
    {
        var data = game.Data;
        var shops = Enumerable.Range(1, PlayerData.WorkShopCount).Where(data.GetWorkShopUnlock);
        return $"forest {data.ForestLevel}, map {data.MapCode}, weapon {data.CurrentWeapon}+{data.WeaponLevel}, outfit {data.CurrentCloth}, "
            + $"factory {data.StorehouseLevel}, truck {data.CarCapacityLevel}, pet {data.isUnlockPet}, "
            + $"workshops [{string.Join(' ', shops.Select(id => $"{data.GetWorkShopStage(id)}+{data.GetWorkShopLevel(id)}"))}]";
    }

    private int[] Ranks()
    {
        var data = game.Data;
        // The order must stay fixed, as checks compare by position. A new weapon outranks the old
        // while levels stay below 100: weapon 2 at level 30 gives 230, weapon 3 at level 0 gives
        // 300.
        return [data.ForestLevel, 100 * data.CurrentWeapon + data.WeaponLevel, data.StorehouseLevel, data.CarCapacityLevel, data.ChallengLevel];
    }

    /// <summary>
    /// NaN fails too, since no comparison with it is true. The last arm unboxes, so a reader of any
    /// further type would throw here until it gets its own arm.
    /// </summary>
    private static bool IsSound(object? amount) => amount switch
    {
        HugeNum huge => huge >= 0 && huge < Absurd,
        float seconds => seconds >= 0 && float.IsFinite(seconds),
        _ => (int)amount! >= 0,
    };

    private static IEnumerable<(string, Func<object?>)> Amounts(PlayerData data)
    {
        Type[] numbers = [typeof(HugeNum), typeof(float), typeof(int)];
        // Types must match exactly: a long, double or nullable property is passed over.
        foreach (var property in typeof(PlayerData).GetProperties().Where(property => numbers.Contains(property.PropertyType)))
            yield return (property.Name, () => property.GetValue(data));

        foreach (var id in Enumerable.Range(1, PlayerData.WorkShopCount))
        {
            yield return ($"The logs of workshop {id}", () => data.GetWorkShopLogCur(id));
            yield return ($"The goods of workshop {id}", () => data.GetWSProduct(id));
        }

        foreach (var boost in Enum.GetValues<ADBufferType>())
            yield return ($"{boost}", () => data.GetADTime(boost));
    }

    /// <summary>A broken number, a text's key, or an unfilled gap. A minus may only begin a label: that is a stock going down.</summary>
    [GeneratedRegex(@"NaN|Infinity|∞|[\s:+/x×]-\d|\bD_\w|\{\d")]
    private static partial Regex Nonsense();
}
