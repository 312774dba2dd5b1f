using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Brackenrow.Tests;

/// <summary>A running engine under a test's control. Any error in its log that the test did not expect fails the test.</summary>
public class Sandbox
{
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(Runtime.StepSeconds);

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> log = [];
    private readonly List<string> expectedErrors = [];
    private int errorCount;

    internal Sandbox(OfflineHost host, int seed)
    {
        Host = host;
        Log.Written += Record;
        Launcher.Prepare(host, seed);
    }

    public OfflineHost Host { get; }

    /// <summary>A benchmark puts its clock and its drawing round this.</summary>
    public Action RunStep { get; set; } = Runtime.Step;

    public IEnumerable<string> LogLines => log.Select(line => line.Text);

    private IEnumerable<string> Errors => log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>Runs a test on an empty stage with fresh statics. See <see cref="FreshStatics"/> for what the lambda may capture.</summary>
    public static void Run(Action<Sandbox> test)
    {
        using var machine = new Machine();
        machine.Run(test);
    }

    /// <summary>Allows error lines that contain a text, and insists on at least one by the end of the test.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var errorsBefore = errorCount;
            Host.Pass(StepTime);
            RunStep();
            if (errorCount != errorsBefore)
                FailOnUnexpectedErrors();
        }
    }

    public void RunFor(float seconds) => Step((int)float.Round(seconds / Runtime.StepSeconds));

    public void RunUntil(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = (int)float.Ceiling(seconds / Runtime.StepSeconds); !condition(); left--)
        {
            if (left == 0)
                Assert.Fail($"Still false after {seconds} s: {what}");

            Step();
        }
    }

    /// <summary>Minimises the game, lets time pass and restores it.</summary>
    public void Minimise(TimeSpan time)
    {
        Runtime.EnterBackground();
        Host.Pass(time);
        Runtime.LeaveBackground();
    }

    internal void CheckLog()
    {
        FailOnUnexpectedErrors();
        foreach (var text in expectedErrors)
            Assert.Contains(Errors, error => error.Contains(text));
    }

    private void FailOnUnexpectedErrors()
    {
        if (Errors.FirstOrDefault(error => !expectedErrors.Any(error.Contains)) is { } unexpected)
            Assert.Fail($"The log has an error: {unexpected}");
    }

    private void Record(LogLevel level, string text)
    {
        log.Enqueue((level, text));
        if (level == LogLevel.Error)
            Interlocked.Increment(ref errorCount);
    }
}
