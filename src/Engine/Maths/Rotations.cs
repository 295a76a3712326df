namespace Velmora.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var x = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
        var y = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        var degrees = Vector3.RadiansToDegrees(new(x, y, z));
        return new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The rotation that points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        if (forward == Vector3.Zero)
            return Quaternion.Identity;
        var z = Vector3.Normalize(forward);
        var side = Vector3.Cross(up, z);
        var x = Vector3.Normalize(side.LengthSquared() > 1e-10f ? side : Vector3.Cross(new(z.Y, z.Z, -z.X), z));
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest turn from one angle to another: above -180, up to 180.</summary>
    public static float Delta(float from, float to) => Wrap(to - from) is var turn && turn > 180 ? turn - 360 : turn;

    /// <summary>The angle between two directions; 0 when either has no length.</summary>
    public static float Between(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    private static float Wrap(float degrees) => degrees - MathF.Floor(degrees / 360) * 360;
}
