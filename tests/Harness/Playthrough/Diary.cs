using static System.FormattableString;

namespace Brackenrow.Tests;

/// <summary>When a playthrough reached each milestone, and how long it went without anything new. Times are minutes of play.</summary>
public sealed class Diary(PlayedGame game, TextWriter trace)
{
    public const string LongestLull = "longest lull";

    private const int LullsCountUntil = 180;
    public const int LullLimit = 10;

    private readonly DateTimeOffset start = game.Host.Now;
    private double lastNews;

    /// <summary>By milestone's name, and the <see cref="LongestLull"/>. Plain types, so that it can leave the launch.</summary>
    public Dictionary<string, double> Minutes { get; } = new() { [LongestLull] = 0 };

    public double Now => (game.Host.Now - start).TotalMinutes;

    /// <summary>What came too late, or not at all, in a run of some length.</summary>
    public static IEnumerable<string> Misses(Dictionary<string, double> minutes, double played) =>
        from due in Milestone.All.Select(milestone => (milestone.Name, Limit: milestone.DueMinute)).Append((Name: LongestLull, Limit: LullLimit))
        where minutes.GetValueOrDefault(due.Name, played) > due.Limit
        select Invariant($"{due.Name}: over {due.Limit} minutes");

    public bool Has(Milestone milestone) => Minutes.ContainsKey(milestone.Name);

    /// <summary>Something was bought or unlocked, which ends a lull.</summary>
    public void News(string what)
    {
        Note(what);
        lastNews = Now;
    }

    public void Note(string what) => trace.WriteLine(Invariant($"{Now,6:F1}  {what}"));

    public void Update()
    {
        if (lastNews < LullsCountUntil)
            Minutes[LongestLull] = double.Max(Minutes[LongestLull], Now - lastNews);

        foreach (var milestone in Milestone.All)
        {
            if (!Has(milestone) && milestone.IsReached(game.Data))
            {
                Minutes[milestone.Name] = Now;
                News($"reached {milestone.Name}");
            }
        }
    }

    /// <summary>His levels, and the stocks along the chain, where a bottleneck shows as a heap.</summary>
    public string Standing()
    {
        var data = game.Data;
        var shops = Enumerable.Range(1, PlayerData.WorkShopCount).Where(data.GetWorkShopUnlock).ToList();
        return $"forest {data.ForestLevel}, weapon {data.CurrentWeapon}+{data.WeaponLevel}, factory {data.StorehouseLevel}, "
            + $"truck {data.CarCapacityLevel}, products [{string.Join(' ', shops.Select(data.GetWorkShopStage))}], "
            + $"businessman {data.BusinessmanLevel}; wood {data.StoragedWoodValue}, logs {data.LogValue}, "
            + $"goods {shops.Aggregate(HugeNum.zero, (sum, id) => sum + data.GetWSProduct(id))}, coins {data.CoinValue}, gems {data.GemValue}";
    }
}
