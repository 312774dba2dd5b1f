/*
 * Checks the QZUtils helpers for text, colours, throws, random numbers and screen positions,
 * against worked values or by undoing the calculation.
 */
namespace Brackenrow.Tests;

public class QZUtilsTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999999 becomes 999.999 and then 1000k, not 1m. The
    /// half in 2.5 goes to the even digit, 2, and negative amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999, 2, "999")]
    [InlineData(-2000000, 2, "-2000000")]
    [InlineData(1000, 2, "1k")]
    [InlineData(2500, 0, "2k")]
    [InlineData(999999, 2, "1000k")]
    [InlineData(1234567, 2, "1.23m")]
    [InlineData(int.MaxValue, 2, "2.15b")]
    public void Prices_are_shortened(int value, int digits, string text) => Assert.Equal(text, QZUtils.ConvertIntToString(value, digits));

    [Theory]
    [InlineData(-5, "00:00", "00:00:00")]
    [InlineData(599, "09:59", "00:09:59")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(360000, "6000:00", "100:00:00")]
    public void Times_neither_wrap_nor_go_negative(int seconds, string minutes, string hours) =>
        Assert.Equal((minutes, hours), (QZUtils.FormatTime_MM_SS(seconds), QZUtils.FormatTime_HH_MM_SS(seconds)));

    [Fact]
    public void A_colour_survives_its_hex_text() => Assert.Equal("FF0A7FC0", QZUtils.ColorToHex(QZUtils.HexToColor("ff0a7fc0 ignored")));

    [Fact]
    public void A_throw_lands_where_it_was_aimed()
    {
        var (from, to) = (new Vector3(1, 2, 3), new Vector3(4, 1, -1));
        var velocity = QZUtils.FindInitialVelocity(from, to, maxHeightOffset: 3, rangeOffset: 0);
        // The flight time comes from X alone, where gravity is taken to have no part; the check
        // below then covers height and Z too.
        var time = (to.X - from.X) / velocity.X;
        Near.Equal(to, from + velocity * time + Physics.Gravity * (time * time / 2));
    }

    [Fact]
    public void Random_numbers_are_distinct_or_refused() => Sandbox.Run(_ =>
    {
        Assert.Equal([1, 2, 3, 4, 5], QZUtils.GetRandomArray(5, 1, 5).Order());
        // Both bounds are inclusive, and the highest int as upper bound must not overflow.
        Assert.Equal([int.MaxValue], QZUtils.GetRandomArray(1, int.MaxValue, int.MaxValue));
        Assert.Throws<ArgumentOutOfRangeException>(() => QZUtils.GetRandomArray(6, 1, 5));
    });

    [Fact]
    public void A_widget_covers_its_place_in_the_world() => Sandbox.Run(_ =>
    {
        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = new(0, 20, -23), EulerAngles = new(41, 0, 0) }.Add<Camera>();
        var (canvas, tree) = (Canvas.Create("UI"), new Node("Tree") { Position = new(1, 0, 2) });
        var widget = new RectNode("Bar", canvas.Node) { AnchoredPosition = QZUtils.ConvertWorldPosToUICameraPos(tree, canvas) };

        // Compares where the camera sees the tree with where the canvas puts the widget.
        Near.Equal(camera.WorldToScreen(tree.Position).XY, widget.LocalToScreen(Vector2.Zero), 0.1f);
        Near.Equal(widget.Position, QZUtils.WorldToUIPoint(canvas, tree));
    });
}
