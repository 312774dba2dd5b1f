namespace Brackenrow.Content;

/// <summary>The lumberjack, facing +z with his feet on the root: a bare skeleton, and beside it the pieces of every outfit.</summary>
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

    /// <summary>The part that holds each outfit's trousers: his legs and hips.</summary>
    public const string Bottoms = "Bottoms";

    public LumberjackModel(Node root, Outfit worn)
    {
        var hips = root.AddPoint(QZGameController.RigName).AddPoint(Hips, new Vector3(0, 0.54f, 0));
        var leftLeg = hips.AddPoint(LeftLeg, new Vector3(-0.18f, -0.06f, 0));
        var rightLeg = hips.AddPoint(RightLeg, new Vector3(0.18f, -0.06f, 0));
        var torso = hips.AddPoint(Torso, new Vector3(0, 0.06f, 0));
        var head = torso.AddPoint(Head, new Vector3(0, 0.58f, 0));
        var (leftArm, arm) = (torso.AddPoint(LeftArm, new Vector3(-0.44f, 0.48f, 0)), torso.AddPoint(RightArm, new Vector3(0.44f, 0.48f, 0)));
        var wrist = arm.AddPoint(Forearm, new Vector3(0, -0.48f, 0), yaw: 45).AddPoint(Wrist);
        (leftArm.LocalEulerAngles, arm.LocalEulerAngles) = (new Vector3(0, 0, -14), new Vector3(-22, 24, 14));
        wrist.LocalEulerAngles = new Vector3(66, 0, 0);
        WeaponSocket = wrist.AddPoint(Grip);

        AddPart("Heads", (head, Body.Head));
        AddPart("Tops", (torso, Body.Torso), (leftArm, Body.Arm), (arm, Body.Arm));
        AddPart(Bottoms, (hips, Body.Hips), (leftLeg, Body.Leg), (rightLeg, Body.Leg));

        void AddPart(string name, params (Node Bone, Func<Outfit, Shape> Shape)[] limbs)
        {
            var part = root.AddPoint(name);
            foreach (var outfit in Outfits.All)
                new Node(outfit.Name, part) { Active = outfit == worn }.Add(new OutfitPiece(outfit, limbs));
        }
    }

    /// <summary>In the right fist. A weapon's handle runs along its y axis, and the cutting edge faces z.</summary>
    public Node WeaponSocket { get; }
}
