/*
 * Builds the body as a tree of nodes in its constructor: legs and torso hang on the hips, head and
 * arms on the torso. Each offset is relative to the parent, so turning a node carries along what
 * hangs on it. The right arm goes on through three bare points to WeaponSocket, where callers
 * attach a weapon.
 */
namespace Brackenrow.Content;

/// <summary>The lumberjack's skeleton, facing +z with his feet on the root.</summary>
public sealed class LumberjackModel
{
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string Forearm = "Forearm";
    public const string Wrist = "Wrist";
    public const string Grip = "Grip";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    public LumberjackModel(Node parent, Outfit outfit)
    {
        Root = parent.AddPoint("Model");
        var hips = Root.AddModel(Hips, Part(Body.Hips), new Vector3(0, 0.54f, 0));
        hips.AddModel(LeftLeg, Part(Body.Leg), new Vector3(-0.18f, -0.06f, 0));
        hips.AddModel(RightLeg, Part(Body.Leg), new Vector3(0.18f, -0.06f, 0));

        var torso = hips.AddModel(Torso, Part(Body.Torso), new Vector3(0, 0.06f, 0));
        torso.AddModel(Head, Part(Body.Head), new Vector3(0, 0.58f, 0));
        torso.AddModel(LeftArm, Part(Body.Arm), new Vector3(-0.44f, 0.48f, 0)).LocalEulerAngles = new Vector3(0, 0, -14);

        var arm = torso.AddModel(RightArm, Part(Body.Arm), new Vector3(0.44f, 0.48f, 0));
        // Forearm, Wrist and Grip have no mesh, so turning them moves what the hand holds but does
        // not bend the arm.
        var wrist = arm.AddPoint(Forearm, new Vector3(0, -0.48f, 0), yaw: 45).AddPoint(Wrist);
        (arm.LocalEulerAngles, wrist.LocalEulerAngles) = (new Vector3(-22, 24, 14), new Vector3(66, 0, 0));
        WeaponSocket = wrist.AddPoint(Grip);

        // The key joins the outfit's name and the part's function: both legs share one mesh, as do
        // both arms, and two outfits must not share a name.
        Mesh Part(Func<Outfit, Shape> shape) => MeshCache.Get((outfit.Name, shape), () => shape(outfit));
    }

    public Node Root { get; }

    /// <summary>In the right fist. A weapon's handle runs along its y axis, and the cutting edge faces z.</summary>
    public Node WeaponSocket { get; }
}
