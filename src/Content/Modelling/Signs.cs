namespace Brackenrow.Content;

/// <summary>Boards in the world that carry a text. They lean back to face the camera.</summary>
public static class Signs
{
    /// <summary>Text is set in canvas units, of which a sign has this many to the metre.</summary>
    private const float Density = 120;

    private const float Lean = 32;
    private const float Border = 0.07f;

    /// <param name="at">The middle of the board.</param>
    /// <param name="posts">Whether it stands on the ground rather than hanging on a wall.</param>
    public static Label AddSign(this Node parent, Vector3 at, Vector2 size, Color paint, TextStyle style, bool posts = true)
    {
        var board = Shape.Box(size.X, size.Y, 0.1f, 0.03f).Painted(Palette.Cream)
            + Shape.Box(size.X - 2 * Border, size.Y - 2 * Border, 0.12f).Painted(paint);
        var legs = posts ? Shape.Box(0.11f, at.Y, 0.11f).Painted(Palette.Bark).At(size.X * 0.34f, -at.Y / 2, 0.12f).Mirrored() : Shape.Empty;
        var sign = parent.AddModel("Sign", board.Turned(Lean, 0, 0) + legs, at);
        return sign.AddLettering(Quaternion.Euler(Lean, 0, 0).Rotate(Vector3.Back * 0.08f), size - new Vector2(3 * Border), style);
    }

    /// <summary>
    /// A text without a board. It is painted in the world, so it is part of what it stands on: whatever stands in front of that
    /// hides it, the screen's edge cuts both alike, and the HUD covers it only where it covers the board.
    /// </summary>
    public static Label AddLettering(this Node parent, Vector3 at, Vector2 size, TextStyle style)
    {
        var text = Kit.Text(out var label, style).Sized(size.X * Density, size.Y * Density).Named($"{parent.Name} lettering");
        text.SetParent(new Node("Lettering", parent) { LocalPosition = at, LocalEulerAngles = new Vector3(Lean, 0, 0) }, keepWorldPose: false);
        (text.LocalPosition, text.LocalScale) = (Vector3.Zero, new Vector3(1 / Density));
        return label;
    }
}
