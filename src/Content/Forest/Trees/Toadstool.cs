namespace Brackenrow.Content;

/// <summary>A spotted mushroom at the size of a tree. Scale it down for the forest floor.</summary>
public static class Toadstool
{
    public static Shape Cap(Ramp skin)
    {
        var spot = Shape.Disc(0.15f, 5).Painted(Palette.Cream);
        return Shape.Lathe(8, (0, 0), (1, 0), (0.66f, 0.56f), (0, 0.8f)).Painted(skin).Speckled()
            + spot.Turned(60.5f, 0, 0).At(0, 0.3f, 0.78f).Around(4)
            + spot.Turned(21.5f, 0, 0).At(0, 0.66f, 0.4f).Turned(0, 45, 0).Around(4);
    }

    public static Shape Whole(Ramp skin) => Shape.Lathe(5, (0.4f, 0), (0.28f, 1.1f)).Painted(Palette.Cream) + Cap(skin).At(0, 1, 0);
}
