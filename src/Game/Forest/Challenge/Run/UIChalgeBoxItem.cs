namespace Brackenrow.Game;

/// <summary>One of the three boxes on the run's HUD, closed or open.</summary>
public sealed class UIChalgeBoxItem : RadioComponent
{
    /// <summary>The boxes opened in this run, for the analytics record.</summary>
    public static string gotBox = "";

    public int index = ChallengeData.SilverBox;
    public Node icon_Open = null!, icon_Close = null!;
    public Label lbState = null!;

    [RadioEvent(QZEvent.CHALLENGE_BOX)]
    private void SetData(int eventId, int box, float pValue)
    {
        if (box == index)
            Show(isOpen: false);
    }

    [RadioEvent(QZEvent.CHALLENGE_BOX_OPEN)]
    private void Open(int eventId, int box)
    {
        if (box != index)
            return;

        gotBox += "宝箱" + (index + 1);
        Show(isOpen: true);
    }

    private void Show(bool isOpen)
    {
        (icon_Open.Active, icon_Close.Active) = (isOpen, !isOpen);
        LocalizeTool.ChangeTerm(lbState, isOpen ? "D_Challenge_box_text_1" : "D_Challenge_box_text_2");
        lbState.Color = isOpen ? AllColor.BoxOpenGreen : Color.White;
    }
}
