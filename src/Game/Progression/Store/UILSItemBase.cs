namespace Brackenrow.Game;

/// <summary>One slot of the store's window. Subclasses decide how it is paid for.</summary>
public abstract class UILSItemBase : RadioComponent
{
    /// <summary>The view of wood or coins.</summary>
    public Node info1 = null!;

    /// <summary>The view of a fragment.</summary>
    public Node info2 = null!;

    public Image imgIcon1 = null!;
    public Sprite woodIcon = null!, goldIcon = null!;
    public FexibleFragment chipInfo = null!;
    public Label lbCount1 = null!, lbCount2 = null!;
    public Button btn = null!;
    public Node SellOut = null!;

    /// <summary>The store's own slot, not a copy.</summary>
    public LimitStoreCtr.LSItemData? data { get; private set; }

    protected static GameApplication App => GameApplication.App;

    protected bool IsForSale => data?.IsForSale() == true;

    public virtual void SetData(LimitStoreCtr.LSItemData d)
    {
        data = d;
        var fragment = d.Fragment();
        (info1.Active, info2.Active) = (d.conf is not null && fragment is null, fragment is not null);
        imgIcon1.Sprite = d.conf?.type == LSConf.LSItemType.Wood ? woodIcon : goldIcon;
        lbCount1.Text = lbCount2.Text = $"x{d.itemNum}";
        if (fragment is not null)
            chipInfo.SetFrament(fragment);

        SetBtnStage();
    }

    // The game goes on behind the window, and may complete the fragment that is on offer.
    protected override void OnFrame() => SetBtnStage();

    /// <summary>Hands over the goods of a slot that is for sale, and writes down that it is sold.</summary>
    protected void ApplayReward()
    {
        data!.isEnough = false;
        SetBtnStage();
        switch (data.conf!.type)
        {
            case LSConf.LSItemType.Gold:
                App.flycoin.AwardFlyFunc(AwardType.Gold, Node, 1.2f, "1");
                App.playerData.CoinValue += data.itemNum;
                break;
            case LSConf.LSItemType.Wood:
                App.flycoin.AwardFlyFunc(AwardType.wood, Node, 1.2f, "1");
                App.playerData.WoodValue += data.itemNum;
                break;
            case LSConf.LSItemType.Chip:
                App.dropCtr.DropShopItem(data.conf.itemID, 1);
                Radio.Emit(QZEvent.FRAGMENT_FLY, QZGameController.Instance.playerTransform.Position + 2 * Vector3.Right);
                break;
        }

        App.limitStoreCtr.SaveDatasSav();
    }

    private void SetBtnStage() => SellOut.Active = !(btn.Node.Active = IsForSale);
}
