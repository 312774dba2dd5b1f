/*
 * Sells what playerData says the bag holds. UI_SHOW loads conf and dropnum, and both ways of
 * paying end in TakeFragments, which hands the fragments out and then tells the bag that it is
 * sold. The price is derived from dropnum, and a dropnum of 0 means that there is nothing to sell,
 * which stops the gem purchase and the video's reward alike.
 */
using System.Globalization;

namespace Brackenrow.Game;

/// <summary>The window that sells the bag's fragments, for gems or for a video.</summary>
public sealed class BusinessUI : TranslatedView
{
    private const int GemsPerFragment = 20;

    public UITrigger.BuildingType thistype = UITrigger.BuildingType.Bag;
    public BusinessBag bag = null!;
    public Button btnClose = null!, buyBtn = null!;
    public SimpleRewardVideoButton adbtn = null!;
    public Label buyBtnLab = null!, GemNum = null!, itemNum = null!;

    /// <summary>The picture of the fragment's card.</summary>
    public Image _image = null!;

    /// <summary>The fragment's place on its card.</summary>
    public Label _text = null!;

    /// <summary>
    /// Null when the saved id has no row: after a sale the id is 0, so index -1 is asked for and
    /// yields null. dropnum is 0 then, which keeps TakeFragments from being reached.
    /// </summary>
    private ItemConf? conf;
    private int dropnum;

    public override int LaunchOrder => LaunchOrders.Windows;

    private int needGem => dropnum * GemsPerFragment;

    public void BuyFragment()
    {
        if (dropnum == 0 || playerData.GemValue < needGem)
            return;

        // Read before TakeFragments counts dropnum down to 0, for needGem would then be 0 too.
        // Three fragments cost 60.
        var price = needGem;
        TakeFragments();
        playerData.AddDiamond(-price, "购买销售碎片");
    }

    public void OnClose() => Node.Active = false;

    protected override void OnWoken()
    {
        base.OnWoken();
        btnClose.Clicked += OnClose;
        buyBtn.Clicked += BuyFragment;
        adbtn.onVideoClosed += OnADClose;
    }

    protected override void OnLanguageChanged() => NoGem(QZEvent.GEM_VALUE, playerData.GemValue);

    [RadioEvent(QZEvent.UI_SHOW)]
    private void HandleOffline(int eventId, UITrigger.BuildingType type, Node? sender)
    {
        if (type != thistype)
            return;

        (conf, dropnum) = (Tables.itemConfs.ElementAtOrDefault(playerData.CarFragmentId - 1), 0);
        if (conf is null)
            return;

        // Never more than the card still needs.
        var need = conf.dropNum - playerData.GetItemNum(conf.id);
        // If the card takes 10 and the player has 8, a bag of 5 sells 2. With exactly 10 in hand,
        // it sells none.
        dropnum = need >= 0 ? int.Min(need, playerData.CarFragmentNum) : playerData.CarFragmentNum;
        (itemNum.Text, GemNum.Text) = ($"x{dropnum}", needGem.ToString(CultureInfo.InvariantCulture));
        _image.Sprite = CardCollection.Picture(GameApplication.App.businessCtr.GetBuffConf(playerData.BusinessmanLevel).Icon);
        _text.Text = FexibleFragment.Numeral(conf.itemNum) ?? _text.Text;
        // The price has just changed though the gems have not, so the button is judged again here.
        NoGem(eventId, playerData.GemValue);

        // Nobody should sit through a video for an empty bag.
        adbtn.Node.Get<Button>().Interactable = dropnum > 0;
    }

    [RadioEvent(QZEvent.GEM_VALUE)]
    private void NoGem(int eventId, HugeNum gems)
    {
        buyBtn.Interactable = needGem <= gems;
        buyBtnLab.Text = buyBtn.Interactable ? LocTerms.D_Button_Buy : LocTerms.D_no_gem_button_1;
    }

    private void OnADClose(bool rewardGranted, AdPayload? payload)
    {
        if (rewardGranted && dropnum > 0)
            TakeFragments();
    }

    private void TakeFragments()
    {
        // Counts the field itself down, so that a second click or a late video finds 0 and gives
        // nothing more.
        for (; dropnum > 0; dropnum--)
        {
            GameApplication.App.dropCtr.GetDropItem(conf!, "掉落");
            Radio.Emit(QZEvent.FRAGMENT_FLY, bag.Node.Position);
        }

        bag.Sell();
    }
}
