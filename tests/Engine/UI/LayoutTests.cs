/*
 * Checks rectangles, stacks and grids against positions worked out by hand. The first test reads
 * results without a step, since anchors must apply at once; layout groups are read right after
 * instantiation or after the step that follows a change. Screen positions rely on the sandbox's
 * canvas being 1080 wide and 1920 high.
 */
namespace Brackenrow.Tests;

public class LayoutTests
{
    [Fact]
    public void Rectangles_follow_their_anchors_at_once() => Sandbox.Run(_ =>
    {
        var parent = Widgets.Root().Panel(100, 200, 400, 300);
        var corner = new RectNode("Corner", parent).Pin(Anchor.TopRight, new Vector2(-10.1f, -20), new Vector2(50));
        var filler = new RectNode("Filler").Stretch(new Insets(1, 2, 3, 4));
        // Takes up its place relative to the new parent. The later SetParent without this argument
        // keeps the position on screen instead.
        filler.SetParent(parent, keepWorldPose: false);
        parent.Width = 600;

        // Insets 1 and 3 take 4 off the width of 600, and 2 and 4 take 6 off the height of 300.
        Assert.Equal(new Vector2(596, 294), filler.Size);
        Assert.Equal(new Vector2(-10.1f, -20), corner.AnchoredPosition);
        // The parent's top right is now at (700, 500), less the offset of 10.1 and 20.
        Near.Equal(new Vector2(689.9f, 480), corner.LocalToScreen(corner.Rect.Max), 0.05f);

        // Moving the node directly must be carried over into its anchored position, -10.1 + 5 =
        // -5.1, and outlast the next resize.
        corner.LocalPosition += new Vector3(5, 0, 0);
        parent.Height = 100;
        Near.Equal(new Vector2(-5.1f, -20), corner.AnchoredPosition);

        var position = corner.Position;
        corner.SetParent(filler);
        Near.Equal(position, corner.Position);
    });

    [Fact]
    public void Nested_groups_are_in_place_on_waking_and_follow_their_content() => Sandbox.Run(s =>
    {
        var column = (RectNode)new Template(() =>
        {
            var list = new RectNode("Column").Pin(Anchor.Top, Vector2.Zero, new Vector2(400, 0));
            list.Add(new StackLayout(Axis.Y) { Padding = new Insets(10), Spacing = 5, FitHeight = true, StretchChildren = true });
            new RectNode("Text", list).Add(new Label { Text = "One line", FontSize = 50, FitHeight = true });
            var row = new RectNode("Row", list).Add(new StackLayout(Axis.X) { Spacing = 20 }).RectNode;
            row.Panel(0, 0, 60, 60);
            // Grow gives this panel the width that the fixed one leaves over; its own width of 1
            // is no more than a start.
            row.Panel(0, 0, 1, 60, "Rest").Grow = 1;
            return list;
        }).Instantiate(Widgets.Root());
        var rest = (RectNode)column.Child("Row/Rest");

        // Padding above and below, a line of 60 at font size 50, the spacing, and the row, which
        // keeps its height of 100 as it does not fit its content.
        Assert.Equal(20 + 60 + 5 + 100, column.Height, 0.01f);
        Assert.Equal(380 - 60 - 20, rest.Width, 0.01f);

        column.GetInChildren<Label>().Text = "Two\nlines";
        s.Step();
        Assert.Equal(20 + 120 + 5 + 100, column.Height, 0.01f);
        // The right edge is 540 + 200 - 10 = 730. The row starts 10 + 120 + 5 = 135 below the top,
        // and the 60 high panel is centred in its 100, another 20 down.
        Near.Equal(new Vector2(730, 1920 - 135 - 20), rest.LocalToScreen(rest.Rect.Max), 0.05f);

        column.Child("Text").Active = false;
        rest.Parent!.Children[0].Destroy();
        s.Step();
        // Hidden and destroyed children take up neither room nor spacing: 20 + 100 is left in
        // height, and the full inner width of 380 for the row's last panel.
        Assert.Equal(120, column.Height, 0.01f);
        Assert.Equal(380, rest.Width, 0.01f);
    });

    [Fact]
    public void A_grid_fills_row_by_row() => Sandbox.Run(s =>
    {
        var grid = Widgets.Root().Panel(0, 0, 210, 0);
        grid.Add(new GridLayout(2, new Vector2(100, 50)) { Spacing = new Vector2(10), FitHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => new RectNode("Cell", grid)).ToList();
        s.Step();

        // Two rows of 50 and a gap of 10 make the grid 110 high, so the first row's centres lie at
        // 110 - 25 = 85 and the second's at 25.
        Assert.Equal([new(50, 85, 0), new(160, 85, 0), new Vector3(50, 25, 0)], cells.Select(cell => cell.LocalPosition));
    });
}
