using Hushstep.Engine.Tweening;

namespace Hushstep.Content.Screens.Widgets;

/// <summary>Makes its object spring up from nothing each time it is switched on.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.3f;

    protected override void OnEnabled()
    {
        World.Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1, Seconds).With(Ease.OutBack);
    }
}
