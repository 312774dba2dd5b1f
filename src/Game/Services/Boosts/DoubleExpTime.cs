namespace Brackenrow.Game;

/// <summary>Counts the double-experience boost down, also while hidden, and shows it on its node's label.</summary>
public sealed class DoubleExpTime : Component
{
    /// <summary>Shown while the boost runs.</summary>
    public Node panel = null!;

    private static float Seconds
    {
        get => GameApplication.App.playerData.GetADTime(ADBufferType.ad_exp_time);
        set => GameApplication.App.playerData.SavADTime(ADBufferType.ad_exp_time, value);
    }

    public void OnGameEvents()
    {
        if (Seconds <= 0)
            return;

        Seconds = float.Max(Seconds - 1, 0);
        Draw();
    }

    protected override void OnStart()
    {
        Every(1, OnGameEvents);
        Draw();
    }

    private void Draw() => (Node.Get<Label>().Text, panel.Active) = (QZUtils.FormatTime_MM_SS((int)Seconds), Seconds > 0);
}
