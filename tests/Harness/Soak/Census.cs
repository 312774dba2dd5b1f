namespace Brackenrow.Tests;

/// <summary>Counts what could leak, time and again through a launch.</summary>
public sealed class Census
{
    private const int Periods = 5;

    private readonly List<Dictionary<string, int>> counts = [];

    public string Take()
    {
        var nodes = new List<Node>();
        var flyOuts = QZUIController.Instance.UIAnimationObjects;
        foreach (var root in Stage.Roots)
            Gather(root, nodes, flyOuts);

        Dictionary<string, int> totals = new()
        {
            ["listeners"] = Radio.ListenerCount,
            ["tweens"] = Tweens.ActiveCount,
            ["alarms"] = Alarm.PendingCount,
            ["routines"] = Routine.RunningCount,
        };

        // A node may gain one component of a type at its first use, as a label does its term. Only further ones can pile up.
        var repeats = nodes.SelectMany(node => node.Components.GroupBy(part => part.GetType()).SelectMany(ofType => ofType.Skip(1)));
        var parts = repeats.CountBy(part => $"repeated {part.GetType().Name} components");
        counts.Add(new(totals.Concat(nodes.CountBy(node => $"\"{node.Name}\" nodes")).Concat(parts)));
        return $"{nodes.Count} nodes, {string.Join(", ", totals.Select(total => $"{total.Value} {total.Key}"))}";
    }

    /// <summary>Pools fill and features open in leaps; only a leak lifts the lowest count steadily, from each period to the next.</summary>
    public void CheckForGrowth()
    {
        var period = counts.Count / Periods;
        if (period < 2)
            return;

        foreach (var kind in counts[^1].Keys)
        {
            var series = counts.ConvertAll(count => count.GetValueOrDefault(kind));
            var lows = series.TakeLast(period * Periods).Chunk(period).Select(Enumerable.Min).ToList();
            var rises = lows.Zip(lows.Skip(1), (before, after) => after - before).ToList();
            Assert.False(rises.Min() > double.Max(period / 2.0, rises.Average() / 3), $"The {kind} keep growing: {string.Join(' ', series)}.");
        }
    }

    /// <summary>
    /// Leaves out the standing trees, which come and go by the hundred, but only ever one to a slot; and the icons that the bursts of
    /// coins, gems and wood keep for their next flight, ten of each kind (as the HUD's tests check), which fill at the first burst of
    /// their kind: three leaps that can follow one another through a short launch like a leak.
    /// </summary>
    private static void Gather(Node node, List<Node> nodes, Node flyOuts)
    {
        if (node.Find<Tree>() is { isDead: false } || IsAwardIconAtRest(node, flyOuts))
            return;

        nodes.Add(node);
        foreach (var child in node.Children)
            Gather(child, nodes, flyOuts);
    }

    private static bool IsAwardIconAtRest(Node node, Node flyOuts) =>
        node.Parent == flyOuts && !node.Active && node.Name == "Icon"
        && ((Sprite[])[Icons.Coin, Icons.Gem, Icons.Wood]).Contains(node.Find<Image>()?.Sprite);
}
