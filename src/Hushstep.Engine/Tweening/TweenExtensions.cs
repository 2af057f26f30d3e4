/*
 * Builds tweens for transforms and coloured things by giving Tween.Of a getter, a setter and an
 * end value. ValueTween calls the getter when it is first applied, so the motion begins from the
 * value at that moment and not from the value when the method was called. The object passed as
 * target is the one that TweenPlayer compares when it kills, pauses or resumes.
 */
using Hushstep.Engine.Graphics;

namespace Hushstep.Engine.Tweening;

/// <summary>The everyday tweens. Each has the thing that it changes as its target.</summary>
public static class TweenExtensions
{
    public static ValueTween<Vector3> TweenPosition(this Transform self, Vector3 end, float duration) =>
        Tween.Of(self, () => self.Position, value => self.Position = value, end, duration, Vector3.Lerp);

    public static ValueTween<Vector3> TweenLocalPosition(this Transform self, Vector3 end, float duration) =>
        Tween.Of(self, () => self.LocalPosition, value => self.LocalPosition = value, end, duration, Vector3.Lerp);

    public static ValueTween<Vector3> TweenScale(this Transform self, Vector3 end, float duration) =>
        Tween.Of(self, () => self.LocalScale, value => self.LocalScale = value, end, duration, Vector3.Lerp);

    /// <summary>
    /// Spreads one number over the three axes, so 2 ends at (2, 2, 2) whatever the proportions
    /// were.
    /// </summary>
    public static ValueTween<Vector3> TweenScale(this Transform self, float end, float duration) =>
        self.TweenScale(new Vector3(end), duration);

    /// <summary>Turns the shortest way.</summary>
    public static ValueTween<Quaternion> TweenRotation(this Transform self, Quaternion end, float duration) =>
        Tween.Of(self, () => self.Rotation, value => self.Rotation = value, end, duration, Quaternion.Slerp);

    /// <summary>Turns to face a point as seen from here. Standing on the point, it keeps its heading.</summary>
    public static ValueTween<Quaternion> TweenLookAt(this Transform self, Vector3 point, float duration) =>
        self.TweenRotation(self.Rotation.TurnTowards(point - self.Position, float.MaxValue), duration);

    public static ValueTween<Color> TweenColor(this IColored self, Color end, float duration) =>
        Tween.Of(self, () => self.Color, value => self.Color = value, end, duration, Color.Lerp);

    /// <summary>
    /// Reads only the alpha and writes it through SetAlpha, with no mixing function passed.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this IColored self, float end, float duration) =>
        Tween.Of(self, () => self.Color.A, self.SetAlpha, end, duration);
}
