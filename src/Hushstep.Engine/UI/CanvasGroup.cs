using Hushstep.Engine.Tweening;

namespace Hushstep.Engine.UI;

/// <summary>Fades everything on and below its object, or takes it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;

    public ValueTween<float> TweenAlpha(float end, float duration) =>
        Tween.Of(this, () => Alpha, alpha => Alpha = alpha, end, duration);
}
