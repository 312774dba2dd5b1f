namespace Brackenrow.Content;

/// <summary>The lumberjack's skeleton, facing +z with his feet on the root.</summary>
public sealed class LumberjackModel
{
    public const string Hips = "Hips";
    public const string Torso = Hips + "/Torso";
    public const string Head = Torso + "/Head";
    public const string LeftArm = Torso + "/LeftArm";
    public const string RightArm = Torso + "/RightArm";
    public const string Grip = RightArm + "/Grip";
    public const string LeftLeg = Hips + "/LeftLeg";
    public const string RightLeg = Hips + "/RightLeg";

    public LumberjackModel(Node parent, Outfit outfit)
    {
        Root = parent.AddPoint("Model");
        var hips = Root.AddModel("Hips", Part(Body.Hips), new Vector3(0, 0.54f, 0));
        hips.AddModel("LeftLeg", Part(Body.Leg), new Vector3(-0.18f, -0.06f, 0));
        hips.AddModel("RightLeg", Part(Body.Leg), new Vector3(0.18f, -0.06f, 0));

        var torso = hips.AddModel("Torso", Part(Body.Torso), new Vector3(0, 0.06f, 0));
        torso.AddModel("Head", Part(Body.Head), new Vector3(0, 0.58f, 0));
        torso.AddModel("LeftArm", Part(Body.Arm), new Vector3(-0.46f, 0.48f, 0));
        WeaponSocket = torso.AddModel("RightArm", Part(Body.Arm), new Vector3(0.46f, 0.48f, 0)).AddPoint("Grip", new Vector3(0, -0.48f, 0));

        Mesh Part(Func<Outfit, Shape> shape) => MeshCache.Get((outfit.Name, shape), () => shape(outfit));
    }

    public Node Root { get; }

    /// <summary>In the right fist. A weapon's handle runs along its y axis, and the cutting edge faces z.</summary>
    public Node WeaponSocket { get; }
}
