namespace Brackenrow.Game;

// The buttons of the card album and of the businessman's bag.
public sealed partial class UIMain
{
    /// <summary>The second child of its parent is the highlight that announces it.</summary>
    public Button btnCollect = null!;

    public BtnCardMessageController cardMarkers = null!;
    public BuffCardTips cardTips = null!;

    /// <summary>Card fragments fly to it.</summary>
    public Node fragmentParent = null!;

    /// <summary>Shown while the bag is out.</summary>
    public Node btnBag = null!;

    public Button btnbag = null!;

    public Node GetFragment() => fragmentParent;

    private void SetUpCollections()
    {
        btnCollect.Clicked += OnClickCollect;
        btnbag.Clicked += () => Radio.Emit(QZEvent.BAG_ICON);

        // The deadline alone is no proof of a bag: an old one lies ahead again once the clock has been set back.
        Radio.Emit(QZEvent.BAG_DISPLAY_BTN, Data.BusinessBag && (Data.BagResiudeTime - TimeUtil.Now()).TotalSeconds > 1);
    }

    private void OnClickCollect() => Radio.Emit(QZEvent.COLLECT, cardMarkers.returnNums());

    // Not while waking: the button's markers have to wake first, or they would miss the first fragment.
    private void ShowCollectBtnIfEarned() => btnCollect.Node.Active = Data.CardBtnStatus;

    // Late, so that the button appears as the first fragment reaches it.
    [RadioEvent(QZEvent.CARD_STATUS)]
    private void ShowCollectBtn(int eventId, bool b) => Tween.After(2, () =>
    {
        var highlight = btnCollect.Node.Parent!.Children[1];
        (btnCollect.Node.Active, highlight.Active) = (b, true);
        Tween.After(1, () => highlight.Active = false);
    });

    [RadioEvent(QZEvent.BAG_DISPLAY_BTN)]
    private void DisplayBtn(int eventId, bool shown) => btnBag.Active = shown;
}
