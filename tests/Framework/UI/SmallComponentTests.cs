/*
 * Puts one small input component at a time on a blank button and feeds it simulated clicks,
 * presses and drags. Each test collects what the component reports in a list and compares the
 * whole list, so that missing, surplus and misplaced events all fail it.
 */
using QZ.Touches;

namespace Brackenrow.Tests;

public class SmallComponentTests
{
    [Fact]
    public void A_proxy_drops_clicks_until_every_disable_is_undone() => Sandbox.Run(sandbox =>
    {
        var (proxy, heard) = (NewButton().Add<UIButtonProxy>(), new List<string>());
        proxy.ListenOnClick(_ => heard.Add("Click"));
        proxy.ListenPointerEvent((type, _, _) => heard.Add(type.ToString()));
        // Two disables need two enables. After the first enable a click still gives Down and Up
        // but no Click; after the second it gives all three.
        UIManager.DisableUIClick();
        UIManager.DisableUIClick();

        for (var i = 0; i < 2; i++)
        {
            UIManager.EnableUIClick();
            sandbox.Click(proxy);
        }

        Assert.Equal(["Down", "Up", "Down", "Up", "Click"], heard);
    });

    [Fact]
    public void Only_six_rapid_clicks_in_a_row_count() => Sandbox.Run(sandbox =>
    {
        var (counter, raisedAt) = (NewButton().Add<ContinuousClick>(), new List<int>());
        // Declared outside the loop because the handler captures it and records the number of the
        // click being made.
        var click = 0;
        counter.onClick += () => raisedAt.Add(click);

        for (click = 1; click <= 12; click++)
        {
            // The longer wait before click 4 breaks the row, and click 4 itself does not count:
            // clicks 5 to 10 are the six that raise the event. Clicks 11 and 12 raise nothing
            // more.
            sandbox.RunFor(click == 4 ? 0.3f : 0.1f);
            sandbox.Click(counter);
        }

        Assert.Equal([10], raisedAt);
    });

    [Fact]
    public void A_touch_is_reported_phase_by_phase_and_a_cancelled_one_does_not_end() => Sandbox.Run(sandbox =>
    {
        var (touches, heard) = (NewButton().Add<CrossPlatformTouches>(), new List<string>());
        touches.OnTouchBegan(_ => heard.Add("began"));
        touches.OnTouchMoved(_ => heard.Add("moved"));
        touches.OnTouchEnded(_ => heard.Add("ended"));
        touches.OnTouchCanceled(_ => heard.Add("cancelled"));

        sandbox.Click(Vector2.One);
        sandbox.Press(Vector2.One);
        sandbox.Drag(Screen.Size / 2);
        // Minimising while the finger is down cancels the touch, so the second "began" is followed
        // by "cancelled" and no "ended".
        sandbox.Minimise(TimeSpan.Zero);
        sandbox.Step(3);

        Assert.Equal(["began", "ended", "began", "moved", "cancelled"], heard);
        // The last argument is a bit mask of layers: the button is found under the UI bit and not
        // under the Default bit.
        Assert.True(CrossPlatformTouches.IsPointerOver(Screen.Size / 2, 1 << (int)Layer.UI));
        Assert.False(CrossPlatformTouches.IsPointerOver(Screen.Size / 2, 1 << (int)Layer.Default));
    });

    private static Node NewButton() => Canvas.Create("UI").RectNode.Holding(Kit.BlankButton(out _).At(Anchor.Center)).Children[^1];
}
