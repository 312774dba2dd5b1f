namespace Brackenrow.Game;

/// <summary>A special tree's gift, on the controller's node. A second one replaces the strength of the first and adds to its time.</summary>
public abstract class TreeBuff : Component
{
    /// <summary>Seconds of game time left.</summary>
    public float timer { get; private set; }

    public void SetData(float ratio, float seconds)
    {
        timer += seconds;
        Apply(Node.Get<QZGameController>(), timer > 0 ? ratio : 0);
    }

    protected abstract void Apply(QZGameController gameCtr, float ratio);

    protected override void OnFrame()
    {
        if (timer <= 0)
            return;

        timer = float.Max(timer - GameTime.Delta, 0);
        if (timer == 0)
            Apply(Node.Get<QZGameController>(), 0);
    }
}
