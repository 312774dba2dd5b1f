namespace Brackenrow.Desktop;

/// <summary>Where the 9:16 view lies in a window.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>The largest centred view that fits.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = float.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = int.Max(1, (int)float.Round(Screen.Width * scale));
        var height = int.Max(1, (int)float.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Turns a window point, counted from the top left, into a screen point.</summary>
    public Vector2 ToScreen(float x, float y) => new((x - X) / Width * Screen.Width, (1 - (y - Y) / Height) * Screen.Height);
}
