namespace Brackenrow.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation, without roll, whose forward axis points along a direction.</summary>
        public static Quaternion Looking(Vector3 direction) => direction.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.Euler(Maths.Atan2(-direction.Y, direction.XZ.Length()), Maths.Atan2(direction.X, direction.Z), 0);

        /// <summary>Each angle lies in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = new Vector2(m.M31, m.M33).Length();
                var pitch = Maths.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are the same turn: give it all to yaw.
                var (yaw, roll) = level > 1e-3f ? (Maths.Atan2(m.M31, m.M33), Maths.Atan2(m.M12, m.M22)) : (Maths.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float AngleTo(Quaternion other) => 360 * float.AcosPi(float.Min(float.Abs(Quaternion.Dot(rotation, other)), 1));

        public Quaternion TurnTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
    }

    // Rounding noise just below zero must not come back as 359.9999.
    private static float Wrap(float degrees) => float.Abs(degrees) < 1e-4f ? 0 : Maths.Repeat(degrees, 360);
}
