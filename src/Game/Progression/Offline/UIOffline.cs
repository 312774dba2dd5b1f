namespace Brackenrow.Game;

/// <summary>The widgets of the offline window.</summary>
public sealed class UIOffline : Component
{
    public Label text_time = null!;
    public Label text_reward = null!;
    public Label text_reward_double = null!;

    /// <summary>Plays the video that doubles the reward.</summary>
    public Button btn_reward = null!;

    /// <summary>Collects the plain reward.</summary>
    public Button btn_close = null!;
}
