namespace Brackenrow.Engine;

/// <summary>The gaits that the <see cref="CharacterMotor"/> on its node is set up with. It starts in the first.</summary>
public class GaitSet : Component
{
    public List<Gait> Gaits { get; } = [];

    protected override void OnStart() => Node.Get<CharacterMotor>().Gait = Gaits[0];
}
