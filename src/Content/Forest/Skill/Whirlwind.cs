/*
 * Gives a character three translucent flame bands and two looping particle effects, which stay
 * idle until his animator enters the skill's state. The constructor builds them once. OnEnter
 * shows and grows the bands, starts the embers and plays the roar; OnExit shrinks the bands before
 * it hides them. Both work on the same node's scale, so a quick return to the state has to end the
 * old tween first.
 */
namespace Brackenrow.Content;

/// <summary>The ring of fire round the lumberjack, which burns while his animator is in the skill's state.</summary>
public sealed class Whirlwind : StateBehaviour
{
    private const float DegreesPerSecond = -940;

    /// <summary>
    /// Static fields are set in the order they are written, so both palettes must stay above the
    /// two effects that read them. Below them, Fire[0] would be read from null.
    /// </summary>
    private static readonly Color[] Fire = [Palette.FlameCore, Palette.FlameMiddle, Palette.FlameEdge];
    private static readonly Color[] Fading = [Color.White, Color.White, Color.White.Faded(0)];

    private static readonly ParticleEffect Embers = new()
    {
        Loops = true,
        Rate = 46,
        InWorldSpace = true,
        Shape = EmitterShape.Ring,
        Extent = new Vector3(1.4f),
        Spread = 60,
        Speed = (1, 3),
        Life = (0.4f, 0.8f),
        Size = (0.25f, 0.5f),
        SizeOverLife = [1, 0.8f, 0],
        Spin = (-200, 200),
        Colors = Fire,
        Sprite = Skins.Sparkle,
    };

    private static readonly ParticleEffect Ripples = new()
    {
        Loops = true,
        Rate = 3,
        Life = 0.55f,
        Size = 4.6f,
        SizeOverLife = [0.3f, 0.8f, 1],
        Facing = ParticleFacing.Up,
        Colors = [Fire[0].Faded(0.6f)],
        ColorOverLife = Fading,
        Sprite = Skins.Ring,
    };

    private readonly Template roar = Sounds.Once(Clips.Whirlwind);
    private readonly Node flames;
    private readonly ParticleEmitter particles;

    public Whirlwind(Node character)
    {
        flames = character.AddPoint("Whirlwind");
        flames.Active = false;
        // Reversed, so tier 0 is the edge colour, widest and lowest: radius 1.65 at height 0.35.
        // Tier 2 is the core, radius 1.15 at 0.99.
        foreach (var (tier, color) in Fire.Reverse().Index())
        {
            var band = flames.AddModel("Flames", Tongues(radius: 1.65f - 0.25f * tier).Painted(color), Vector3.Up * (0.35f + 0.32f * tier),
                style: new MeshStyle { Surface = Surface.Translucent, CastsShadow = false });
            // Inner bands turn faster: 940, 1128 and 1316 degrees a second.
            band.Add(new Spinner(DegreesPerSecond * (1 + 0.2f * tier)));
        }

        particles = character.AddPoint("Embers", Vector3.Up * 0.3f).Add(new ParticleEmitter(Embers) { PlayOnEnable = false });
        particles.Node.AddPoint("Ripples").Add(new ParticleEmitter(Ripples) { PlayOnEnable = false });
    }

    public override void OnEnter(Animator animator)
    {
        // A shrink still running from the last exit would otherwise finish and switch the flames
        // off in the middle of the skill.
        flames.KillTweens();
        flames.Active = true;
        flames.ScaleTo(1, 0.3f).From(new Vector3(0.2f)).Eased(Ease.OutBack);
        particles.Play();
        UIAudio.Play(roar);
    }

    public override void OnExit(Animator animator)
    {
        flames.ScaleTo(0.2f, 0.2f).Eased(Ease.InBack).Then(() => flames.Active = false);
        particles.Stop();
    }

    /// <summary>Three crescents round a circle, each thick at its head and thin at its tail.</summary>
    private static Shape Tongues(float radius)
    {
        const int steps = 12;
        const float degrees = 105;
        return Shape.Many(steps, step => Shape.Face(Vector3.Up, Edge(step, 0), Edge(step + 1, 0), Edge(step + 1, 1), Edge(step, 1))).Around(3);

        Vector3 Edge(int step, float inwards)
        {
            var along = (float)step / steps;
            // The root moves the thickest point towards the head: a quarter of the way along,
            // SinPi(0.5) is 1 and the band is 0.53 thick, while both ends keep 0.01.
            var reach = radius - inwards * (0.01f + 0.52f * float.SinPi(float.Sqrt(along)));
            return new Vector3(reach * Maths.Sin(along * degrees), 0.25f * along, reach * Maths.Cos(along * degrees));
        }
    }

    private sealed class Spinner(float degreesPerSecond) : Component
    {
        private float yaw;

        /// <summary>
        /// The remainder keeps the angle small, so that a float loses no precision however long it
        /// spins.
        /// </summary>
        protected override void OnFrame() => Node.Rotation = Quaternion.Euler(0, yaw = (yaw + degreesPerSecond * GameTime.Delta) % 360, 0);
    }
}
