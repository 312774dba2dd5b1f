namespace Brackenrow.Game;

// Adding, removing and spacing the weapons.
public sealed partial class AutoAttackWeapon
{
    private List<Node> weaponList = [];

    public int WeaponCount => weaponList.Count;

    /// <param name="index">Into the weapon templates, from 0.</param>
    public void AddWeapon(int index)
    {
        var holder = new Node("Weapon", Node);

        // Laid flat, with the handle pointing outwards and the edge leading.
        var model = QZResources.Instance.WeaponResList[index].Instantiate(holder);
        model.LocalEulerAngles = new Vector3(0, 90, 90);
        FlushWeaponVisible();
    }

    public void SubWeapon()
    {
        Node.Children[0].DestroyNow();
        FlushWeaponVisible();
    }

    public void RemoveAllWeapon()
    {
        Node.DestroyChildren();
        weaponList.Clear();
    }

    /// <summary>Spaces the weapons evenly, and makes the new ones cut.</summary>
    public void FlushWeaponVisible()
    {
        weaponList = [.. Node.Children];
        foreach (var (index, weapon) in weaponList.Index())
        {
            weapon.LocalEulerAngles = new Vector3(0, 360f / WeaponCount * index, 0);
            weapon.LocalPosition = weapon.LocalRotation.Rotate(Vector3.Forward) * offsetZ;
            if (weapon.Find<AutoWeaponHit>() is null)
                Sharpen(weapon);
        }

        // A moment later, or the trails would streak from where the weapons were.
        Tween.After(0.1f, () => SwitchWeaponTrail(enableTrail)).For(this);
    }

    public void SwitchWeaponTrail(bool shown)
    {
        enableTrail = shown;
        foreach (var weapon in Node.GetAllInChildren<Weapon>(includeInactive: true))
            weapon.Trail.Emitting = shown;
    }

    private static void Sharpen(Node weapon)
    {
        var length = weapon.GetInChildren<MeshView>(includeInactive: true).Mesh.Bounds.Max.Y;
        weapon.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Forward * length / 2, Size = new Vector3(0.6f, 0.4f, length) });
        weapon.Add<AutoWeaponHit>();
    }
}
