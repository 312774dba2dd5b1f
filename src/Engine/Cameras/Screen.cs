namespace Brackenrow.Engine;

/// <summary>
/// The game's view. Screen points start bottom-left and have this size whatever the window's is:
/// visibility is gameplay, so the host letterboxes and scales.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(0, 0, Width, Height);
}
