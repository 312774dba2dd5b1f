/*
 * Connects the panel's controls to the one shared AutoAttackWeapon. OnStart shows the ring's
 * present settings in the toggles and sliders, and from then on each change goes straight to a
 * field or method of the ring. The add and remove buttons and the drop-down work on the weapons
 * themselves, and the label repeats the ring's own count. Starting the panel also switches the
 * ring on and disarms the player.
 */
namespace Brackenrow.Game;

/// <summary>The panel that tunes the ring of weapons. Each toggle and slider is known by the name of its parent.</summary>
public sealed class AutoAttackWeaponLayer : Component
{
    private const int MaxWeapons = 20;

    public DropDown weaponListDropDown = null!;
    public Button btAddWeaponCount = null!;
    public Button btSubWeaponCount = null!;
    public Button btReset = null!;
    public Label weaponCountLabel = null!;

    /// <summary>
    /// The value each slider had when the panel started, which is what OnClickReset goes back to.
    /// Toggles are not recorded.
    /// </summary>
    private readonly Dictionary<Slider, float> defaults = [];

    private static AutoAttackWeapon Ring => AutoAttackWeapon.Instance;

    /// <summary>An index into the weapon templates, from 0.</summary>
    private int currentWeaponCode => weaponListDropDown.Value;

    protected override void OnStart()
    {
        weaponListDropDown.Changed += OnChangeWeapon;
        btAddWeaponCount.Clicked += () => OnChangeWeaponCount(btAddWeaponCount);
        btSubWeaponCount.Clicked += () => OnChangeWeaponCount(btSubWeaponCount);
        btReset.Clicked += OnClickReset;
        Hook("PlayerCanAttack", Ring.playerCanAttack, Ring.SwitchPlayerCanAttack);
        Hook("WeaponTrail", Ring.enableTrail, Ring.SwitchWeaponTrail);
        Hook("WeaponRotate", Ring.rotateWeapon, on => Ring.rotateWeapon = on);
        Hook("DynamicRotate", Ring.dynamicChild, on => Ring.dynamicChild = on);
        Hook("SwitchControl", Ring.allSwitch, Ring.SwitchEnable);
        Hook("WeaponScale", Ring.weaponScale, value => Ring.weaponScale = value);
        Hook("WeaponY", Ring.offsetY, value => Ring.offsetY = value);
        Hook("WeaponDistance", Ring.offsetZ, value => Ring.offsetZ = value);
        Hook("WeaponDistanceDynamic", Ring.offsetZSpeed, value => Ring.offsetZSpeed = value);
        Hook("RotateX", Ring.RotateX, value => Ring.RotateX = value);
        Hook("RotateY", Ring.RotateY, value => Ring.RotateY = value);
        Hook("RotateZ", Ring.RotateZ, value => Ring.RotateZ = value);
        Hook("RotateSpeed", Ring.rotationSpeed, value => Ring.rotationSpeed = value);

        // Together these leave the ring active, the player's sphere collider disabled and his own
        // weapon removed, until a toggle changes that.
        Ring.SwitchEnable(true);
        Ring.SwitchPlayerCanAttack(false);
        FlushWeaponCountLabel();
    }

    private void Hook(string name, bool on, Action<bool> apply)
    {
        var toggle = Control<Toggle>(name);
        // Set before subscribing, so that showing the present state does not itself call the ring.
        toggle.IsOn = on;
        toggle.Changed += apply;
    }

    private void Hook(string name, float value, Action<float> apply)
    {
        var slider = Control<Slider>(name);
        slider.Value = defaults[slider] = value;
        slider.Changed += apply;
    }

    /// <summary>
    /// Single throws unless exactly one control of this type has a parent of that name, so a
    /// renamed or duplicated parent stops OnStart. Inactive controls are found too.
    /// </summary>
    private T Control<T>(string parentName) where T : Component =>
        Node.GetAllInChildren<T>(includeInactive: true).Single(control => control.Node.Parent!.Name == parentName);

    private void OnChangeWeaponCount(Button button)
    {
        // At 20 weapons a further click adds none; the label shows a warning until the delayed
        // call puts the count back.
        if (button == btAddWeaponCount && Ring.WeaponCount >= MaxWeapons)
        {
            weaponCountLabel.Text = "太多会很卡";
            Tween.After(2, FlushWeaponCountLabel);
            return;
        }

        // The count is checked before removal because SubWeapon takes the first child without
        // looking whether there is one.
        if (button == btAddWeaponCount)
            Ring.AddWeapon(currentWeaponCode);
        else if (Ring.WeaponCount > 0)
            Ring.SubWeapon();

        FlushWeaponCountLabel();
    }

    private void OnChangeWeapon(int index)
    {
        // Read first, because RemoveAllWeapon empties the list behind WeaponCount. Each AddWeapon
        // counts the children anew, and the loop ends once the old number is reached, so the label
        // stays right.
        var currentWeaponNum = Ring.WeaponCount;
        Ring.RemoveAllWeapon();
        while (Ring.WeaponCount < currentWeaponNum)
            Ring.AddWeapon(index);
    }

    private void OnClickReset()
    {
        foreach (var (slider, value) in defaults)
            slider.Value = value;

        // Turning the ring as a whole leaves its rotation on this node, while weapons going round
        // singly keep their own. This line undoes the first and FlushWeaponVisible the second:
        // four weapons return to 0, 90, 180 and 270 degrees.
        Ring.Node.Rotation = Quaternion.Identity;
        Ring.FlushWeaponVisible();
    }

    private void FlushWeaponCountLabel() => weaponCountLabel.Text = $"武器数量: {Ring.WeaponCount}";
}
