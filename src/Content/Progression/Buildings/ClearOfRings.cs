namespace Brackenrow.Content;

/// <summary>
/// Keeps a round piece that hangs over the player off the rings on the ground: drawn over one, it reads as the ring's own sign, as
/// a countdown in the place of the door's chest. Where it would cover a ring, it rises over it, and it glides back once the ring
/// has gone from under it. It runs after whatever puts the piece in its place, and before it is kept clear of the HUD.
/// </summary>
public sealed class ClearOfRings : Component
{
    private const float GlideSeconds = 0.1f;

    /// <summary>What it keeps between itself and a ring.</summary>
    private const float Margin = 8;

    private readonly List<SpriteView> pads = [];
    private float lift;

    protected override void OnStart()
    {
        foreach (var zone in Stage.FindAll<UITrigger>(includeInactive: true))
        {
            if (zone.Node.FindChild("Pad")?.Get<SpriteView>() is { } pad)
                pads.Add(pad);
        }
    }

    protected override void OnLateFrame()
    {
        var wanted = 0f;
        if (Camera.Main is { } camera && HudRoom.Extent(Node) is { } place)
        {
            // Each ring that it would cover lifts it over that ring, which may bring it onto another.
            for (var moved = true; moved;)
            {
                moved = false;
                foreach (var pad in pads)
                {
                    if (pad.IsLive && OnScreen(camera, pad.Bounds) is { } ring && ring.Expanded(Margin).Overlaps(place with { Y = place.Y + wanted })
                        && ring.Max.Y + Margin - place.Y is var over && over > wanted)
                        (wanted, moved) = (over, true);
                }
            }
        }

        lift = float.Lerp(lift, wanted, float.Min(1, GameTime.UnscaledDelta / GlideSeconds));
        RectNode.AnchoredPosition += new Vector2(0, lift);
    }

    /// <summary>The screen rectangle of a picture that lies on the ground, or null while it is behind the camera.</summary>
    private static Rect? OnScreen(Camera camera, Box bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var x in (ReadOnlySpan<float>)[bounds.Min.X, bounds.Max.X])
        {
            foreach (var z in (ReadOnlySpan<float>)[bounds.Min.Z, bounds.Max.Z])
            {
                var point = camera.WorldToScreen(new Vector3(x, bounds.Min.Y, z));
                if (point.Z <= 0)
                    return null;

                (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
            }
        }

        return Rect.Between(min, max);
    }
}
