namespace Brackenrow.Game;

// What the player holds and wears.
public sealed partial class QZGameController
{
    /// <summary>The child of the player that holds his bones. Every other child may be a part of his clothes.</summary>
    public const string RigName = "Rig";

    /// <summary>None before the saved state has been announced.</summary>
    public Node? weapon;

    public float TreeBuffRange_size;

    private float weaPonScale_orgin;

    public void EquipWeapon(int weaponCode)
    {
        weapon?.Destroy();
        var model = weapon = QZResources.Instance.WeaponResList[weaponCode - 1].Instantiate(Vector3.Up * 0.5f, Quaternion.Identity);
        Tween.After(0.1f, () => TakeInHand(model));
        weaPonScale_orgin = model.LocalScale.X;
        RefreshWeaponSize();
    }

    public void RefreshWeaponSize()
    {
        var sizes = readTablesMgr.weaponSizeConf;
        var size = sizes.GetSizeByCode(playerData.CurrentWeapon);
        var weaPonScale_add = playerData.GetClothBuffValue(PropertyType.Range) + TreeBuffRange_size;
        weapon?.LocalScale = new Vector3(weaPonScale_orgin * (weaPonScale_add / size + 1));
        playerSphereCollider.Radius = sizes.orginRange + (size + weaPonScale_add) * sizes.sizeRatio;
    }

    /// <summary>The player carries every outfit's pieces; the outfit's template says which of them show.</summary>
    public void EquipClothes(int clothCode)
    {
        var outfit = QZResources.Instance.ClothesResList[clothCode - 1].BuildAsleep();
        foreach (var part in playerTransform.Children)
        {
            if (part.Name == RigName || outfit.FindChild(part.Name) is not { } pattern)
                continue;

            foreach (var (index, piece) in part.Children.Index())
                piece.Active = pattern.Children[index].Active;
        }

        outfit.DestroyNow();
        playerTransform.Get<Highlight>().Refresh();
    }

    private void TakeInHand(Node model)
    {
        // Another weapon may have been equipped since.
        if (model != weapon || !model.Exists())
            return;

        meleeManager.Take(model.Get<Weapon>());
        RefreshRightWeaponDmg();
        playerTransform.Get<Highlight>().Refresh();
    }

    [RadioEvent(QZEvent.WEAPON_CODE)]
    private void OnChangeWeaponCode(int eventId, int code) => EquipWeapon(code);

    [RadioEvent(QZEvent.CLOTH_WAR)]
    private void OnChangeClothCode(int eventId, int code) => EquipClothes(code);

    [RadioEvent(QZEvent.CLOTH_BUFF_CHANGE)]
    private void OnClothBuffChanged(int eventId, PropertyType type, float value)
    {
        if (type == PropertyType.Range)
            RefreshWeaponSize();
        else if (type == PropertyType.Attack)
            RefreshRightWeaponDmg();
    }
}
