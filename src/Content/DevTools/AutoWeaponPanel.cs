/*
 * Builds the sheet of weapon ring controls and hands it out as a Template, whose factory is Build.
 * Build makes the view before the controls, as the Kit calls write the list, the buttons and the
 * count label into its fields through out parameters, and attaches it to the finished root at the
 * end. The switches and sliders discard their control, so their node name is the one handle given
 * to them here.
 */
namespace Brackenrow.Content;

/// <summary>The tuning panel of the weapon ring. It keeps to the top of the screen, so that the ring shows and the player can walk.</summary>
public static class AutoWeaponPanel
{
    private static readonly TextStyle Small = TextStyle.Body with { Size = 32 };

    public static Template Template { get; } = new(Build);

    private static Node Build()
    {
        var view = new AutoAttackWeaponLayer();
        var panel = Kit.Card(Kit.Column(4,
            Kit.Row(
                Kit.DropDown(out view.weaponListDropDown, width: 300),
                SmallButton("Sub", "减少", out view.btSubWeaponCount, Tone.Red),
                Kit.Text(out view.weaponCountLabel, Small, width: 200),
                SmallButton("Add", "增加", out view.btAddWeaponCount, Tone.Green),
                SmallButton("Reset", "重置", out view.btReset, Tone.Blue)),
            Kit.Row(
                Switch("SwitchControl", "总开关"), Switch("PlayerCanAttack", "角色攻击"), Switch("WeaponTrail", "拖尾"),
                Switch("WeaponRotate", "旋转"), Switch("DynamicRotate", "整体旋转")),
            Kit.Grid(2, new Vector2(470, 68),
                Slider("WeaponScale", "大小", 0.1f, 2), Slider("RotateX", "旋转X", 0, 1),
                Slider("WeaponY", "高度", 0.1f, 2), Slider("RotateY", "旋转Y", 0, 1),
                Slider("WeaponDistance", "距离", 0.1f, 3), Slider("RotateZ", "旋转Z", 0, 1),
                Slider("WeaponDistanceDynamic", "伸缩", 0, 1), Slider("RotateSpeed", "转速", 0, 720))));
        // The options keep the order of Weapons.All, so an option's index is also the index of its
        // weapon there.
        view.weaponListDropDown.Options = [.. Weapons.All.Select(weapon => weapon.Name)];

        var root = Kit.Sheet("AutoWeaponLayer", panel.Solid().Against(Anchor.Top, y: -130).Holding(Kit.CloseButton(out var close).At(Anchor.BottomRight, -40)));
        // Closing makes the sheet inactive and leaves its nodes and view in place.
        close.Clicked += () => root.Active = false;
        return root.With(view);
    }

    private static RectNode SmallButton(string name, string caption, out Button button, Tone tone) =>
        Kit.Button(out button, out _, tone, width: 140, height: 92).Showing(caption).Named(name);

    private static RectNode Switch(string name, string caption) =>
        Kit.Column(0, Kit.Text(out _, Small, width: 176).Showing(caption), Kit.Switch(out _)).Named(name);

    /// <summary>
    /// Caption and slider hang from opposite edges: in a grid cell 470 wide, 110 and 350 leave 10
    /// between them.
    /// </summary>
    private static RectNode Slider(string name, string caption, float min, float max) => Kit.Area(name, 0, 0,
        Kit.Text(out _, Small, width: 110).Showing(caption).Against(Anchor.Left),
        Kit.Slider(out _, min, max, width: 350).Against(Anchor.Right));
}
