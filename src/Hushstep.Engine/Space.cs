namespace Hushstep.Engine;

/// <summary>
/// Directions and rotations. +x is right, +y up and +z away from the camera; yaw 0 faces +z and grows toward +x.
/// Angles are in degrees unless their name says otherwise.
/// </summary>
public static class Space
{
    private const float ShortestLength = 0.00001f;

    /// <summary>The nearest integer, halves going to the even neighbour.</summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value);

    /// <summary>The vector scaled to length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestLength ? vector / length : Vector3.Zero;
    }

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    /// <summary>The point at most <paramref name="maxDistance"/> along the way to the target, which it lands on.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float maxDistance)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= maxDistance ? target : from + (target - from) * (maxDistance / distance);
    }

    public static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>The horizontal unit vector of a yaw.</summary>
    public static Vector3 Direction(float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new Vector3(sin, 0, cos);
    }

    /// <summary>Roll about z, then pitch about x (positive looks down), then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation that faces along a direction.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.WithY(0).Length()), 0);

    /// <summary>The rotation's yaw, within [0, 360).</summary>
    public static float Yaw(this Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var yaw = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
        return yaw < 0 ? (yaw + 360) % 360 : yaw;
    }

    /// <summary>Turns toward a direction by at most <paramref name="maxRadians"/>, landing on it exactly.</summary>
    public static Quaternion TurnTowards(this Quaternion rotation, Vector3 direction, float maxRadians)
    {
        var goal = direction.Normalized();
        if (goal == Vector3.Zero)
            return rotation;

        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var axis = Vector3.Cross(forward, goal);
        if (MathF.Atan2(axis.Length(), Vector3.Dot(forward, goal)) <= maxRadians)
            return Look(goal);

        // Straight behind, any axis leads there; the upright one keeps a character on its feet.
        axis = axis.Length() > ShortestLength ? Vector3.Normalize(axis) : Vector3.UnitY;
        return Look(Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(axis, maxRadians)));
    }
}
