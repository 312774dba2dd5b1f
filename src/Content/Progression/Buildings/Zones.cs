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
    /// How far south of the middle his feet may stand while his figure, as the camera draws him, still hides the middle: as far as
    /// the ground that he hides reaches north of his feet, behind the top of his hat.
    /// </summary>
    public static float ReachSouth(FigureShade shade) => shade.Far;

    /// <summary>
    /// How far south of the pad's edge his feet may stand while the camera draws his legs over it. Beside the middle too, legs drawn
    /// over the pad hide the ring at his feet, so he seems to stand on it; below them the ring is in view at his feet.
    /// </summary>
    public static float LegsReach(FigureShade shade) => shade.LegsFar;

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

            // The drawn ring is the zone: it answers while he, as drawn, stands on it. That is while the middle half of his girth is
            // on the pad, or south of it as far as his legs hide it there, and wherever his figure hides the ring's middle. Both are
            // measured from his figure, so they follow the hat he wears. The zone is also what he leaves, and its light shows both.
            var pad = zone.Add(new BoxCollider { IsTrigger = true, Rounding = PadRadius - LumberjackScene.Radius });
            var hidden = zone.Add(new BoxCollider { IsTrigger = true });
            zone.Add(new ZoneOutline(trigger, pad, hidden));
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

/// <summary>
/// Gives a zone the outline that his figure and the camera call for, while he is outside it, so that it never moves under him. The
/// box of the pad is grown by half his girth round its middle and by his legs to the south; the other box takes in every place of
/// his feet from which his figure hides the ring's middle.
/// </summary>
public sealed class ZoneOutline(UITrigger trigger, BoxCollider pad, BoxCollider hidden) : Component
{
    // Nearer than this the figure that he brings matters. The camera matters wherever he is, since he may be put down anywhere.
    private const float Nearby = 12;

    // A step of his walk changes his figure a little; it takes a change that a player could see to move the zone.
    private const float Unseen = 0.05f;

    private FigureShade shade = new(float.NaN, 0, 0, 0, 0);

    protected override void OnStart() => Fit(FigureShade.OfPlayer);

    protected override void OnLateFrame()
    {
        var player = QZGameController.Instance.playerTransform;
        if (trigger.IsVisited)
            return;

        var isNear = Vector3.Distance(player.Position, Node.Position) < Nearby;
        if (!isNear && Vector3.Distance(FigureShade.CameraFromFeet, shade.From) <= Unseen)
            return;

        if (FigureShade.OfPlayer is var now && Differs(now))
            Fit(now);
        else
            shade = shade with { From = now.From };
    }

    private bool Differs(FigureShade now) => float.IsNaN(shade.West) || float.Abs(now.West - shade.West) > Unseen
        || float.Abs(now.East - shade.East) > Unseen || float.Abs(now.Near - shade.Near) > Unseen
        || float.Abs(now.Far - shade.Far) > Unseen || float.Abs(now.LegsFar - shade.LegsFar) > Unseen;

    private void Fit(FigureShade now)
    {
        shade = now;
        var (halfGirth, legs, radius) = (Zones.Reach - Zones.PadRadius, Zones.LegsReach(now), LumberjackScene.Radius);
        (pad.Size, pad.Center) = (new Vector3(2 * halfGirth, 4, legs + halfGirth), new Vector3(0, 2, (halfGirth - legs) / 2));

        // His feet stand where the middle, less what he hides, is: the shade turned about his feet, less the girth of his body.
        var (south, north) = (Zones.ReachSouth(now), -now.Near);
        hidden.Size = new Vector3(float.Max(now.East - now.West - 2 * radius, 0), 4, float.Max(south + north - 2 * radius, 0));
        hidden.Center = new Vector3(-(now.East + now.West) / 2, 2, (north - south) / 2);
    }
}
