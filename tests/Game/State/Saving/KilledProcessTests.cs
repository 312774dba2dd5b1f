namespace Brackenrow.Tests;

public class KilledProcessTests
{
    [Fact]
    public void A_process_killed_while_it_buys_and_saves_loses_at_most_the_last_purchase() => KillRun.Play(kills: 3, seed: 1, TextWriter.Null);

    [Fact]
    public void A_process_killed_while_it_chops_loses_at_most_the_last_seconds() =>
        KillRun.Play(kills: 3, seed: 2, TextWriter.Null, KillWork.Chop);

    [SystemFaultFact]
    public void A_process_killed_while_it_chops_on_a_failing_disk_keeps_saving_and_loses_at_most_the_last_seconds() =>
        KillRun.Play(kills: 3, seed: 3, TextWriter.Null, KillWork.ChopOnAFailingDisk);
}
