namespace Brackenrow.Content;

/// <summary>The marked spots on the ground in which the player stands to open a building's window.</summary>
public static class Zones
{
    private const float Zoom = 1.15f;
    private const float MarkerSize = 2.2f * Plot.ZoneRadius;

    /// <summary>The outer edge of the pad, the dark disc round the ring.</summary>
    public const float PadRadius = MarkerSize / 2 * 0.97f;

    /// <summary>How far from the middle his feet may stand, east, west or north, while half his girth is still on the pad.</summary>
    public const float Reach = PadRadius + LumberjackScene.Radius / 2;

    /// <summary>
    /// How far south of the middle his feet may be while the camera still draws his body, up to the shoulders, over the middle of
    /// the pad. A player judges by the figure on the screen, and the camera looks north and down at him. Further south his body is
    /// off the pad as drawn, so a step of less than a ring's width from its middle takes him off it.
    /// </summary>
    public static float ReachSouth => LumberjackScene.ShoulderHeight / Maths.Tan(MapPlan.CameraPitch);

    /// <summary>
    /// How much ground north of his feet the camera draws his legs over: as far as they reach over the pad's south edge where his
    /// shoulders reach over its middle. Beside the middle too, legs drawn over the pad hide the ring at his feet, so he seems to
    /// stand on it; below them the ring is in view, and he plainly stands in front of it.
    /// </summary>
    public static float LegsReach => ReachSouth - PadRadius;

    private static readonly ParticleEffect Ripples = new()
    {
        Loops = true,
        Rate = 1.1f,
        Life = 1.6f,
        Size = MarkerSize,
        SizeOverLife = [1.05f, 1.25f, 1.35f],
        ColorOverLife = [Color.White, Color.White.Faded(0.45f), Color.White.Faded(0)],
        Facing = ParticleFacing.Up,
        Sprite = Skins.Ring,
    };

    private static Sprite Pad => SvgArt.Draw("ZonePad", 200, 200, $"""
        <circle cx="100" cy="100" r="97" fill="{Palette.Text}" opacity=".42"/>
        <circle cx="100" cy="100" r="70" fill="{Palette.Cream}" opacity=".5"/>
        <circle cx="100" cy="100" r="85" fill="none" stroke="#FFF" stroke-width="11" stroke-linecap="round" stroke-dasharray="34.5 18.9"/>
        """);

    extension(Node building)
    {
        /// <param name="at">In the world; usually a plot's <see cref="Plot.Zone"/>.</param>
        /// <param name="icon">Painted on the ground, to say what the zone is for.</param>
        public UITrigger AddZone(UITrigger.BuildingType type, Vector3 at, Sprite icon) =>
            building.AddZone(new UITrigger { buildingType = type }, at, icon);

        public T AddZone<T>(T trigger, Vector3 at, Sprite icon) where T : UITrigger
        {
            var zone = new Node($"{trigger.buildingType} zone", building) { Position = at, Rotation = Quaternion.Identity };

            // The drawn ring is the zone: it answers while his body, as drawn, stands on it. That is while the middle half of his
            // girth is on the pad, at his feet or anywhere up his legs as the camera draws them over the ground to his north: on the
            // pad itself, south of its middle for as long as his body covers the middle, and south of its sides for as long as his
            // legs hide the ring there. The zone is also what he leaves, and its light shows both.
            var (halfGirth, legs) = (LumberjackScene.Radius / 2, LegsReach);
            zone.Add(new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(2 * halfGirth, 4, legs + halfGirth),
                Center = new Vector3(0, 2, (halfGirth - legs) / 2),
                Rounding = PadRadius - LumberjackScene.Radius,
            });
            zone.Add(new ZoomTrigger { TargetZoom = Zoom });
            zone.AddDecal("Pad", Pad, new Vector2(MarkerSize), height: 0.03f);

            // Drawn longer than wide, as road signs are, because the camera sees the ground at a slant.
            zone.AddDecal("Icon", icon, new Vector2(0.56f, 0.68f) * MarkerSize, height: 0.05f);
            zone.AddPoint("Glow", new Vector3(0, 0.04f, 0)).Add(new ParticleEmitter(Ripples) { StartColor = Palette.Highlight });
            return zone.Add(trigger);
        }

        /// <summary>A picture lying on the ground, with its top to the north.</summary>
        public Node AddDecal(string name, Sprite sprite, Vector2 size, float height)
        {
            var decal = new Node(name, building) { LocalPosition = new Vector3(0, height, 0), LocalEulerAngles = new Vector3(90, 0, 0) };
            return decal.Add(new SpriteView(sprite, size)).Node;
        }
    }
}
