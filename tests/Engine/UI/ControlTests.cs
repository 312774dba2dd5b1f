/*
 * Drives the interactive controls as a user would: the sandbox clicks, presses, drags, types and
 * scrolls at screen positions, and the tests compare the events and the state that follow.
 * Widgets.Root and Panel place the controls at known pixels, so the coordinates in the gestures
 * depend on the rectangles given above them. Handlers append to lists or counters, which shows
 * missing and surplus events alike.
 */
namespace Brackenrow.Tests;

public class ControlTests
{
    [Fact]
    public void Toggles_and_sliders_tell_of_real_changes_only() => Sandbox.Run(s =>
    {
        var (root, tabs, told) = (Widgets.Root(), new ToggleGroup(), new List<string>());
        var first = root.Panel(0, 0, 100, 100).Add(new Toggle { Group = tabs, IsOn = true });
        var second = root.Panel(100, 0, 100, 100).Add(new Toggle { Group = tabs });
        var slider = root.Panel(0, 500, 400, 50).Add(new Slider { Min = 2, Max = 10, WholeNumbers = true });
        // Handlers are attached after the starting values are set, so the log holds nothing from
        // the setup.
        first.Changed += on => told.Add($"first {on}");
        second.Changed += on => told.Add($"second {on}");
        slider.Changed += value => told.Add($"slider {value}");

        s.Click(second);
        // A second click on the toggle that is on leaves it on, since the group keeps its choice,
        // and nothing is told.
        s.Click(second);
        second.IsOn = true;
        // 205 of 400 pixels is 0.5125 of the range from 2 to 10, or 6.1, which rounds to 6. The
        // drag then leaves the slider's rectangle and is still followed, stopping at 10.
        s.Press(new Vector2(205, 520));
        s.Drag(new Vector2(900, 0));
        s.Release();
        // Limited to 10, the value it already has, so there is no further event.
        slider.Value = 99;

        Assert.Equal(["first False", "second True", "slider 6", "slider 10"], told);
    });

    [Fact]
    public void A_drop_down_opens_over_everything_and_closes_on_any_click() => Sandbox.Run(s =>
    {
        var (box, told) = (Widgets.Root().Panel(100, 30, 300, 80), new List<int>());
        var caption = box.Add<Label>();
        var dropDown = box.Add(new DropDown(
            caption,
            parent => new RectNode("List", parent).Add(new StackLayout(Axis.Y) { FitHeight = true, StretchChildren = true }).RectNode,
            (list, _, _) => list.Panel(0, 0, 1, 80).Add<Button>()));
        dropDown.Options = ["Oak", "Pine", "Birch"];
        dropDown.Changed += told.Add;

        s.Choose(dropDown, 2);
        // Choosing the current option again must not raise Changed, hence the single 2 in the log.
        s.Choose(dropDown, 2);
        s.Click(dropDown);
        s.Click(new Vector2(900, 1500));

        Assert.Equal([2], told);
        Assert.Equal("Birch", caption.Text);
        // The list opens on a canvas of its own; one canvas left means that the click outside has
        // removed it.
        Assert.Single(Canvas.All);
    });

    [Fact]
    public void A_field_is_edited_at_its_caret_while_it_has_the_focus() => Sandbox.Run(s =>
    {
        var box = Widgets.Root().Panel(0, 0, 200, 80);
        var label = new RectNode("Text", box).Stretch().Add(new Label { Align = Anchor.Left });
        var field = box.Add(new InputField(label));

        s.Click(field);
        s.Type("<b>w🌲d");
        // Puts the caret before the "d", so the backspace must remove the whole tree, which is two
        // UTF-16 units, and not half of it.
        s.PressKey(Key.Left);
        s.PressKey(Key.Backspace);
        // The line break is dropped and the two letters join up to "wood".
        Input.Type("o\r\no");
        s.PressKey(Key.W);
        Assert.Equal("<b>wood", label.PlainText);
        // While the field has the focus it keeps key presses from the rest of the game.
        Assert.False(Input.WasPressed(Key.W));

        s.Type(new string('m', 30));
        // Thirty letters are wider than the box of 200, so the text has to shift to keep the caret
        // in view near the right edge.
        Assert.InRange(Canvas.WorldToScreen(label.Node.Child("Caret").Position).X, 190, 205);

        s.Click(new Vector2(900));
        s.PressKey(Key.W);
        Assert.False(Input.WantsText);
        Assert.True(Input.WasPressed(Key.W));
    });

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_a_drag_is_no_click() => Sandbox.Run(s =>
    {
        var viewport = Widgets.Root().Panel(0, 500, 400, 400);
        var content = new RectNode("Content", viewport).Pin(Anchor.Top, Vector2.Zero, new Vector2(400, 2000));
        var list = viewport.Add(new ScrollView(content, Axis.Y));
        var (button, clicks) = (content.Panel(0, 0, 400, 2000).Add<Button>(), 0);
        button.Clicked += () => clicks++;

        // The button reaches down to this point, but the viewport begins at y = 500, so the click
        // must miss it.
        s.Click(new Vector2(200, 100));
        s.Press(new Vector2(200, 600));
        s.Drag(new Vector2(200, 800), steps: 8);
        Assert.Equal(200, list.Offset, 0.1f);
        s.Release();
        s.RunFor(2);
        // The list coasts on after the release. The press and release both happened over the
        // button, yet count as a drag.
        Assert.InRange(list.Offset, 300, 800);
        Assert.Equal(0, clicks);

        s.Scroll(new Vector2(200, 600), notches: -50);
        s.RunFor(1);
        Assert.Equal(1, list.Position, 0.001f);

        content.Height = 500;
        s.RunFor(1);
        // The range shrinks from 2000 - 400 = 1600 to 500 - 400 = 100, and the offset has to come
        // back within it.
        Assert.Equal(100, list.Offset, 0.1f);
    });
}
