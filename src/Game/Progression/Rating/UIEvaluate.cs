/*
 * Shows the rating window when its bus event asks for it, and reports the player's answer to
 * analytics. Cancelling hides the window at once, while confirming leaves it up and hands its node
 * to the controller. Enabling the window makes both buttons usable again.
 */
using static System.FormattableString;

namespace Brackenrow.Game;

/// <summary>The window that asks for a rating.</summary>
public sealed class UIEvaluate : RadioComponent
{
    public Button cancleBtn = null!;
    public Button confyBtn = null!;

    /// <summary>The reward.</summary>
    public Label text = null!;

    public override int LaunchOrder => LaunchOrders.Windows;

    private static EvaluateCtr Controller => GameApplication.App.evaluateCtr;

    protected override void OnWoken()
    {
        cancleBtn.Clicked += Cancle;
        confyBtn.Clicked += Confy;
        text.Text = Invariant($"+{Controller.Reward}");
    }

    protected override void OnEnable() => cancleBtn.Interactable = confyBtn.Interactable = true;

    [RadioEvent(QZEvent.UISHOW_EVALUATE)]
    private void Show(int eventId, bool showOrHide) => Node.Active = showOrHide;

    private void Cancle()
    {
        Node.Active = false;
        GameAnalytics.Evaluate(isEva: false);
    }

    private void Confy()
    {
        // Both buttons go dead before the hand-over, so a second tap cannot confirm twice.
        cancleBtn.Interactable = confyBtn.Interactable = false;
        (Controller.isEvaluating, Controller.flyTrans) = (true, Node);
        Controller.OnBack(true);
        GameAnalytics.Evaluate(isEva: true);
    }
}
