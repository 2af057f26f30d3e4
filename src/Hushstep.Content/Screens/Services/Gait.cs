namespace Hushstep.Content.Screens.Services;

/// <summary>How the hero of an ad gets along. Lengths are canvas units.</summary>
/// <param name="Beat">The seconds that one step, hop or wingbeat takes.</param>
/// <param name="Stride">How far the ground passes in one beat.</param>
/// <param name="Rise">How high a beat lifts the hero.</param>
/// <param name="Sway">How far it rocks, in degrees.</param>
/// <param name="Altitude">How far above the ground it stays.</param>
internal readonly record struct Gait(float Beat, float Stride, float Rise, float Sway, float Altitude = 0);
