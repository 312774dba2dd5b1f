using SkiaSharp;

namespace Brackenrow.Tests;

public class LetteringTests
{
    private const int Size = 240;
    private static readonly Color Ink = Color.Hex(0xFF0000);

    /// <summary>The lettering is part of its board: what stands in front of the board hides it, and the screen's edge cuts it.</summary>
    [LinuxFact]
    public void A_boards_lettering_is_hidden_by_what_stands_before_it_and_cut_by_the_edge() => HiddenWindow.OnDisplay(() => Sandbox.Run(sandbox =>
    {
        using var window = HiddenWindow.Open(Size);
        var renderer = new Renderer(window.Gl);
        new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 5.2f, -7), EulerAngles = new Vector3(32, 0, 0) }
            .Add(new Camera { FlatHeight = 4, Background = Color.Black });
        var sign = new Node("Shop");
        sign.AddSign(new Vector3(0, 1, 0), new Vector2(3, 1.2f), Color.Hex(0x2040A0), new TextStyle(60, Ink), posts: false).Text = "HHHHHHH";
        var wall = new Node("Wall") { Position = new Vector3(-0.8f, 1, -1.5f) };
        wall.Add(new MeshView(Shape.Box(1.6f, 4, 0.2f).Painted(Color.White).ToMesh()));
        sandbox.Step();

        // With the wall before its left half, ink shows only on the right.
        using var walled = renderer.Capture(Size, Size);
        var (left, right) = (Inked(walled, x => x < Size / 2 - 10), Inked(walled, x => x > Size / 2 + 10));
        Assert.Equal(0, left);
        Assert.InRange(right, 200, Size * Size / 4);

        // Moved half past the right edge, the lettering is cut there with its board, not shifted or faded.
        (wall.Active, sign.Position) = (false, new Vector3(2, 0, 0));
        sandbox.Step();
        using var atEdge = renderer.Capture(Size, Size);
        Assert.InRange(Inked(atEdge, x => x >= Size - 2), 4, Size);
    }));

    private static int Inked(SKBitmap picture, Func<int, bool> columns) =>
        HiddenWindow.AllPixels(picture).Count(at => columns(at.X) && picture.GetPixel(at.X, at.Y) is { Red: > 180, Green: < 80, Blue: < 80 });
}
