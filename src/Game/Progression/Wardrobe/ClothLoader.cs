/*
 * Draws one outfit's entry and handles its buying and wearing. CheckState is the one place that
 * redraws: it reads the player's data afresh and is called on enabling, on a language change and
 * on the outfit, coin and gem events. The click handlers only change the player's data and draw
 * nothing themselves, so the entry follows a purchase through those events.
 */
using System.Globalization;

namespace Brackenrow.Game;

/// <summary>One outfit in the wardrobe's list: locked, for sale, owned or worn.</summary>
public sealed class ClothLoader : UpgradeView
{
    public int clothCode = 1;

    /// <summary>Shows while the outfit is worn.</summary>
    public Node currentColor = null!;

    /// <summary>One for each kind of bonus, in a row that is hidden with it.</summary>
    public Dictionary<PropertyType, Label> propertyLabels = [];

    public Button btBuy = null!;
    public Label lbButtonBuy = null!;
    public Button btEquip = null!;
    public Label lbButtonEquip = null!;
    public Button btLocked = null!;
    public Label lbButtonLocked = null!;

    /// <summary>
    /// Codes start at 1 and rows at 0, so code 1 reads row 0; a code of 0 would be out of range.
    /// </summary>
    private ClothConf Row => Tables.clothConfs[clothCode - 1];

    /// <summary>
    /// A token type other than these two counts as unaffordable, which both disables the buy button
    /// and stops OnClickBuy.
    /// </summary>
    private bool CanAfford => Row.tokenType switch
    {
        TokenType.Gem => playerData.GemValue >= Row.Cost,
        TokenType.Gold => CanPay(Row.Cost),
        _ => false,
    };

    protected override void OnWoken()
    {
        base.OnWoken();
        btBuy.Bind(OnClickBuy, QZResources.SND_GENGHUANFUZHUANG);
        btEquip.Bind(OnClickEquip, QZResources.SND_GENGHUANFUZHUANG);
        foreach (var label in propertyLabels.Values)
            label.Node.Parent!.Active = false;
    }

    protected override void OnEnable() => CheckState();

    protected override void OnLanguageChanged() => CheckState();

    [RadioEvent(QZEvent.CLOTH_WAR)]
    [RadioEvent(QZEvent.CLOTH_UNLOCK)]
    private void OnChangeCloth(int eventId, int code) => CheckState();

    [RadioEvent(QZEvent.COIN_VALUE)]
    [RadioEvent(QZEvent.GEM_VALUE)]
    private void OnGoldChanged(int eventId, HugeNum value) => CheckState();

    private void CheckState()
    {
        // Events can arrive while the entry is hidden. They are skipped here, because OnEnable
        // redraws from current data.
        if (!Node.ActiveInHierarchy)
            return;

        var unlocked = playerData.GetClothUnlock(clothCode);
        // Being owned requires being unlocked, so exactly one of the three buttons shows: unlocked
        // but not owned gives false, true, false.
        var owned = unlocked && playerData.GetClothIsHave(clothCode);
        (btLocked.Node.Active, btBuy.Node.Active, btEquip.Node.Active) = (!unlocked, unlocked && !owned, owned);
        currentColor.Active = owned && playerData.CurrentCloth == clothCode;
        if (!unlocked)
        {
            lbButtonLocked.Text = Row.unlockType == ClothUnlockType.Forest_Level
                ? string.Format(CultureInfo.InvariantCulture, LocTerms.D_ClothUnlockTip, Row.unlockNum)
                : LocTerms.Locked;
            return;
        }

        foreach (var bonus in Row.Bonuses)
            SetProp(bonus);

        btEquip.Interactable = !currentColor.Active;
        LocalizeTool.ChangeTerm(lbButtonEquip, currentColor.Active ? "D_Button_Equiped" : "D_Button_Equip");
        ShowPrice();
    }

    /// <summary>
    /// Needs a label for the bonus's type, as the lookup throws without one. Rows of types that the
    /// outfit lacks stay hidden from OnWoken.
    /// </summary>
    private void SetProp(ClothBonus bonus)
    {
        var label = propertyLabels[bonus.Type];
        (label.Text, label.Node.Parent!.Active) = (bonus.Text, true);
    }

    private void ShowPrice()
    {
        btBuy.Interactable = CanAfford;
        lbButtonBuy.Text = Row.tokenType switch
        {
            TokenType.Gem => $" <sprite name=\"Icon_Diamond128\">{Row.Cost}",
            TokenType.Gold => $"  <sprite name=\"icon_gold\"> {Row.Cost}",
            _ => lbButtonBuy.Text,
        };
    }

    private void OnClickBuy()
    {
        // Checked again at the click, since the button only reflects the last redraw; the second
        // test prevents paying twice.
        if (!CanAfford || playerData.GetClothIsHave(clothCode))
            return;

        // Paying writes the save to disk, so the outfit is his first: a crash just after cannot take the money and leave him nothing.
        playerData.SetClothIsHave(clothCode);
        // CanAfford has let through only gems and gold, so the other branch is gold.
        if (Row.tokenType == TokenType.Gem)
            playerData.AddDiamond(-Row.Cost, "购买衣服");
        else
            playerData.CoinValue -= Row.Cost;

        TarvinGameAnalytics.tarvin_game_itemflow(0, Row.id, $"服装{Row.id}", addorreduce: 1, ichange: 1, itemleft: 0, "购买");
        OnClickEquip();
    }

    private void OnClickEquip() => playerData.CurrentCloth = clothCode;
}
