/*
 * Checks which widget hears a press, drag, release or click when panels overlap, appear, are
 * disabled or lose the pointer. Input is given both straight to Input, to be handled at the next
 * step, and through the sandbox's helpers. Clicks and pad calls are gathered in lists, so order
 * and number count.
 */
namespace Brackenrow.Tests;

public class PointerTests
{
    [Fact]
    public void A_click_goes_to_the_top_button_and_only_if_it_ends_there() => Sandbox.Run(s =>
    {
        var (root, clicks) = (Widgets.Root(), new List<string>());
        var under = root.Panel(0, 0, 500, 500).Add<Button>();
        var over = root.Panel(200, 200, 100, 100, "Over").Add<Button>();
        // The icon has no button of its own and lies under the first click at 250, which must go
        // up to its parent.
        over.RectNode.Panel(25, 25, 50, 50, "Icon");
        under.Clicked += () => clicks.Add("under");
        over.Clicked += () => clicks.Add("over");

        // Two whole clicks between one step and the next.
        foreach (var point in new[] { new Vector2(250), new Vector2(50) })
        {
            Input.Press(point);
            Input.Release(point);
        }

        s.Step(4);
        // Neither a press that ends on another button nor a click on a disabled one counts, and
        // the disabled one does not let the click through to the button under it.
        s.Press(new Vector2(250));
        s.Release(new Vector2(50));
        over.Interactable = false;
        s.Click(over);

        Assert.Equal(["over", "under"], clicks);
        // A disabled button turns its icon grey as well, while the one under it keeps its colours.
        Assert.Equal([Blend.Alpha, Blend.Grey, Blend.Grey], RecordingPainter.Record().Quads.Select(quad => quad.Blend));
        Assert.Contains("covered by Canvas/Over", Record.Exception(() => s.Click(under)).Message);

        // What comes up in front during a press takes nothing from it.
        var popUp = root.Panel(0, 0, 100, 100, "PopUp").Add<Button>();
        popUp.Clicked += () => clicks.Add("pop-up");
        popUp.Node.Active = false;
        s.Press(new Vector2(50));
        popUp.Node.Active = true;
        s.Release(new Vector2(50));
        s.Click(new Vector2(50));
        Assert.Equal(["over", "under", "under", "pop-up"], clicks);
    });

    [Fact]
    public void An_invisible_pad_keeps_the_pointer_and_is_always_let_go() => Sandbox.Run(s =>
    {
        var root = Widgets.Root();
        var pad = root.Panel(0, 0, 500, 500).Add<Pad>();
        pad.Node.Add<AlphaGroup>().Alpha = 0;
        var cover = root.Panel(600, 0, 400, 400);
        // Hiding the pad comes last, because the loop clears the captor but does not show the pad
        // again.
        Action[] interruptions = [() => s.Minimise(TimeSpan.Zero), () => Input.Captor = cover, () => pad.Node.Active = false];

        foreach (var interrupt in interruptions)
        {
            Input.Captor = null;
            s.Step();
            s.Press(new Vector2(100));
            s.Drag(new Vector2(101));
            s.Drag(new Vector2(700, 100));
            interrupt();
            s.Release(new Vector2(100));
            s.Step();

            // The drag goes on outside the pad, and the interruption gives one up and no click;
            // the later release adds nothing.
            Assert.Equal(["down", "drag", "drag", "up"], pad.Calls);
            pad.Calls.Clear();
        }

        (pad.Node.Active, Input.Captor) = (true, cover);
        s.Click(new Vector2(100));
        Assert.Empty(pad.Calls);
    });

    private sealed class Pad : Component, IPressHandler, IDragHandler
    {
        public List<string> Calls { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Calls.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Calls.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Calls.Add("click");

        public void OnDrag(PointerEvent pointer) => Calls.Add("drag");
    }
}
