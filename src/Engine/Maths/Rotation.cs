namespace Yardbird.Engine;

/// <summary>Rotations as degrees of pitch (x, nose down), yaw (y) and roll (z); roll applies first and yaw last.</summary>
public static class Rotation
{
    private const float Radians = MathF.PI / 180;

    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Radians, pitch * Radians, roll * Radians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    /// <summary>Turns +z along the direction, without roll.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)),
            0
        );

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
        var (yaw, roll) =
            MathF.Abs(m.M32) < 0.999999f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    private static float Degrees(float radians) => (radians / Radians + 360) % 360;
}
