namespace Brackenrow.Engine;

/// <summary>A character's speeds, in units a second, at half and at full tilt of the stick.</summary>
public readonly record struct Gait(float Walk, float Run)
{
    private const float HalfTilt = 0.5f;

    public static Gait operator *(Gait gait, float factor) => new(gait.Walk * factor, gait.Run * factor);

    public float SpeedAt(float tilt) => tilt < HalfTilt ? Walk * tilt / HalfTilt : Maths.Lerp(Walk, Run, Maths.InverseLerp(HalfTilt, 1, tilt));
}
