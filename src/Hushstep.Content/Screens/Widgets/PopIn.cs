using Hushstep.Engine.Tweening;

namespace Hushstep.Content.Screens.Widgets;

/// <summary>Lets its object spring up to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.85f;
    private const float Seconds = 0.22f;

    protected override void OnEnabled()
    {
        World.Tweens.Kill(Transform);
        Transform.LocalScale = new Vector3(StartScale);
        Transform.TweenScale(1, Seconds).With(Ease.OutBack).InRealTime();
    }
}
