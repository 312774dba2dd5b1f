namespace Brackenrow.Tests;

/// <summary>Counts what could leak, time and again through a launch.</summary>
public sealed class Census
{
    /// <summary>Pools fill, and features open, as a game goes on; a leak soon outgrows this.</summary>
    private const int Slack = 40;

    private readonly List<Dictionary<string, int>> counts = [];

    public string Take()
    {
        var nodes = new List<Node>();
        foreach (var root in Stage.Roots)
            Gather(root, nodes);

        Dictionary<string, int> totals = new()
        {
            ["listeners"] = Radio.ListenerCount,
            ["tweens"] = Tweens.ActiveCount,
            ["alarms"] = Alarm.PendingCount,
            ["routines"] = Routine.RunningCount,
        };
        var parts = nodes.SelectMany(node => node.Components).CountBy(part => $"{part.GetType().Name} components");
        counts.Add(new(totals.Concat(nodes.CountBy(node => $"\"{node.Name}\" nodes")).Concat(parts)));
        return $"{nodes.Count} nodes, {string.Join(", ", totals.Select(total => $"{total.Value} {total.Key}"))}";
    }

    /// <summary>Something grows if its lowest count climbs from each third of the launch to the next.</summary>
    public void CheckForGrowth()
    {
        var third = counts.Count / 3;
        if (third == 0)
            return;

        foreach (var kind in counts[^1].Keys)
        {
            var series = counts.ConvertAll(count => count.GetValueOrDefault(kind));
            var (first, second, last) = (series[..third].Min(), series[third..^third].Min(), series[^third..].Min());
            Assert.False(second > first + Slack / 2 && last > second + Slack / 2, $"The {kind} keep growing: {string.Join(' ', series)}.");
        }
    }

    /// <summary>Leaves out the standing trees, which come and go by the hundred, but only ever one to a slot.</summary>
    private static void Gather(Node node, List<Node> nodes)
    {
        if (node.Find<Tree>() is { isDead: false })
            return;

        nodes.Add(node);
        foreach (var child in node.Children)
            Gather(child, nodes);
    }
}
