using System.Runtime.CompilerServices;

namespace Brackenrow.Tests;

/// <summary>Waits for another process. The limit only ends a test that would otherwise hang.</summary>
public static class Patiently
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var pause = TimeSpan.FromMilliseconds(100);
        for (var waited = TimeSpan.Zero; !condition(); waited += pause)
        {
            Assert.True(waited < Limit, $"Gave up waiting for: {what}");
            Thread.Sleep(pause);
        }
    }
}
