namespace Brackenrow.Game;

/// <summary>A developer's toy: a ring of weapons that orbits the player and cuts what it touches. Each child holds one weapon.</summary>
public sealed partial class AutoAttackWeapon : MBSingleton<AutoAttackWeapon>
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
}
