/*
 * Plays a row of arrows while a workshop works, in one of two colours. StartWork and StopWrok
 * switch it, and a change of the goods boost restarts a running row in the other colour.
 */
namespace Brackenrow.Game;

/// <summary>The conveyor arrows of a workshop, which are its children. They change colour while the goods boost runs.</summary>
public sealed class UIArrowsAnimation : RadioComponent
{
    public Color normalColor;
    public Color doubleColor;

    private bool isWorking;

    public bool IsDoubleSpeed { get; set; }

    private ArrowRow Arrows => field ??= new ArrowRow(Node);

    public void StartWork(bool isDouble)
    {
        IsDoubleSpeed = isDouble;
        if (isWorking)
            return;

        isWorking = true;
        PlayAnim(isDouble);
    }

    public void StopWrok()
    {
        isWorking = false;
        Arrows.Stop();
    }

    protected override void OnWoken() => Arrows.Stop();

    [RadioEvent(QZEvent.ADBUFF_CHANGE_EVENT)]
    private void HandleAdDoubleSpeed(int eventId, ADBufferType type, bool isOn)
    {
        if (type != ADBufferType.ad_goods_time)
            return;

        // Compared before the new state is stored below, since an event that repeats the current
        // state must not restart the flashing.
        if (isWorking && isOn != IsDoubleSpeed)
        {
            Arrows.Stop();
            PlayAnim(isOn);
        }

        IsDoubleSpeed = isOn;
    }

    private void PlayAnim(bool isDouble)
    {
        // A hidden row stays marked as working without playing, so it needs StopWrok before
        // StartWork can play it.
        if (Node.ActiveInHierarchy)
            Arrows.Play(isDouble ? doubleColor : normalColor);
    }
}
