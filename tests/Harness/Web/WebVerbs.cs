using System.Runtime.CompilerServices;

namespace Brackenrow.Tests;

/// <summary>Waiting for what takes real time, however fast the game's own clock runs.</summary>
public static class WebVerbs
{
    extension(Sandbox sandbox)
    {
        /// <summary>Goes on stepping until another thread has made a condition true.</summary>
        public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            var pause = TimeSpan.FromMilliseconds(2);
            for (var waited = TimeSpan.Zero; !condition(); waited += pause)
            {
                Assert.True(waited < Patiently.Limit, $"Gave up waiting for: {what}");
                Thread.Sleep(pause);
                sandbox.Step();
            }
        }
    }
}
