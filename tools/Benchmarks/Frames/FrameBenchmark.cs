using Silk.NET.OpenGL;

namespace Brackenrow.Benchmarks;

/// <summary>Plays the late game in a real window, and prints what its frames, its steps and an hour of it cost.</summary>
internal sealed class FrameBenchmark(PlayedGame game, GameWindow window, Renderer renderer)
{
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;
    private const int FloorFrames = 100;

    /// <summary>A spinning disk, a network share or a laptop's disk under load.</summary>
    private static readonly TimeSpan SlowSync = TimeSpan.FromMilliseconds(50);

    /// <summary>Drawing every step of an hour would take most of an hour.</summary>
    private const int StepsPerFrameOfTheHour = 300;

    private readonly Scenarios scenarios = new(game);

    public static void Run(bool fullQuality, int minutes)
    {
        using var machine = LateGame.NewMachine();
        machine.Play(game =>
        {
            HeadStart.CompileGame();
            HeadStart.ReadSprites();
            using var window = new GameWindow(visible: true, (Width, Height)) { WaitsForDisplay = false };
            Console.WriteLine($"{window.Gl.GetStringS(StringName.Renderer)}, {Environment.ProcessorCount} cores, {Width} x {Height}");
            var benchmark = new FrameBenchmark(game, window, new Renderer(window.Gl, fullQuality ? Quality.Full : null));
            benchmark.ReportFrames();
            benchmark.ReportMemory(minutes);
        });
    }

    private static long LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) >> 20;

    private void ReportFrames()
    {
        game.RunStep = StepAndDraw;
        game.Step(HeadStart.Frames);
        HeadStart.TidyUp();
        Console.WriteLine($"{"",-22}{"frame, ms:",-35}{"",-10}step without drawing, ms:");
        Console.WriteLine($"{"",-22}{"median",7}{"99%",7}{"worst",7}{"floor",7}{"cores",7}{"",10}{"median",7}{"mean",7}{"worst",7}{"bytes",7}{"none",7}");
        ReportScenarios("");

        // The same again, on a disk that is slow to confirm a write: no frame may wait for it.
        var disk = game.Data.SaveDisk!;
        disk.SlowSync = SlowSync;
        Console.WriteLine($"On a disk whose every sync takes {SlowSync.TotalMilliseconds:0} ms, on a second visit:");
        ReportScenarios(", slow");
        disk.SlowSync = TimeSpan.Zero;
    }

    private void ReportScenarios(string disk)
    {
        Report("village" + disk, MapPlan.Spawn, scenarios.Village);
        Report("forest" + disk, MapPlan.Forest.Center.OnGround(), scenarios.Forest);
        Report("idle" + disk, MapPlan.Spawn, scenarios.Idle);
        Report("idle, rings lit" + disk, MapPlan.Spawn, scenarios.IdleWithRingsLit);
    }

    /// <summary>The frames are those of a first visit, with whatever has to be compiled, built or rasterised on the way.</summary>
    private void Report(string name, Vector3 start, Action scenario)
    {
        var (frames, floor, steps) = (new Samples(), new Samples(), new Samples());
        game.RunStep = StepAndDraw;
        scenarios.StartAt(start);
        game.RunStep = () => frames.Take(StepAndDraw);
        var before = Environment.CpuUsage.TotalTime;
        scenario();
        var allCores = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / frames.Count;

        game.RunStep = Runtime.Step;
        scenarios.StartAt(start);
        game.RunStep = () => steps.Take(Runtime.Step);
        scenario();

        while (floor.Count < FloorFrames)
            floor.Take(Clear);

        Console.WriteLine(
            $"{name,-22}{frames.Median,7:0.0}{frames.Percentile(99),7:0.0}{frames.Percentile(100),7:0.0}{floor.Median,7:0.0}{allCores,7:0.0}"
            + $"{"",10}{steps.Median,7:0.000}{steps.Mean,7:0.000}{steps.Percentile(100),7:0.00}{steps.MeanBytes,7:0}{steps.ShareWithoutAllocation,7:0%}");
    }

    private void ReportMemory(int minutes)
    {
        var (steps, start) = (0, GameTime.UnscaledNow);
        var (memory, liveAtStart) = (new List<long>(), LiveMegabytes());
        game.RunStep = () => (++steps % StepsPerFrameOfTheHour == 0 ? StepAndDraw : (Action)Runtime.Step)();
        for (var minute = 0; minute <= minutes; minute += 15)
        {
            while (GameTime.UnscaledNow - start < minute * 60)
            {
                scenarios.StartAt(MapPlan.Spawn);
                scenarios.Village();
                scenarios.StartAt(MapPlan.Forest.Center.OnGround());
                scenarios.Forest();
            }

            memory.Add(Environment.WorkingSet >> 20);
        }

        Console.WriteLine($"MB at each quarter of an hour of game time: {string.Join(", ", memory)}");
        Console.WriteLine($"MB of live objects: {liveAtStart} before, {LiveMegabytes()} after");
        Console.WriteLine($"MB at the end, resident: {MemoryParts.Describe()}");
    }

    private void StepAndDraw()
    {
        Runtime.Step();
        renderer.Draw(Width, Height);
        Present();
    }

    private void Clear()
    {
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();
    }

    private void Present()
    {
        window.Swap();
        window.Gl.Finish();
    }
}
