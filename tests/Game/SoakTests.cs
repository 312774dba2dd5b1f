namespace Brackenrow.Tests;

public class SoakTests
{
    [Theory]
    [InlineData(Career.Early)]
    [InlineData(Career.Middle)]
    [InlineData(Career.End)]
    public void Minutes_of_random_play_and_a_relaunch_break_nothing(Career career) =>
        new SoakRun(career, seed: 1, TextWriter.Null).Play(minutes: 6, launches: 2);
}
