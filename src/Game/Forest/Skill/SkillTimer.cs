/*
 * Counts the skill's seconds down on its own clock: Begin sets the time and shows the node, each
 * unpaused frame takes off the elapsed time and redraws, and the node goes inactive at zero.
 */
namespace Brackenrow.Game;

/// <summary>The countdown over the character while the skill runs. It hides itself at the end.</summary>
public sealed class SkillTimer : RadioComponent
{
    public Image _image = null!;
    public TenthsLabel _text = null!;

    private float needTime;
    private float timer;
    private bool pause;

    public void Begin(float seconds)
    {
        (needTime, timer, Node.Active) = (seconds, seconds, true);
        Redraw();
    }

    protected override void OnFrame()
    {
        if (pause)
            return;

        timer -= GameTime.Delta;
        Redraw();
        Node.Active = timer > 0;
    }

    private void Redraw() => (_text.Seconds, _image.FillAmount) = (timer, timer / needTime);

    /// <summary>
    /// Hears the pause that SkillRelease passes on with the bool alone, which it does only while
    /// the skill runs.
    /// </summary>
    [RadioEvent(QZEvent.SKILL_PAUSE)]
    private void Pause(int eventId, bool b) => pause = b;
}
