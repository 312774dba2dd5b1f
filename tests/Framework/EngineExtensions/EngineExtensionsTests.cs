/*
 * Checks the node extensions in small Sandbox scenes: which helpers skip inactive nodes, how hide
 * and show requests balance, and how values are attached to a node. Destruction and the clearing
 * of payloads are checked after a step.
 */
using QZ.EngineExtensions.Payload;

namespace Brackenrow.Tests;

public class EngineExtensionsTests
{
    [Fact]
    public void Hidden_branches_count_for_some_helpers_only() => Sandbox.Run(s =>
    {
        var root = new RectNode("Root");
        var (hidden, shown) = (new RectNode("Twin", root) { Active = false }, new RectNode("Twin", root));
        var (hiddenLabel, shownLabel) = (hidden.Add<Label>(), shown.GetOrAddComponent<Label>());
        Assert.Same(shownLabel, shown.GetOrAddComponent<Label>());
        Assert.Same(shown, root.FindRecursive("Twin"));

        root.TrySetText("1.0");
        Assert.Equal(("", "1.0"), (hiddenLabel.Text, shownLabel.Text));

        // The extension reaches inactive nodes too, while the QZUtils method of the same name
        // passes over them, so hidden keeps BuffDrop.
        root.ChangeLayer("BuffDrop");
        QZUtils.ChangeLayer(root, "UI3D");
        Assert.Equal((Layer.BuffDrop, Layer.UI3D), (hidden.Layer, shown.Layer));

        root.DestroyChildren();
        Assert.Empty(root.Children);
        s.Step();
        Assert.False(hidden.Exists() || shown.Exists());
    });

    /// <summary>
    /// Each false needs a true of its own: after two of them the second true shows the node. A node
    /// inactive from the start counts as hidden once, so false, true, true ends active.
    /// </summary>
    [Fact]
    public void A_node_shows_once_every_hiding_is_undone() => Sandbox.Run(_ =>
    {
        static bool[] States(Node node, params bool[] requests) => Array.ConvertAll(requests, active =>
        {
            node.SetActiveWithLock(active);
            return node.Active;
        });

        Assert.Equal([false, false, false, true], States(new Node("Shown"), false, false, true, true));
        Assert.Equal([false, false, true], States(new Node("Hidden") { Active = false }, false, true, true));
    });

    [Fact]
    public void A_payload_stays_with_its_node_until_cleared() => Sandbox.Run(s =>
    {
        var node = new Node("Carrier");
        Assert.Equal("Key: row", Assert.Throws<MissingFieldException>(() => node.GetPayload<int>("row")).Message);
        node.SetPayload("row", 3);
        // The type is part of the lookup: an int under row is not found as a long.
        Assert.Equal((3, false), (node.GetPayload<int>("row"), node.HasPayload<long>("row")));

        node.ClearPayload();
        s.Step();
        Assert.Equal(-1, node.GetPayload("row", -1));
    });
}
