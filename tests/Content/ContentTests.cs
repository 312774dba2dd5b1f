/*
 * Runs every content check in a launched game and lists all faults in one failure message.
 */
namespace Brackenrow.Tests;

public class ContentTests
{
    [Fact]
    public void The_shipped_content_passes_every_check() => PlayedGame.Play(_ =>
    {
        var faults = ContentCheck.RunAll();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });
}
