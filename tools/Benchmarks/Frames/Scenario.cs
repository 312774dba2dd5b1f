namespace Brackenrow.Benchmarks;

/// <summary>A situation to time. Every subclass is run, one after another in the same launch of the shipped game.</summary>
internal abstract class Scenario
{
    public static IEnumerable<Scenario> All => typeof(Scenario).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
        .Select(type => (Scenario)Activator.CreateInstance(type)!)
        .OrderBy(scenario => scenario.Name, StringComparer.Ordinal);

    public abstract string Name { get; }

    public abstract void Arrange(ToolLaunch game);

    /// <summary>What the player does before each step.</summary>
    /// <param name="seconds">Game time since <see cref="Arrange"/>.</param>
    public virtual void Act(float seconds)
    {
    }

    /// <summary>Puts the player on a spot of the map, with the camera on him.</summary>
    protected static void StandAt(Vector3 spot)
    {
        var camera = Camera.Main!;
        camera.Focus!.Position = spot;
        camera.Node.Position = spot + CameraRig.Offset;
    }
}
