namespace Brackenrow.Game;

/// <summary>A row of arrows that flash one after the other, and rest unseen.</summary>
public sealed class ArrowRow
{
    private const float Stagger = 0.15f;

    private readonly Image[] arrows;
    private readonly Sequence[] flashes;

    /// <summary>Children without an image are passed over.</summary>
    public ArrowRow(Node container)
    {
        arrows = [.. container.Children.Select(child => child.Find<Image>()).OfType<Image>()];
        flashes = Array.ConvertAll(arrows, Flash);
    }

    /// <summary>The colour of the first arrow.</summary>
    public Color Color => arrows[0].Color;

    public void Play(Color color)
    {
        Stop();
        foreach (var (index, arrow) in arrows.Index())
        {
            arrow.Color = color with { A = 0 };
            Tween.After(index * Stagger, flashes[index].Restart).For(this);
        }
    }

    public void Stop()
    {
        // An arrow whose turn has not come yet would otherwise start after the stop.
        Tweens.Kill(this);
        foreach (var flash in flashes)
            flash.Rewind();
    }

    private static Sequence Flash(Image arrow)
    {
        arrow.Alpha = 0;
        return new Sequence().Next(arrow.FadeTo(1, 0.2f)).Next(arrow.FadeTo(0, 1)).Looped().Paused();
    }
}
