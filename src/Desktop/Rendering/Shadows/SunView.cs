namespace Brackenrow.Desktop;

/// <summary>The square of the world that the shadow map shows. It stays put for as long as it holds what the camera sees.</summary>
public sealed class SunView(int mapSize)
{
    private const float HighestReceiver = 5;
    private const float FarthestReceiver = 90;
    private const float Depth = 160;

    /// <summary>How much larger than the camera's view the square is made, so that the camera can move a while within it.</summary>
    private const float Slack = 1.2f;

    private Vector3 towardsSun;
    private Rect square;

    /// <summary>From the world to the map, where x, y and depth all run from 0 to 1.</summary>
    public Matrix4x4 ToMap { get; private set; }

    /// <summary>The part of the map that the camera needs.</summary>
    public Rect Needed { get; private set; }

    /// <summary>In world units.</summary>
    public float TexelSize => square.Width / mapSize;

    /// <summary>Answers whether the square had to move.</summary>
    public bool Follow(Camera camera)
    {
        var sun = camera.Lighting.TowardsSun;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(-sun)));
        var receivers = Receivers(camera, turn);
        var seen = Rect.Between(receivers.Min.XY, receivers.Max.XY);
        var side = float.Ceiling(float.Max(seen.Width, seen.Height) * Slack);

        var moves = sun != towardsSun || !square.Contains(seen.Min) || !square.Contains(seen.Max) || side * Slack < square.Width;
        if (moves)
        {
            // Rounding noise must not change the size, and whole texels keep the shadows' edges from crawling.
            side = float.Abs(side - square.Width) <= 1 ? square.Width : side;
            var texel = side / mapSize;
            (towardsSun, square) = (sun, Rect.Around(Vector2.Round(seen.Center / texel) * texel, new Vector2(side)));
            var origin = new Vector3(square.Min, receivers.Center.Z - Depth / 2);
            ToMap = turn * Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(1 / side, 1 / side, 1 / Depth);
        }

        Needed = Rect.Between((seen.Min - square.Min) / square.Width, (seen.Max - square.Min) / square.Width);
        return moves;
    }

    /// <summary>A box, as the sun sees it, round the part of the camera's view between the ground and the treetops.</summary>
    private static Box Receivers(Camera camera, in Matrix4x4 turn)
    {
        var box = new Box(Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        var reach = float.Min(camera.Far, FarthestReceiver);
        for (var corner = 0; corner < 4; corner++)
        {
            var onScreen = Screen.Size * new Vector2(corner & 1, corner >> 1);
            var (near, far) = (camera.ScreenToWorld(new Vector3(onScreen, camera.Near)), camera.ScreenToWorld(new Vector3(onScreen, reach)));
            var (enters, leaves) = far.Y < near.Y
                ? (Maths.InverseLerp(near.Y, far.Y, HighestReceiver), Maths.InverseLerp(near.Y, far.Y, -0.5f))
                : (0, 1);
            box = box.Including(Vector3.Transform(Vector3.Lerp(near, far, enters), turn));
            box = box.Including(Vector3.Transform(Vector3.Lerp(near, far, leaves), turn));
        }

        return box;
    }
}
