/*
 * Makes the special trees, their drops and the buff medals as templates. Register files the skill
 * book and its burst under asset paths, while AddTo fills the lists in the resources, whose order
 * follows SpecialSpecies.All and DropKinds. Tree joins the model to its logic, collider, aura and
 * floating emblem; the drops share the Shining style.
 */
namespace Brackenrow.Content;

/// <summary>The special trees, and all that falls out of trees.</summary>
public static class SpecialTreeTemplates
{
    private const float TreeScale = 1.2f;

    /// <summary>What reaches out below this height, in the world, is what the player walks up against.</summary>
    private const float ShoulderHeight = 1.6f;

    /// <summary>Leaves him a little inside the outermost leaves, but within a step of where the axe reaches the trunk.</summary>
    private const float WidestFooting = 0.7f;

    private static readonly MeshStyle Shining = new() { Flash = Color.White.Faded(0.1f), Outline = Color.White, CastsShadow = false };

    public static void Register()
    {
        Assets.RegisterTemplate(SpecialTreeFlyPos.SkillBookPath, () => Drop(MeshCache.Get("Skill book", () => Emblems.Book)));
        Assets.RegisterTemplate(SpecialTreeFlyPos.SkillBookEffectPath, () => Glimmers.Burst(Palette.Amethyst.Light, speed: 8));
    }

    public static void AddTo(QZResources resources)
    {
        resources.TreeSpecialList = [.. SpecialSpecies.All.Select(species => new Template(() => Tree(species)))];
        resources.buffIcon = [BuffIcon(Icons.Power, Tone.Red), BuffIcon(Icons.Speed, Tone.Green), BuffIcon(Icons.Range, Tone.Blue)];
        // The emblems come first, then the orb and the fragment, so a kind added to DropKinds
        // moves the last two along.
        resources.superTreeDrops =
        [
            .. SpecialTreeFlyPos.DropKinds.Select(kind => new Template(() => Drop(SpecialSpecies.All[(int)kind].Emblem))),
            new(Orb),
            new(Fragment),
        ];
    }

    private static Node Tree(SpecialSpecies species)
    {
        var tree = TreeTemplates.Build(species.Model, species.NewTree(), new TreeSpecialHealthController(), dappled: false);
        tree.LocalScale = new Vector3(TreeScale);

        // As wide as it looks at his height, so that he stops at its edge, where the axe reaches it, rather than inside it.
        tree.Get<CapsuleCollider>().Radius = Footing(species.Model.Whole);

        var aura = Glimmers.AddEffects(tree, species.Glow);
        // The tip hangs from the aura, so the emblem goes wherever the aura goes. The bounds are
        // unscaled, which fits, as the tree's own scale applies to this point too.
        var tip = aura.AddPoint("Tip", Vector3.Up * (species.Model.Whole.Bounds.Max.Y + 0.75f)).Add<TreeTipPosition>().Node;
        var emblem = tip.AddModel("Emblem", species.Emblem, yaw: -25, style: Shining);
        emblem.Add(new TweenPlayer(node => node.MoveLocalTo(Axis.Y, 0.25f, 0.9f).Eased(Ease.InOutSine).Yoyo()));
        // It starts at -25 and swings to 25. The bob takes 0.9 and the swing 1.4, so the two drift
        // out of step.
        emblem.Add(new TweenPlayer(node => node.TurnLocalTo(new Vector3(0, 25, 0), 1.4f).Eased(Ease.InOutSine).Yoyo()));
        return tree;
    }

    /// <summary>
    /// Finds the greatest distance from the axis among the low vertices, and starts from the
    /// trunk's radius in case none reaches further.
    /// </summary>
    private static float Footing(Mesh model)
    {
        var widest = TreeTemplates.TrunkRadius;
        foreach (var vertex in model.Vertices)
        {
            // Only the height is scaled, as the limit is in the world: a vertex at 1.3 stands at
            // 1.56 and counts, one at 1.4 stands at 1.68 and does not. The radius stays in the
            // model's units, because the collider sits on the scaled tree.
            if (vertex.Position.Y * TreeScale < ShoulderHeight)
                widest = float.Max(widest, vertex.Position.XZ.Length());
        }

        return float.Min(widest, WidestFooting);
    }

    private static Node Drop(Mesh mesh)
    {
        var drop = new Node("Drop") { LocalScale = new Vector3(1.3f) };
        drop.Add(new MeshView(mesh) { Style = Shining });
        drop.Add(new FallingBody { RestHeight = 0.7f, Bounce = 0.5f });
        return drop;
    }

    private static Node Orb() => new Node("Orb")
        .Add(new MeshView(MeshCache.Get("Orb", () => Emblems.Orb)) { Style = Shining with { Surface = Surface.Unlit } }).Node;

    private static Node Fragment()
    {
        var piece = new Node("Fragment");
        piece.Add(new MeshView(MeshCache.Get("Fragment", () => Emblems.Jigsaw)) { Style = Shining });
        // Tips the piece back by the camera's pitch, so that its face meets the view, with a
        // slight roll.
        piece.Add(new TweenPlayer(node => node.TurnLocalTo(new Vector3(MapPlan.CameraPitch, 0, 15), 1.2f).Delayed(0.1f).Eased(Ease.OutBack)));
        return piece;
    }

    /// <summary>
    /// The glow is twice the medal's width, so it shows 85 beyond each side.
    /// </summary>
    private static Template BuffIcon(Sprite icon, Tone tone) => new(() => Kit.Area("Buff", 170, 170,
        Kit.Glow(340).At(Anchor.Center), Kit.Medal(icon, tone, 170).At(Anchor.Center)));
}
