namespace Brackenrow.Content;

/// <summary>The player's character in the scene, with his joystick and the controller that equips him.</summary>
public static class LumberjackScene
{
    public const float Radius = 0.32f;

    /// <summary>A bench, a rack or a shed he goes round; the side of a house or a fence holds him.</summary>
    private const float RoundsSidesUpTo = 3.1f;

    private static readonly Gait Gait = new(Walk: 2.1f, Run: 4.6f);

    public static Node Build(UiRoot ui, QZResources resources)
    {
        resources.WeaponResList = [.. Weapons.All.Select(weapon => weapon.Template)];
        resources.ClothesResList = [.. Outfits.All.Select(Outfits.TemplateOf)];
        new Node("QZGameController").Add(new QZGameController { joystick = JoystickScene.Build(ui.JoystickArea, ui.Windows) });
        return Character();
    }

    // Frame hooks run in this order, so the animator sees what the stick and the sphere found in the same step.
    private static Node Character()
    {
        var player = new Node("Player") { Tag = "Player", Position = MapPlan.Spawn, EulerAngles = new(0, 170, 0) };
        var model = new LumberjackModel(player, Outfits.All[0]);
        player.Add(new CapsuleCollider { Radius = Radius, Center = Vector3.Up, Height = 2 });
        player.Add(new SphereCollider { IsTrigger = true, Center = new Vector3(0, 0.7f, 0.2f), Radius = 1 });
        player.Add(new CharacterBody { RoundsSidesUpTo = RoundsSidesUpTo });
        player.Add(new CharacterMotor { ClipSpeed = Gait.Run });
        player.Add(new CustomMoveSetSpeed { Gaits = { Gait }, listFree_orgin = [Gait] });
        player.Add<AttackInput>();
        LumberjackAnimator.AddTo(player);
        player.Add(new Wielder(model.WeaponSocket));
        player.Add(new SwingSound(Sounds.Once(Clips.Swing, pitchSpread: 0.12f)));
        player.Add(new Highlight(Palette.Outline));
        JoystickScene.AddMarker(player);
        return player;
    }
}
