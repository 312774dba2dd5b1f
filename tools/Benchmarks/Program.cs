using System.CommandLine;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Brackenrow.Benchmarks;

var scenarios = new Argument<string[]>("scenarios") { Description = "Default: all." };
var frames = new Option<int>("--frames") { Description = "How many to time in each scenario.", DefaultValueFactory = _ => 300 };
var full = new Option<bool>("--full-quality") { Description = "Draw as on a graphics card, whatever the machine has." };
var frame = new Command("frame", "Times the launch, the steps and the frames of the real game at 540 x 960.") { scenarios, frames, full };
frame.SetAction(parsed =>
    FrameBenchmark.Run(parsed.GetValue(scenarios) ?? [], parsed.GetValue(frames), parsed.GetValue(full) ? Quality.Full : null));

var filter = new Argument<string>("filter") { Description = "A pattern for the benchmarks' full names.", DefaultValueFactory = _ => "*" };
var micro = new Command("micro", "Runs the methods marked [Benchmark].") { filter };
micro.SetAction(parsed =>
{
    var config = DefaultConfig.Instance
        .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
        .AddDiagnoser(MemoryDiagnoser.Default);
    BenchmarkSwitcher.FromAssembly(typeof(Scenario).Assembly).Run(["--filter", parsed.GetRequiredValue(filter)], config);
});

return new RootCommand("Measures Brackenrow's speed.") { frame, micro }.Parse(args).Invoke();
