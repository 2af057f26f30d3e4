/*
 * Advances by one step whatever is in Playing, which animators and emitters join when enabled and
 * leave when disabled.
 */
namespace Hushstep.Engine.Animation;

/// <summary>Advances every active animator and particle emitter.</summary>
internal sealed class AnimationPlayer
{
    public LiveList<IAnimated> Playing { get; } = new();

    public void Advance(float seconds)
    {
        foreach (var animated in Playing)
            Callback.Run((animated, seconds), static step => step.animated.Advance(step.seconds));
    }
}
