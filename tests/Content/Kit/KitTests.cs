/*
 * Builds windows from Kit in a bare sandbox, without the game, and checks who gets the pointer,
 * how a window opens and grows, and that icons draw. Each test runs the sandbox for a while after
 * changing the interface, because layout and hit areas are read only after that.
 */
namespace Brackenrow.Tests;

public class KitTests
{
    [Fact]
    public void Only_a_modal_window_keeps_the_pointer_from_the_joystick_round_it() => Sandbox.Run(sandbox =>
    {
        var ui = UiRoot.Build();
        var joystick = Kit.Touchable("Joystick", 0, 0).Filling();
        var window = Kit.Window(out _, out var close, Kit.Showcase(Kit.Portrait(Icons.Axe)));
        ui.JoystickArea.Holding(joystick);
        ui.Windows.Holding(window);
        close.Clicked += () => window.Active = false;
        sandbox.RunFor(0.5f);

        // A point beside the window but on the joystick, which fills the screen.
        var besideWindow = new Vector2(540, 200);
        Assert.Same(joystick, HitTest.Top(besideWindow)?.Node);
        Assert.True(HitTest.Top(Screen.Size / 2)?.Node.IsUnder(window));

        window.Modal();
        Assert.True(HitTest.Top(besideWindow)?.Node.IsUnder(window));

        // The click runs the handler above, which hides the window, so even the middle of the
        // screen belongs to the joystick again.
        sandbox.Click(close);
        Assert.Same(joystick, HitTest.Top(Screen.Size / 2)?.Node);
    });

    [Fact]
    public void A_window_opens_in_full_and_fits_its_changing_content_while_the_game_is_paused() => Sandbox.Run(sandbox =>
    {
        var window = Kit.Window(out _, Kit.Body(out var story), Kit.PriceButton(Icons.Coin, out var buy, out var price)).Hidden();
        var panel = (RectNode)window.Child("Panel");
        UiRoot.Build().Windows.Holding(window);
        // Time stops before the window is shown, so a scale of one after half a second proves that
        // the opening does not depend on game time.
        GameTime.Scale = 0;

        (story.Text, price.Text, window.Active) = ("Short.", "1", true);
        sandbox.RunFor(0.5f);
        var shortHeight = panel.Height;
        Assert.Equal(Vector3.One, panel.LocalScale);

        (story.Text, price.Text) = (string.Concat(Enumerable.Repeat("A much longer story. ", 10)), "123,456,789.0aa");
        // One step has to be enough for the panel to follow its new content.
        sandbox.Step();
        Assert.True(panel.Height > shortHeight);
        Assert.False(story.Overflows || price.Overflows);
        Assert.True(Encloses(panel, story.RectNode) && Encloses(panel, buy.RectNode) && Encloses(buy.RectNode, price.RectNode));
    });

    [Fact]
    public void Every_icon_has_a_picture_that_draws() => Sandbox.Run(_ =>
    {
        // Reflection takes in a newly added icon without a change here.
        foreach (var property in typeof(Icons).GetProperties().Where(property => property.PropertyType == typeof(Sprite)))
            Assert.True(SpriteRaster.StraightPixels((Sprite)property.GetValue(null)!, 16, 16).Any(value => value > 0), property.Name);
    });

    /// <summary>
    /// Adding an inner box that lies within the outer one leaves the outer one unchanged; touching
    /// edges count as within.
    /// </summary>
    private static bool Encloses(RectNode outer, RectNode inner) => outer.WorldBounds.Including(inner.WorldBounds) == outer.WorldBounds;
}
