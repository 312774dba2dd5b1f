namespace Brackenrow.Content;

/// <summary>
/// The ground that the player's figure hides as the world camera draws him, from the soles of his boots to the top of his hat: the
/// shade that a lamp where the camera stands would cast from him, measured from his feet (x east, z north). The camera follows him
/// and comes to rest over his feet at its own height and pitch, so the shade is cast from that place. Its field of view and the zoom
/// that a zone asks for narrow or widen the picture, but leave the camera where it is, so they hide nothing more and nothing less.
/// It is taken for him turned every way at once, so that the way he faces as he stops moves no zone.
/// </summary>
/// <param name="Near">The southmost hidden ground, below the front of his body.</param>
/// <param name="Far">The northmost, behind the top of his figure.</param>
/// <param name="LegsFar">The northmost that his legs alone hide.</param>
public readonly record struct FigureShade(float West, float East, float Near, float Far, float LegsFar)
{
    // A figure has some thousands of corners, and how he stands changes little from one step to the next.
    private const double SecondsBetweenMeasures = 0.25;

    private static (double Time, FigureShade Shade)? latest;

    /// <summary>The player's, as he was posed and dressed a moment ago, seen from where the world camera comes to rest over him.</summary>
    public static FigureShade OfPlayer
    {
        get
        {
            if (latest is not { } known || float.Abs((float)(GameTime.UnscaledNow - known.Time)) >= SecondsBetweenMeasures)
                latest = (GameTime.UnscaledNow, Of(QZGameController.Instance.playerTransform, CameraFromFeet));

            return latest.Value.Shade;
        }
    }

    /// <summary>
    /// From his feet to where the world camera comes to rest over him, at the height and pitch that it has now; before there is one,
    /// where the map's camera stands.
    /// </summary>
    public static Vector3 CameraFromFeet => Camera.Main?.Node.Find<FollowCamera>() is { } follower
        ? follower.RestingPlace - QZGameController.Instance.playerTransform.Position
        : CameraRig.Offset;

    /// <summary>Where the camera stood, from his feet, when it was cast.</summary>
    public Vector3 From { get; init; }

    /// <summary>What the clothes that he wears hide, seen from a camera at this offset from his feet; his weapon is no part of him.</summary>
    public static FigureShade Of(Node figure, Vector3 camera)
    {
        var (feet, shade) = (figure.Position, new FigureShade(0, 0, 0, 0, 0));
        Cast(figure);
        return shade with { From = camera };

        // Through his parts that are shown, without a list: he is measured every few steps while he is near a zone.
        void Cast(Node node)
        {
            var isPiece = false;
            for (var i = 0; i < node.Components.Count; i++)
                isPiece |= node.Components[i] is OutfitPiece;

            for (var i = 0; isPiece && i < node.Components.Count; i++)
            {
                if (node.Components[i] is MeshView view)
                    CastView(view, isLegs: node.Parent?.Name == LumberjackModel.Bottoms);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].Active)
                    Cast(node.Children[i]);
            }
        }

        void CastView(MeshView view, bool isLegs)
        {
            var toWorld = (view.Bone ?? view.Node).ToWorld;
            foreach (ref readonly var vertex in view.Mesh.Vertices.AsSpan())
            {
                // Where the line from the camera past this point of him meets the ground, for the point turned about him to the east,
                // the west, the south and the north.
                var point = Vector3.Transform(vertex.Position, toWorld) - feet;
                var (round, stretch) = (point.XZ.Length(), camera.Y / float.Max(camera.Y - point.Y, 0.01f));
                var (low, high) = (camera.XZ + (new Vector2(-round) - camera.XZ) * stretch, camera.XZ + (new Vector2(round) - camera.XZ) * stretch);
                shade = new FigureShade(
                    float.Min(shade.West, low.X),
                    float.Max(shade.East, high.X),
                    float.Min(shade.Near, low.Y),
                    float.Max(shade.Far, high.Y),
                    isLegs ? float.Max(shade.LegsFar, high.Y) : shade.LegsFar);
            }
        }
    }
}
