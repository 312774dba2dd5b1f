/*
 * Photographs the land from named spots and from above, then the trees and the lumberjack on an
 * empty stage. The land views hide the interface first and take their positions from MapPlan, so
 * they follow the plan when it changes. The half-cut trees and the poses are built here: HalfCut
 * leaves out a tree's first pieces, and Posed stops an animator partway through a clip.
 */
namespace Brackenrow.Gallery;

/// <summary>The land, the trees and the lumberjack.</summary>
internal static class MapViews
{
    [View("map-spots")]
    private static void Spots(Studio studio)
    {
        (string Name, Vector3 Spot)[] spots =
        [
            ("spawn", MapPlan.Spawn), ("pond", MapPlan.Pond.Center), ("meadow", MapPlan.NextMapSign.Zone), ("racks", MapPlan.WeaponRacks[0].Zone),
            ("factory", MapPlan.Factory.Zone), ("garage", MapPlan.CarStation.Zone), ("cage", MapPlan.Cage.Zone),
            ("workshops", MapPlan.Workshops[^2].Zone), ("forest-edge", MapPlan.Forest.Max.OnGround()),
            ("trail", MapPlan.Trail.Center.OnGround()), ("door", MapPlan.ChallengeDoor.Zone),
        ];
        studio.HideInterface();
        foreach (var (name, spot) in spots)
        {
            studio.LookAt(spot);
            studio.Shoot(name);
        }
    }

    [View("map-overview")]
    private static void Overview(Studio studio)
    {
        studio.HideInterface();
        (studio.Camera.FlatHeight, studio.Camera.Far, studio.Camera.Node.EulerAngles) = (66, 300, new Vector3(60, 0, 0));
        // The centre lies 100 from the camera, so the far limit of 300 leaves room for the land
        // behind it.
        studio.LookAt(MapPlan.Grounds.Center.OnGround(), distance: 100);
        studio.Shoot(zoom: 2);
    }

    [View("trees", EmptyStage = true)]
    private static void Trees(Studio studio)
    {
        studio.ShootMeshes(TreeSpecies.All.Select(tree => (tree.Name, tree.Whole)), sameScale: true);
        studio.ShootMeshes(TreeSpecies.All.SelectMany(tree => tree.Companions).Select(tree => (tree.Name, tree.Whole)), "companions", sameScale: true);
        studio.ShootModels(TreeSpecies.All.Select(HalfCut), "half-cut", sameScale: true);
    }

    [View("lumberjack", EmptyStage = true)]
    private static void Lumberjack(Studio studio)
    {
        PoseClip[] clips = [LumberjackClips.Idle, LumberjackClips.Run, LumberjackClips.Chop, .. LumberjackClips.Fidgets];
        // Frames run from 0/12 to 11/12 of the clip, leaving out its very end. Posed advances the
        // game's clock, so ToList builds the twelve figures before ShootModels begins its work.
        foreach (var clip in clips)
            studio.ShootModels(Enumerable.Range(0, 12).Select(frame => Posed(studio, clip, frame / 12f)).ToList(), clip.Name, turn: 165, sameScale: true);
    }

    private static void HideInterface(this Studio studio)
    {
        // The step gives the game a frame to run before UIMain is asked to switch its parts.
        studio.Step();
        UIMain.instance.SwitchMainUIShow();
    }

    private static Node HalfCut(TreeModel tree)
    {
        var root = new Node(tree.Name);
        // Leaves out the first 40 percent of the pieces, rounded down: of 12 pieces, 4.8 becomes 4
        // and 8 remain. The rest keep their own offsets, so they stand where they do in the whole
        // tree.
        foreach (var piece in tree.Pieces.Skip((int)(tree.Pieces.Count * 0.4f)))
            root.AddModel("Piece", piece.Mesh, piece.Offset);

        return root;
    }

    /// <summary>
    /// The time is a fraction of the clip, not a number of seconds.
    /// </summary>
    private static Node Posed(Studio studio, PoseClip clip, float time)
    {
        var root = new Node($"{clip.Name} {time:0.00}");
        new LumberjackModel(root, Outfit.Woodsman).WeaponSocket.AddModel("Weapon", Weapons.All[0].Mesh);
        var animator = root.Add<Animator>();
        animator.AddState(clip);
        // For a clip of 2 seconds, 3/12 means running for 0.5. Speed 0 then holds the pose, which
        // would otherwise move on while the later figures run the same clock.
        studio.RunFor(clip.Seconds * time);
        animator.Speed = 0;
        return root;
    }
}
