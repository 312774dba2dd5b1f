/*
 * Kills game processes while they buy, chop or write to a failing disk, and leaves it to KillRun
 * to compare what was saved with what was done. Fixed seeds make the choices of a run repeatable.
 * One test uses a harmless sleep under strace to check the order of killing that the failing-disk
 * run depends on.
 */
using System.Diagnostics;

namespace Brackenrow.Tests;

public class KilledProcessTests
{
    [Fact]
    public void A_process_killed_while_it_buys_and_saves_loses_at_most_the_last_purchase() => KillRun.Play(kills: 3, seed: 1, TextWriter.Null);

    [Fact]
    public void A_process_killed_while_it_chops_loses_at_most_the_last_seconds() =>
        KillRun.Play(kills: 3, seed: 2, TextWriter.Null, KillWork.Chop);

    /// <summary>Killed after its strace, a game plays on for a moment with every traced call refused, and nothing that it does is saved.</summary>
    [SystemFaultFact]
    public void A_process_under_strace_dies_while_its_tracer_still_watches()
    {
        var log = Path.GetTempFileName();
        var start = new ProcessStartInfo("strace") { RedirectStandardError = true };
        foreach (var argument in (string[])["-f", "--seccomp-bpf", "-o", log, "-e", "trace=openat", "--", "sleep", "600"])
            start.ArgumentList.Add(argument);

        using (var tracer = Process.Start(start)!)
        {
            // The first openat in the log shows that the traced process exists, so there is
            // something to kill.
            Patiently.Until(() => File.ReadAllText(log).Contains("openat", StringComparison.Ordinal));
            KillRun.KillGameFirst(tracer);
            // The log is complete once strace has exited, so it is read after this wait.
            Assert.True(tracer.WaitForExit(Patiently.Limit), "strace did not exit.");
        }

        var calls = File.ReadAllText(log);
        File.Delete(log);
        // Strace writes this line when it sees its process die, which it can do only if it is
        // still alive itself.
        Assert.Contains("+++ killed by SIGKILL +++", calls);
    }

    [SystemFaultFact]
    public void A_process_killed_while_it_chops_on_a_failing_disk_keeps_saving_and_loses_at_most_the_last_seconds() =>
        KillRun.Play(kills: 3, seed: 3, TextWriter.Null, KillWork.ChopOnAFailingDisk);
}
