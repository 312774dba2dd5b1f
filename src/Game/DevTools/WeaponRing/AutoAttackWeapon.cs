namespace Brackenrow.Game;

/// <summary>A developer's toy: a ring of weapons that orbits the player and cuts what it touches. Each child holds one weapon.</summary>
public sealed class AutoAttackWeapon : MBSingleton<AutoAttackWeapon>
{
    public bool allSwitch = true;
    public bool playerCanAttack;
    public bool enableTrail = true;
    public bool rotateWeapon = true;

    /// <summary>The ring turns as a whole, instead of each weapon going round by itself.</summary>
    public bool dynamicChild;

    /// <summary>The weapons swing in and out, by <see cref="offsetZSpeed"/> a frame.</summary>
    public bool dynamicOffsetZ;

    public float weaponScale = 1;
    public float offsetY = 1;
    public float offsetZ = 0.5f;
    public float offsetZSpeed = 0.1f;
    public float RotateX, RotateY = 1, RotateZ;
    public float rotationSpeed = 360;

    private float currentOffsetZ;
    private bool offsetZState;
    private List<Node> weaponList = [];

    private static QZGameController Controller => QZGameController.Instance;

    public void SwitchEnable(bool on)
    {
        Node.Active = allSwitch = on;
        ArmPlayer(!on || playerCanAttack);
    }

    public void SwitchPlayerCanAttack(bool allowed)
    {
        playerCanAttack = allowed;
        if (Node.Active)
            ArmPlayer(allowed);
    }

    protected override void OnFrame()
    {
        if (!weaponList.SequenceEqual(Node.Children))
            FlushWeaponVisible();

        var distance = dynamicOffsetZ ? Oscillate() : offsetZ;
        var axis = new Vector3(RotateX, RotateY, RotateZ);
        var degrees = rotateWeapon ? rotationSpeed * GameTime.Delta : 0;
        Node.Position = Controller.playerTransform.Position + Vector3.Up * offsetY;
        if (dynamicChild)
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.Euler(axis * degrees));

        foreach (var weapon in weaponList)
        {
            if (!dynamicChild)
                weapon.Rotation = Quaternion.AngleAxis(degrees, axis) * weapon.Rotation;

            weapon.LocalPosition = weapon.LocalRotation.Rotate(Vector3.Forward) * distance;
            weapon.LocalScale = new Vector3(weaponScale);
        }
    }

    private static void ArmPlayer(bool armed)
    {
        Controller.playerSphereCollider.Enabled = armed;
        if (armed)
            EquipOrginWeapon();
        else
            UnequipOrginWeapon();
    }

    private static void EquipOrginWeapon()
    {
        if (!Controller.weapon.Exists())
            Controller.EquipWeapon(GameApplication.App.playerData.CurrentWeapon);
    }

    private static void UnequipOrginWeapon()
    {
        Controller.weapon?.Destroy();
        Controller.weapon = null;
    }

    private float Oscillate()
    {
        currentOffsetZ += offsetZState ? offsetZSpeed : -offsetZSpeed;
        if (float.Abs(currentOffsetZ) > offsetZ)
            offsetZState = currentOffsetZ < 0;

        return currentOffsetZ;
    }

    // Adding, removing and spacing the weapons.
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
