/*
 * Keeps buying apart from drawing: the click handlers change playerData and touch no label, while
 * the radio handlers redraw from playerData when the window is shown or the weapon, its level or
 * the coins change. The row and the state tests are worked out anew at each read, so they follow
 * the player's data without being refreshed. Weapon codes and levels both count from 1, so a
 * lookup subtracts 1.
 */
namespace Brackenrow.Game;

/// <summary>The smithy's window: raises the weapon's level for coins, and at its top level swaps it for the next weapon, free.</summary>
public sealed class UIWeaponUpgrade : WeaponWindow
{
    public Button btUpgrade = null!;
    public Label btUpgradeLabel = null!;
    public Button btSurmount = null!;
    public Label btSurmountLabel = null!;
    public Node btMax = null!;
    public Label lbPower = null!;

    /// <summary>Its parent is hidden when there is nothing to gain, as that of the cost is when there is nothing to pay.</summary>
    public Label lbPowerNext = null!;

    public Label lbWeaponName = null!;
    public Image imgWeaponProgress = null!;

    private static WeaponConf Row => RowOf(playerData.CurrentWeapon);

    private static bool IsAtTopLevel => playerData.WeaponLevel >= Row.maxLevel;

    /// <summary>
    /// The last weapon's code equals the list's length: of 5 weapons, it is code 5.
    /// </summary>
    private static bool IsWeaponMax => IsAtTopLevel && playerData.CurrentWeapon == QZResources.Instance.WeaponResList.Length;

    protected override void OnWoken()
    {
        base.OnWoken();
        btUpgrade.Bind(OnClickUpgrade, QZResources.SND_WUQISHENGJI);
        btSurmount.Bind(OnClickSurmount, QZResources.SND_WUQISHENGJI);
        LocalizeTool.ChangeTerm(lbTitle, "D_Title_UIWeaponUpgrade");
        LocalizeTool.ChangeTerm(btSurmountLabel, "D_Button_Surmount");
    }

    protected override void OnLanguageChanged() => FlushWeaponName();

    /// <summary>
    /// The price of leaving a level sits one index below it, so level 1 pays Cost[0]. Callers test
    /// IsAtTopLevel first, and no price is looked up at the top.
    /// </summary>
    private static HugeNum GetCost() => Row.Cost[playerData.WeaponLevel - 1];

    private static void OnClickUpgrade()
    {
        if (IsAtTopLevel || !TryPay(GetCost()))
            return;

        // Raised before it is read, so this is the new level: going from 3 to 4, the analytics get
        // 3 and 4.
        var level = ++playerData.WeaponLevel;
        TarvinGameAnalytics.tarvin_game_otherlevelup("武器升级", $"武器{playerData.CurrentWeapon}号", level - 1, level);
    }

    private static void OnClickSurmount()
    {
        if (IsWeaponMax)
            return;

        // The weapon goes first: were the level reset before it, a redraw in between would show
        // the old weapon at level 1.
        playerData.CurrentWeapon++;
        playerData.WeaponLevel = 1;
        GameApplication.App.evaluateCtr.UIWeaponSurmount();
    }

    [RadioEvent(QZEvent.UI_SHOW)]
    private void OnShowUI(int eventId, UITrigger.BuildingType buildingType, Node? sender)
    {
        if (buildingType != UITrigger.BuildingType.WeaponUpgrade)
            return;

        // Everything, for a stand changes the weapon without announcing a level.
        FlushWeaponModel(playerData.CurrentWeapon);
        Refresh();
        Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.UpgradeWeapon_5);
    }

    [RadioEvent(QZEvent.WEAPON_CODE)]
    private void OnChangeWeaponCode(int eventId, int code) => FlushWeaponModel(code);

    [RadioEvent(QZEvent.WEAPON_LEVEL)]
    private void OnChangeWeaponLevel(int eventId, int level) => Refresh();

    [RadioEvent(QZEvent.COIN_VALUE)]
    private void OnGoldChanged(int eventId, HugeNum coins) => CheckButtonState();

    private void Refresh()
    {
        lbNeedGold.Node.Parent!.Active = !IsAtTopLevel;
        if (!IsAtTopLevel)
            lbNeedGold.Text = GetCost().ToStringUp();

        lbPower.Text = QZGameController.Instance.CalBaseAtk().ToString();
        FlushImageBar();
        FlushWeaponName();
        FlushWillUpPower();
        CheckButtonState();
    }

    private void FlushImageBar() => imgWeaponProgress.FillAmount = (float)playerData.WeaponLevel / Row.maxLevel;

    private void FlushWeaponName() => lbWeaponName.Text = $"{Language.Translate(NameTerm(playerData.CurrentWeapon))}+{playerData.WeaponLevel}";

    private void FlushWillUpPower()
    {
        lbPowerNext.Node.Parent!.Active = !IsWeaponMax;
        if (IsWeaponMax)
            return;

        // At the top level the comparison is with the next weapon at level 1, otherwise with this
        // weapon one level up. The return above keeps the code within the table: the last weapon
        // at its top has no successor.
        var next = IsAtTopLevel ? RowOf(playerData.CurrentWeapon + 1).DmgAt(1) : Row.DmgAt(playerData.WeaponLevel + 1);
        lbPowerNext.Text = (next - QZGameController.Instance.CalBaseAtk()).ToString();
    }

    /// <summary>
    /// Leaves exactly one of the three active: upgrade below the top level, surmount at the top of
    /// a weapon that has a successor, btMax at the top of the last.
    /// </summary>
    private void CheckButtonState()
    {
        (btUpgrade.Node.Active, btSurmount.Node.Active, btMax.Active) = (!IsAtTopLevel, IsAtTopLevel && !IsWeaponMax, IsWeaponMax);
        if (!IsAtTopLevel)
            ShowOffer(btUpgrade, btUpgradeLabel, GetCost());
    }
}
