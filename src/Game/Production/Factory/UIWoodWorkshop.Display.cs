/*
 * Draws the factory's state and turns new totals into visible gains and losses. An amount event
 * updates its label, then CheckWorkingStat starts or stops the sawing and comes back to ShowState
 * for the colour and the tip. PrepareDisplay has to run before these events, for it creates the
 * arrows and records the amounts and colours that later calls compare with or return to.
 */
namespace Brackenrow.Game;

// The amounts, the progress bar, the arrows and the tip.
public sealed partial class UIWoodWorkshop
{
    public Label labelStoragedWood = null!;
    public Node iconStoragedWood = null!;
    public Label labelStoragedWoodAnim = null!;
    public Label labelLog = null!;
    public Node iconLog = null!;
    public Label labelLogAnim = null!;
    public Image progress = null!;
    public Node arrowsContainer = null!;
    public Node labelStateTip_C = null!;
    public Label labelStateTip = null!;
    public Color fullStorehouseNumberColor;
    public Color cryzyArrColor = Color.Red;

    /// <summary>
    /// The totals last shown. The events carry totals, so a change is the difference: logs going
    /// from 12 to 9 give -3.
    /// </summary>
    private HugeNum oldStoragedWoodValue, oldLogValue;
    private Color defaultNumberColor, normalArrColor;
    private ArrowRow arrows = null!;
    private Tween? progressTwen;

    protected override void OnLanguageChanged()
    {
        labelStoragedWood.Text = QZGameController.LogVisibleString(playerData.StoragedWoodValue);
        labelLog.Text = QZGameController.LogVisibleString(playerData.LogValue);
    }

    private void PrepareDisplay()
    {
        (oldStoragedWoodValue, oldLogValue) = (playerData.StoragedWoodValue, playerData.LogValue);
        // Must exist before the next statement reads its colour as the normal one.
        arrows = new ArrowRow(arrowsContainer);
        (defaultNumberColor, normalArrColor) = (labelLog.Color, arrows.Color);
        labelStoragedWoodAnim.Node.Active = labelLogAnim.Node.Active = labelStateTip_C.Active = false;
        progress.FillAmount = 0;
    }

    [RadioEvent(QZEvent.STORAGED_WOOD_VALUE)]
    private void OnChangeStoragedWoodValue(int eventId, HugeNum value)
    {
        ShowAmount(labelStoragedWood, value, labelStoragedWoodAnim, value - oldStoragedWoodValue, iconStoragedWood);
        oldStoragedWoodValue = value;
        CheckWorkingStat();
    }

    [RadioEvent(QZEvent.LOG_VALUE)]
    private void OnChangeLogValue(int eventId, HugeNum value)
    {
        // Taken before oldLogValue is overwritten, or it would come out as 0. Its sign later
        // decides whether a log flies onto the pile or off it.
        var change = value - oldLogValue;
        ShowAmount(labelLog, value, labelLogAnim, change, iconLog);
        oldLogValue = value;
        CheckWorkingStat();
        PlayLogStackAnimation(change);
    }

    private void ShowAmount(Label label, HugeNum amount, Label gainLabel, HugeNum change, Node icon)
    {
        label.Text = QZGameController.LogVisibleString(amount);
        if (Node.ActiveInHierarchy)
            GainLabel.Play(gainLabel, change, icon);
    }

    private void ShowState(bool isFull, bool isNoWood)
    {
        labelLog.Color = isFull ? fullStorehouseNumberColor : defaultNumberColor;
        labelStateTip_C.Active = isFull || isNoWood;
        // If the store is full and the wood is gone as well, the tip about the wood wins.
        if (labelStateTip_C.Active)
            LocalizeTool.ChangeTerm(labelStateTip, isNoWood ? "D_Tip_NoWood" : "D_Tip_StorehouseFull");
    }

    private void PlayProgressAnimation()
    {
        // Killing the tween also empties the bar through WhenKilled, which StopBeat relies on. The
        // new one lasts one Interval, 1 second or 0.5 at double speed, to fill up as the next step
        // falls due.
        progressTwen?.Kill();
        progressTwen = progress.FillTo(1, Interval).From(0).Eased(Ease.OutSine).WhenKilled(() => progress.FillAmount = 0);
    }

    private void PlayArrowsAnimation()
    {
        // StartBeat also calls this while the icon is hidden; OnObjectVisible calls it again once
        // the factory is in view.
        if (isWorking && Node.ActiveInHierarchy)
            arrows.Play(isDouble ? cryzyArrColor : normalArrColor);
    }
}
