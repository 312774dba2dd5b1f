using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Brackenrow.Benchmarks;

/// <summary>Launches the shipped game in a real window, and prints what its steps and frames cost in each scenario.</summary>
internal sealed class FrameBenchmark(GameWindow window, ToolLaunch game, Renderer renderer, int frames)
{
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;
    private const int WarmUpFrames = 120;
    private const int StepsPerFrameTimed = 10;

    public static int Run(string[] names, int frames, Quality? quality)
    {
        if (names.Except(Scenario.All.Select(scenario => scenario.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no scenario \"{unknown}\". Try {string.Join(", ", Scenario.All.Select(each => each.Name))}.");
            return 2;
        }

        SpriteRaster.WarmUp();
        using var window = new GameWindow(visible: true, (Width, Height));
        using var game = new ToolLaunch();
        ToolLaunch.LaunchGame();
        game.RunFor(CameraRig.OpeningSeconds);
        window.WaitsForDisplay = false;

        var benchmark = new FrameBenchmark(window, game, new Renderer(window.Gl, quality), int.Max(frames, 1));
        benchmark.ReportLaunch();
        foreach (var scenario in Scenario.All.Where(scenario => names is [] || names.Contains(scenario.Name)))
            benchmark.Report(scenario);

        return game.HasErrors ? 1 : 0;
    }

    private void ReportLaunch()
    {
        game.Step();
        Draw();
        var sinceStart = TimeProvider.System.GetUtcNow() - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"{window.Gl.GetStringS(StringName.Renderer)}, {Environment.ProcessorCount} cores, {Width} x {Height}");
        Console.WriteLine($"First frame after {sinceStart.TotalSeconds:0.00} s. Times below are in ms; the floor is a clear and a swap.");
        Console.WriteLine($"{"",-14}{"frame",8}{"99%",8}{"floor",8}{"all cores",11}{"B/frame",9}{"step",8}{"B/step",8}{"MB",6}");
    }

    private void Report(Scenario scenario)
    {
        var steps = 0;
        scenario.Arrange(game);
        Timings.Of(WarmUpFrames, Frame);
        var frame = Timings.Of(frames, Frame);
        var floor = Timings.Of(frames, Clear);
        var step = Timings.Of(frames * StepsPerFrameTimed, Step);
        Console.WriteLine(
            $"{scenario.Name,-14}{frame.Median,8:0.0}{frame.Percentile99,8:0.0}{floor.Median,8:0.0}{frame.Processor,11:0.0}{frame.Bytes,9}"
            + $"{step.Median,8:0.000}{step.Bytes,8}{Environment.WorkingSet >> 20,6}");

        void Step()
        {
            scenario.Act(steps++ * Runtime.StepSeconds);
            game.Step();
        }

        void Frame()
        {
            Step();
            Draw();
        }
    }

    private void Draw()
    {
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
