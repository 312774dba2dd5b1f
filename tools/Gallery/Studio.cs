using SkiaSharp;

namespace Brackenrow.Gallery;

/// <summary>What a view works with: a fresh launch to step, and a camera to take shots with. Features add verbs as extension members.</summary>
public sealed class Studio
{
    private readonly string view;
    private readonly ToolLaunch launch;
    private readonly Renderer renderer;
    private readonly ShotOptions options;

    internal Studio(string view, ToolLaunch launch, Renderer renderer, ShotOptions options) =>
        (this.view, this.launch, this.renderer, this.options) = (view, launch, renderer, options);

    public OfflineHost Host => launch.Host;

    /// <summary>The world camera. An empty stage gets one, at the game's angle, when it is first asked for.</summary>
    public Camera Camera => Camera.Main ?? AddCamera();

    internal bool HasShot { get; private set; }

    public void Step(int count = 1) => launch.Step(count);

    public void RunFor(float seconds) => launch.RunFor(seconds);

    /// <summary>Slides the camera until a spot of the map is in the middle of its view. A camera that follows something returns on the next step.</summary>
    /// <param name="distance">Without one, the camera keeps its height.</param>
    public void LookAt(Vector3 spot, float? distance = null)
    {
        var eye = Camera.Node;
        eye.Position = spot - eye.Forward * (distance ?? (spot.Y - eye.Position.Y) / eye.Forward.Y);
    }

    /// <summary>Draws the stage as it stands, without a step, to a file named after the view and the shot.</summary>
    /// <param name="zoom">Multiplies the picture's size.</param>
    public void Shoot(string? name = null, float zoom = 1)
    {
        var size = Vector2.Round(Screen.Size / 2 * options.Scale * zoom);
        using var picture = renderer.Capture((int)size.X, (int)size.Y);
        string?[] words = [view, name, options.Language == "en" ? null : options.Language];
        var path = Path.Combine(Directory.CreateDirectory(options.Folder).FullName, $"{string.Join('-', words.OfType<string>())}.png");
        using (var file = File.Create(path))
            picture.Encode(file, SKEncodedImageFormat.Png, 100);

        Console.WriteLine(path);
        HasShot = true;
    }

    private Camera AddCamera()
    {
        var eye = new Node("Camera") { Tag = Camera.MainTag, EulerAngles = new Vector3(MapPlan.CameraPitch, 0, 0) };
        var camera = eye.Add(new Camera { FieldOfView = MapPlan.FieldOfView, Background = Color.Hex(0x6FD0FF) });
        LookAt(Vector3.Zero, MapPlan.CameraHeight / Maths.Sin(MapPlan.CameraPitch));
        return camera;
    }
}
