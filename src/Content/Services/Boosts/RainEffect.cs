/*
 * Builds the artificial rain from two looping emitters in the world and a faint tint over the
 * screen. The emitters hang on one node that moves to the player's position every frame, so they
 * only need to cover the ground round him. The node and the tint each carry a RainListener of
 * their own, as they live in separate trees.
 */
namespace Brackenrow.Content;

/// <summary>The artificial rain: streaks and splashes round the player, under a cooler light.</summary>
public static class RainEffect
{
    /// <summary>
    /// At 15 to 18 units a second for 0.55 s a streak falls about 8 to 10 units, which matches its
    /// start 8.5 above the player; change height, speed and life together. World space lets drops
    /// already in the air fall straight on when the player moves. About 180 are alive at once (330
    /// × 0.55).
    /// </summary>
    private static readonly ParticleEffect Streaks = new()
    {
        Loops = true,
        Rate = 330,
        InWorldSpace = true,
        Shape = EmitterShape.Box,
        Extent = new Vector3(8, 0, 13),
        Direction = new Vector3(-0.14f, -1, 0),
        Spread = 1,
        Speed = (15, 18),
        Life = 0.55f,
        Size = (0.026f, 0.04f),
        Stretch = 22,
        Facing = ParticleFacing.Motion,
        Colors = [Palette.Raindrop.Faded(0.75f), Palette.Raindrop.Faded(0.5f)],
    };

    /// <summary>
    /// Flat rings that widen as they fade. They appear at random within their box, not where a
    /// streak lands, and about 55 are alive at once (110 × 0.5).
    /// </summary>
    private static readonly ParticleEffect Splashes = new()
    {
        Loops = true,
        Rate = 110,
        InWorldSpace = true,
        Shape = EmitterShape.Box,
        Extent = new Vector3(6.5f, 0, 11),
        Life = 0.5f,
        Size = (0.4f, 0.6f),
        SizeOverLife = [0.15f, 0.75f, 1],
        ColorOverLife = [Palette.Raindrop, Palette.Raindrop.Faded(0.6f), Palette.Raindrop.Faded(0)],
        Facing = ParticleFacing.Up,
        Sprite = Skins.Ring,
    };

    public static void Build(UiRoot ui)
    {
        var rain = new Node("Rain");
        rain.AddPoint("Streaks", new Vector3(0.6f, 8.5f, -1)).Add(new ParticleEmitter(Streaks));
        rain.AddPoint("Splashes", new Vector3(0, 0.06f, 2)).Add(new ParticleEmitter(Splashes));
        rain.Add(new OverThePlayer());
        rain.Add<RainListener>();
        ui.JoystickArea.Holding(Kit.Picture("Overcast", null, 0, 0).Filling().Tinted(Palette.Overcast.Faded(0.16f)).With(new RainListener()));
    }

    /// <summary>Follows the player without turning with him.</summary>
    private sealed class OverThePlayer : Component
    {
        /// <summary>
        /// Runs late in the frame, so that it picks up the position after the player's movement in
        /// the ordinary frame step.
        /// </summary>
        protected override void OnLateFrame() => Node.Position = QZGameController.Instance.playerTransform.Position;
    }
}
