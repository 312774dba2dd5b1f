/*
 * Builds a toggle from a track, a bar and two knobs, clicks it or sets its value, and checks the
 * state in which it settles. Build makes the nodes and passes one step before the toggle is used;
 * AssertAtRest compares value, visible knob, bar width, scale and alpha.
 */
namespace Brackenrow.Tests;

public class QZToggleTests
{
    [Fact]
    public void It_comes_to_rest_on_its_last_value_even_while_the_game_is_paused() => Sandbox.Run(s =>
    {
        var toggle = Build(s);
        GameTime.Scale = 0;
        AssertAtRest(toggle, on: false);

        // Three clicks from off end at on. No time passes between them, so the animation is still
        // under way and both knobs are active.
        for (var i = 0; i < 3; i++)
            s.Click(toggle);
        Assert.True(toggle.handlerOn.Active && toggle.handlerOff.Active);
        s.RunFor(0.5f);
        AssertAtRest(toggle, on: true);

        // With the three animations off, IsOn takes effect at once: no step is run before the
        // check.
        toggle.moveAnimation = toggle.scaleAnimation = toggle.alphaAnimation = false;
        toggle.IsOn = false;
        AssertAtRest(toggle, on: false);
    });

    [Fact]
    public void It_can_refuse_clicks_until_its_animation_ends() => Sandbox.Run(s =>
    {
        var toggle = Build(s);
        toggle.disableWhenAnimation = true;
        s.Click(toggle);
        // This click falls into the animation started by the first. Were it taken, the toggle
        // would end at off.
        s.Click(toggle);
        s.RunFor(0.5f);
        AssertAtRest(toggle, on: true);
        Assert.True(toggle.Interactable);
    });

    private static QZToggle Build(Sandbox s)
    {
        var track = new RectNode("Switch", Canvas.Create("UI").Node) { Size = new(200, 80) };
        track.Add<Image>();
        RectNode Knob() => new RectNode("Knob", track) { Size = new(60) }.Add<AlphaGroup>().RectNode;
        var toggle = track.Add<QZToggle>();
        toggle.SetChild(new RectNode("Bar", track).Pin(Anchor.Left, new(10, 0), new(0, 60)), Knob(), Knob());
        s.Step();
        return toggle;
    }

    private static void AssertAtRest(QZToggle toggle, bool on)
    {
        var knob = on ? toggle.handlerOn : toggle.handlerOff;
        Assert.Equal((on, on, !on), (toggle.IsOn, toggle.handlerOn.Active, toggle.handlerOff.Active));
        // Three numbers travel in one vector, so a single call compares them: the bar is 155 wide
        // when on and 25 when off, while the knob's scale and alpha are 1.
        Near.Equal(new Vector3(on ? 155 : 25, 1, 1), new Vector3(toggle.progress.Width, knob.LocalScale.X, knob.Get<AlphaGroup>().Alpha));
    }
}
