namespace Brackenrow.Game;

/// <summary>A stand with one weapon on show and a zone as its child. While the player holds that weapon, the stand is empty.</summary>
public sealed class WeaponLoader : RadioComponent
{
    /// <summary>What the weapon stands on.</summary>
    public Node mount = null!;

    private Node weapon = null!;

    public int WeaponCode { get => CheckWeaponCode(field); init; }

    protected override void OnWoken()
    {
        weapon = QZResources.Instance.WeaponResList[WeaponCode - 1].Instantiate(mount);
        weapon.LocalPosition = Vector3.Up * 0.5f;
        var uiTrigger = Node.FindInChildren<UITrigger>() ?? throw new InvalidOperationException($"QZAC: No 'UITrigger' in {Node.Name} children.");
        uiTrigger.Node.Get<ZoomTrigger>().Target = QZGameController.Instance.playerTransform;
    }

    protected override void OnEnable() => OnChangeWeaponCode(QZEvent.WEAPON_CODE, GameApplication.App.playerData.CurrentWeapon);

    /// <summary>A code that no weapon has stands for the nearest that one has.</summary>
    private static int CheckWeaponCode(int code) => int.Clamp(code, 1, QZResources.Instance.WeaponResList.Length);

    // Its zone stays open, so that the window can say why there is nothing to buy.
    [RadioEvent(QZEvent.WEAPON_CODE)]
    private void OnChangeWeaponCode(int eventId, int code) => weapon.Active = code != WeaponCode;
}
