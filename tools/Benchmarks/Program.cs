/*
 * Parses the command line into one of three commands, each of which hands its parsed values to the
 * class that does the work. The frame and micro commands measure, while the third writes a save to
 * the given path. The result of Invoke becomes the process's exit code.
 */
using System.CommandLine;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Brackenrow.Benchmarks;

var full = new Option<bool>("--full-quality") { Description = "Draw as on a graphics card, whatever the machine has." };
var minutes = new Option<int>("--minutes") { Description = "Of game time, to watch the memory over.", DefaultValueFactory = _ => 60 };
var frame = new Command("frame", "Times a late game at 540 x 960: launch, frames, steps, memory and being minimised.") { full, minutes };
frame.SetAction(parsed =>
{
    if (OperatingSystem.IsLinux())
        ProcessBenchmark.Run();

    FrameBenchmark.Run(parsed.GetValue(full), parsed.GetValue(minutes));
});

var file = new Argument<string>("file");
var save = new Command(LateGame.Command, "Writes the save that is measured.") { file };
save.SetAction(parsed => LateGame.WriteSave(parsed.GetRequiredValue(file)));

var filter = new Argument<string>("filter") { Description = "A pattern for the benchmarks' full names.", DefaultValueFactory = _ => "*" };
var micro = new Command("micro", "Runs the methods marked [Benchmark].") { filter };
micro.SetAction(parsed =>
{
    // The in-process toolchain runs the benchmarks inside this process, which is what lets a
    // static such as the launched game in SaveBenchmarks serve one benchmark after another.
    var config = DefaultConfig.Instance
        .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
        .AddDiagnoser(MemoryDiagnoser.Default);
    // The filter is passed on even when it is the default "*", because without one the switcher
    // would stop and ask which benchmarks to run.
    BenchmarkSwitcher.FromAssembly(typeof(LateGame).Assembly).Run(["--filter", parsed.GetRequiredValue(filter)], config);
});

return new RootCommand("Measures Brackenrow's speed.") { frame, save, micro }.Parse(args).Invoke();
