/*
 * Builds the beaver as a tree of nodes that BeaverClips can turn by name. The hips carry the head,
 * the tail, the limbs and the log, and the head carries the eyes, so one move of the hips takes
 * the whole body along. Each shape is modelled around its joint, because a node turns about its
 * own origin.
 */
namespace Brackenrow.Content;

/// <summary>The pet: a beaver that goes on its hind legs. It faces +z, and the constants name its bones.</summary>
public static class BeaverModel
{
    /// <summary>
    /// These are the names of the nodes and also the targets of the clips, so both sides have to
    /// use the constants.
    /// </summary>
    public const string Hips = "Hips", Head = "Head", Eyes = "Eyes", Tail = "Tail";
    public const string LeftArm = "LeftArm", RightArm = "RightArm", LeftLeg = "LeftLeg", RightLeg = "RightLeg";

    private static readonly MeshStyle Style = new() { Outline = Palette.Ink };

    private static Shape Torso => Shape.Of(
        Shape.Ball(0.38f, 9, 4).Scaled(1, 1.08f, 0.92f).Painted(Palette.BeaverFur).At(0, 0.26f, 0),
        Shape.Ball(0.27f, 8, 4).Scaled(1, 1.1f, 0.7f).Painted(Palette.BeaverBelly).At(0, 0.23f, 0.2f),
        Shape.Ring(0.25f, 0.11f, 9).Painted(Palette.Spruce.Light).At(0, 0.56f, 0.03f));

    /// <summary>
    /// The skull's centre lies 0.24 above the origin, which makes the head nod from the neck.
    /// </summary>
    private static Shape Face => Shape.Of(
        Shape.Ball(0.36f, 9, 4).Scaled(1.12f, 0.92f, 0.95f).Painted(Palette.BeaverFur.Between(0.4f, 1)).At(0, 0.24f, 0),
        Shape.Ball(0.11f, 6).Scaled(1, 1, 0.55f).Painted(Palette.BeaverHide).At(0.3f, 0.5f, -0.04f).Mirrored(),
        Shape.Ball(0.15f, 7).Scaled(1.1f, 0.8f, 0.9f).Painted(Palette.BeaverBelly).At(0.11f, 0.16f, 0.27f).Mirrored(),
        Shape.Ball(0.075f, 6).Scaled(1.3f, 0.9f, 1).Painted(Palette.Ink).At(0, 0.26f, 0.38f),
        Shape.Box(0.085f, 0.18f, 0.05f, 0.012f).Painted(Palette.Snow.Shaded(1.3f)).At(0.047f, 0.02f, 0.37f).Mirrored());

    /// <summary>
    /// Both eyes are one shape centred on y 0, so a single scale of the Eyes node shuts them in
    /// place.
    /// </summary>
    private static Shape EyePair =>
        (Shape.Ball(0.058f, 6).Scaled(1, 1.2f, 0.7f).Painted(Palette.Ink) + Shape.Ball(0.02f, 4, 2).Painted(Color.White).At(0.012f, 0.04f, 0.035f))
        .At(0.16f, 0, 0).Mirrored();

    /// <summary>
    /// Set back by 0.34, so the tail swings from its root and not about its middle.
    /// </summary>
    private static Shape Paddle => Shape.Ball(0.26f, 8, 4).Scaled(0.9f, 0.22f, 1.5f).Painted(Palette.BeaverHide).Speckled(0.18f).At(0, 0, -0.34f);

    /// <summary>Answers the log that it carries on its back.</summary>
    public static Node Build(Node root)
    {
        // The lift of 0.2 brings the soles, which reach about 0.21 below the hips, down to the
        // ground.
        var body = root.AddModel(Hips, Torso, Vector3.Up * 0.2f, style: Style);
        var head = body.AddModel(Head, Face, new Vector3(0, 0.56f, 0.04f), style: Style);
        // Hangs from the head, not the body, to follow its turns. Style and its ink outline are
        // not passed on here.
        head.AddModel(Eyes, EyePair, new Vector3(0, 0.36f, 0.27f));
        body.AddModel(Tail, Paddle, new Vector3(0, -0.04f, -0.26f), style: Style);
        // One mesh serves both arms. It hangs below the shoulder and is already tipped forwards by
        // 35 degrees, to which the clips add their own angles.
        var arm = Shape.Ball(0.1f, 6).Scaled(1, 1.7f, 1).Painted(Palette.BeaverFur.Dark).At(0, -0.12f, 0).Turned(-35, 0, 0).ToMesh();
        var foot = Shape.Ball(0.13f, 6).Scaled(1, 0.65f, 1.5f).Painted(Palette.BeaverHide).At(0, -0.13f, 0.1f).ToMesh();
        body.AddModel(LeftArm, arm, new Vector3(-0.32f, 0.46f, 0.1f), style: Style);
        body.AddModel(RightArm, arm, new Vector3(0.32f, 0.46f, 0.1f), style: Style);
        body.AddModel(LeftLeg, foot, new Vector3(-0.19f, 0, 0), style: Style);
        body.AddModel(RightLeg, foot, new Vector3(0.19f, 0, 0), style: Style);
        // A log stands upright until turned, so 78 degrees lays it nearly flat across the back.
        return body.AddModel("Load", Shape.Log(0.17f, 1.25f).Turned(0, 0, 78), new Vector3(0, 0.52f, -0.44f), style: Style);
    }
}
