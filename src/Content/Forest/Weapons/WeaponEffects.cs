/*
 * Describes the particles for weapons and attaches the three boost effects to a node. Each effect
 * is built on first read and then kept. Flames and Sparks start from Glitter, as do the smithy's
 * embers, so a change to Glitter reaches them wherever they set no value of their own.
 */
namespace Brackenrow.Content;

/// <summary>What plays round the head of a weapon.</summary>
public static class WeaponEffects
{
    public static ParticleEffect Glitter => field ??= new()
    {
        Loops = true,
        Rate = 7,
        Sprite = Skins.Sparkle,
        Extent = new Vector3(0.3f, 0.5f, 0.5f),
        Life = (0.5f, 0.9f),
        Size = (0.18f, 0.32f),
        SizeOverLife = [0, 1, 0.7f, 0],
    };

    private static ParticleEffect Flames => field ??= Glitter with
    {
        Rate = 30,
        InWorldSpace = true,
        Sprite = Skins.Glow,
        Extent = new Vector3(0.2f, 0.3f, 0.3f),
        Gravity = -4,
        Life = (0.35f, 0.6f),
        Size = (0.4f, 0.65f),
        ColorOverLife = [Palette.Sunflower, Palette.Tangerine, Palette.EmberRed],
    };

    /// <summary>
    /// At 2.2 rings a second, each living 0.9 seconds, about two are in sight at once.
    /// </summary>
    private static ParticleEffect Waves => field ??= new()
    {
        Loops = true,
        Rate = 2.2f,
        Sprite = Skins.Ring,
        Life = 0.9f,
        Size = 1.7f,
        SizeOverLife = [0.3f, 0.8f, 1],
        Colors = [Palette.StormSpark],
        ColorOverLife = [Color.White.Faded(0), Color.White, Color.White.Faded(0)],
    };

    private static ParticleEffect Sparks => field ??= Glitter with
    {
        Rate = 26,
        Facing = ParticleFacing.Motion,
        Stretch = 3,
        Speed = (1.6f, 2.6f),
        Life = (0.2f, 0.35f),
        Size = (0.14f, 0.22f),
        Colors = [Palette.FrostSpark, Color.White],
    };

    /// <summary>Hidden, and in the order that <see cref="WeaponEffectController"/> expects.</summary>
    public static void AddBoosts(Node place)
    {
        // The order of this array is the order in which the nodes are added, so keep it when
        // adding a boost.
        foreach (var (name, effect) in ((string, ParticleEffect)[])[("Power", Flames), ("Range", Waves), ("Speed", Sparks)])
            new Node(name, place) { Active = false }.Add(new ParticleEmitter(effect));
    }
}
