/*
 * Gives its subclasses the lookups by weapon code, where code 1 reads index 0, and one display
 * model that FlushWeaponModel replaces.
 */
namespace Brackenrow.Game;

/// <summary>A window that shows a weapon, slowly bobbing.</summary>
public abstract class WeaponWindow : UpgradeView
{
    public Button btClose = null!;
    public Label lbTitle = null!;
    public Label lbNeedGold = null!;
    public Node weaponPoint = null!;

    private Node? weaponModel;

    protected static string NameTerm(int code) => $"D_Weapon_Name_{code}";

    protected static WeaponConf RowOf(int code) => Tables.weaponConfs[code - 1];

    protected override void OnWoken()
    {
        base.OnWoken();
        btClose.Bind(Close);
    }

    protected void FlushWeaponModel(int code)
    {
        // The old model goes first, so that two never hang on the point; on the first call there
        // is none.
        weaponModel?.Destroy();
        weaponModel = QZResources.Instance.WeaponResList[code - 1].Instantiate(weaponPoint);
        // The copy is for show, so it must not act as a Weapon.
        weaponModel.RemoveComponent<Weapon>();
        QZUtils.ChangeLayer(weaponModel, Layer.UI3D);
        weaponPoint.Find<Highlight>()?.Refresh();
        weaponModel.MoveLocalTo(Vector3.Up * 0.1f, 1.5f).Eased(Ease.InOutSine).Yoyo();
        weaponModel.TurnLocalTo(new Vector3(-3, -3, -13), 3).Eased(Ease.InOutSine).Yoyo();
    }
}
