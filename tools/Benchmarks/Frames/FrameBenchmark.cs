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

        // Dark rings against lit ones: a second of each in turn, so that a change in the machine's load weighs on both alike.
        Report(MapPlan.Spawn, legs: 5, lit => scenarios.Idle(seconds: 1, ringsLit: lit == 1), "idle" + disk, "idle, rings lit" + disk);
    }

    private void Report(string name, Vector3 start, Action scenario) => Report(start, 1, _ => scenario(), name);

    /// <summary>The frames are those of a first visit, with whatever has to be compiled, built or rasterised on the way.</summary>
    /// <param name="leg">Plays a stretch of the scenario of the row that it is given. The rows take turns, a stretch at a time.</param>
    private void Report(Vector3 start, int legs, Action<int> leg, params string[] names)
    {
        var (rows, floor) = (names.Select(name => new Row(name)).ToArray(), new Samples());
        game.RunStep = StepAndDraw;
        scenarios.StartAt(start);
        TurnAbout(rows, legs, (row, index) =>
        {
            game.RunStep = () => row.Frames.Take(StepAndDraw);
            var before = Environment.CpuUsage.TotalTime;
            leg(index);
            row.Processor += Environment.CpuUsage.TotalTime - before;
        });

        game.RunStep = Runtime.Step;
        scenarios.StartAt(start);
        TurnAbout(rows, legs, (row, index) =>
        {
            game.RunStep = () => row.Steps.Take(Runtime.Step);
            leg(index);
        });

        while (floor.Count < FloorFrames)
            floor.Take(Clear);

        foreach (var row in rows)
        {
            var (frames, steps, allCores) = (row.Frames, row.Steps, row.Processor.TotalMilliseconds / row.Frames.Count);
            Console.WriteLine(
                $"{row.Name,-22}{frames.Median,7:0.0}{frames.Percentile(99),7:0.0}{frames.Percentile(100),7:0.0}{floor.Median,7:0.0}{allCores,7:0.0}"
                + $"{"",10}{steps.Median,7:0.000}{steps.Mean,7:0.000}{steps.Percentile(100),7:0.00}{steps.MeanBytes,7:0}{steps.ShareWithoutAllocation,7:0%}");
        }
    }

    private static void TurnAbout(Row[] rows, int legs, Action<Row, int> play)
    {
        for (var turn = 0; turn < legs; turn++)
            foreach (var (index, row) in rows.Index())
                play(row, index);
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

    /// <summary>What one row of the table took: its frames, its steps without drawing, and the processor time of its frames.</summary>
    private sealed class Row(string name)
    {
        public string Name => name;

        public Samples Frames { get; } = new();

        public Samples Steps { get; } = new();

        public TimeSpan Processor { get; set; }
    }
}
