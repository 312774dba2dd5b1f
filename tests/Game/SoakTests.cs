namespace Brackenrow.Tests;

public class SoakTests
{
    [Theory]
    [InlineData(Career.Early, 5, 2)]
    [InlineData(Career.Middle, 11, 1)]
    [InlineData(Career.End, 5, 2)]
    public void Random_play_breaks_nothing(Career career, int minutes, int launches) =>
        new SoakRun(career, seed: 1, TextWriter.Null).Play(minutes, launches);
}
