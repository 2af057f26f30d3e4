/*
 * Keeps the playing tweens in one list: Play appends, Advance steps them and then sweeps out the
 * finished ones. Killing by target leaves the tween in the list until that sweep, so Count can
 * include it for a while.
 */
namespace Hushstep.Engine.Tweening;

/// <summary>Plays the world's tweens, and pauses, resumes or kills them by target.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Kill(object target) => ForEachOf(target, static tween => tween.Kill());

    public void Pause(object target) => ForEachOf(target, static tween => tween.IsPaused = true);

    public void Resume(object target) => ForEachOf(target, static tween => tween.IsPaused = false);

    internal void Play(Tween tween) => _tweens.Add(tween);

    internal void Advance(float deltaTime)
    {
        // Tweens made by a callback wait for the next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsInSequence || tween.IsPaused)
                continue;

            try
            {
                tween.Advance(deltaTime);
            }
            catch (Exception exception)
            {
                // Killed, a failing tween is swept out below instead of throwing again on the next
                // update, and the others still advance.
                tween.Kill();
                Log.Error(exception);
            }
        }

        // Swept after the loop, so that its indexes stay valid. Paused tweens stay.
        _tweens.RemoveAll(static tween => tween.IsInSequence || tween.IsComplete || tween.IsKilled);
    }

    private void ForEachOf(object target, Action<Tween> action)
    {
        // The action must not add or remove tweens, because the list is being enumerated.
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsInSequence)
                action(tween);
        }
    }
}
