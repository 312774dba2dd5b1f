namespace Brackenrow.Game;

/// <summary>A weapon stand's window: buy the weapon once, and take it. The player's weapon level goes with him.</summary>
public sealed class UIWeapon : WeaponWindow
{
    public Button btBuy = null!;
    public Label btBuyLabel = null!;
    public Button btEquip = null!;
    public Label btEquipLabel = null!;
    public Label lbPower = null!;
    public Label lbPowerNext = null!;

    /// <summary>Says why there is no deal: the player holds this weapon already, or a better one, which could never be taken up again.</summary>
    public Node weakerWarning = null!;

    private int weaponCode = 1;
    private Color gainColor;

    private int Price => QZGameFormula.WeaponPrice(weaponCode);

    private bool IsWeaker => weaponCode < playerData.CurrentWeapon;

    private bool IsHeld => weaponCode == playerData.CurrentWeapon;

    private int KeptLevel => int.Min(playerData.WeaponLevel, RowOf(weaponCode).maxLevel);

    protected override void OnWoken()
    {
        base.OnWoken();
        gainColor = lbPowerNext.Color;
        btBuy.Bind(OnClickBuy, QZResources.SND_WUQISHENGJI);
        btEquip.Bind(OnClickEquip, QZResources.SND_WUQISHENGJI);
        LocalizeTool.ChangeTerm(btBuyLabel, "D_Button_Buy");
        LocalizeTool.ChangeTerm(btEquipLabel, "D_Button_Equip");
    }

    [RadioEvent(QZEvent.WEAPON_CODE_UI)]
    private void OnChangeWeaponCodeUI(int eventId, int code)
    {
        weaponCode = code;
        lbNeedGold.Text = QZUtils.ConvertIntToString(Price, 2);
        CheckButtonState();
        LocalizeTool.ChangeTerm(lbTitle, NameTerm(code));
        FlushWeaponModel(code);
        ComparePower();
    }

    private void CheckButtonState()
    {
        var unlocked = playerData.GetWeaponUnlock(weaponCode);
        var offers = !IsWeaker && !IsHeld;
        (btBuy.Node.Active, btEquip.Node.Active) = (!unlocked && offers, unlocked && offers);
        if (!unlocked)
            ShowOffer(btBuy, btBuyLabel, Price, "D_Button_Buy");
    }

    private void ComparePower()
    {
        weakerWarning.Active = IsWeaker || IsHeld;
        LocalizeTool.ChangeTerm(weakerWarning.Get<Label>(), IsHeld ? "WeaponIsHeld" : "WeaponIsWeaker");
        lbPower.Text = QZGameController.Instance.CalBaseAtk().ToString();
        lbPowerNext.Text = RowOf(weaponCode).DmgAt(KeptLevel).ToString();
        lbPowerNext.Color = IsWeaker ? weakerWarning.Get<Label>().Color : gainColor;

        // The weapon in his hands is compared with nothing: an arrow from its power to the same would promise a gain.
        lbPowerNext.Node.Parent!.Active = !IsHeld;
    }

    private void OnClickBuy()
    {
        if (!TryPay(Price))
            return;

        playerData.SetWeaponUnlock(weaponCode, 1);
        OnClickEquip();
    }

    private void OnClickEquip()
    {
        // First, so that nobody ever looks up a level that the new weapon lacks.
        if (KeptLevel != playerData.WeaponLevel)
            playerData.WeaponLevel = KeptLevel;

        playerData.CurrentWeapon = weaponCode;
        Close();
    }
}
