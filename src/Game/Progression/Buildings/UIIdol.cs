namespace Brackenrow.Game;

/// <summary>The idol's window. The idol has no upgrades, so its button only clicks.</summary>
public sealed class UIIdol : Component
{
    public Button btClose = null!;
    public Label lbTitle = null!;
    public Button btUpgrade = null!;
    public Label btUpgradeLabel = null!;

    protected override void OnWake()
    {
        btClose.Bind(() => Node.Active = false);
        LocalizeTool.ChangeTerm(lbTitle, LocTermKeys.D_Title_UIIdol);
        LocalizeTool.ChangeTerm(btUpgradeLabel, LocTermKeys.D_Button_Upgrade);
        btUpgrade.GetOrAddComponent<UIAudio>();
    }
}
