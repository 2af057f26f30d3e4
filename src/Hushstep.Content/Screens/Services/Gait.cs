namespace Hushstep.Content.Screens.Services;

/// <summary>How the hero of an ad gets along. Lengths are canvas units.</summary>
/// <param name="Beat">The seconds that one step, hop or wingbeat takes.</param>
/// <param name="Stride">How far the ground passes in one beat.</param>
/// <param name="Rise">How high a beat lifts the hero.</param>
/// <param name="Sway">How far it rocks, in degrees.</param>
/// <param name="Altitude">How far above the ground it stays.</param>
internal readonly record struct Gait(float Beat, float Stride, float Rise, float Sway, float Altitude = 0)
{
    public static Gait Trot => new(Beat: 0.3f, Stride: 80, Rise: 26, Sway: 4);

    /// <summary>From one lily pad to the next.</summary>
    public static Gait Hop => new(Beat: 0.9f, Stride: 360, Rise: 230, Sway: 7);

    public static Gait Flutter => new(Beat: 0.8f, Stride: 130, Rise: 50, Sway: 6, Altitude: 150);
}
