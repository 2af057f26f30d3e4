namespace Hushstep.Game.UI.Framework;

/// <summary>
/// Moves its object through keyframes in straight lines, over and over, from where it stood at first.
/// </summary>
public sealed class TransformMover : Component
{
    private float timeElapsed;
    private float animationTime;
    private Vector3 basePosition;

    /// <summary>By ascending time.</summary>
    public required TransformMove[] transformMoves { get; init; }

    protected override void OnCreated()
    {
        animationTime = transformMoves[^1].time;
        basePosition = Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        timeElapsed += DeltaTime;
        if (timeElapsed > animationTime)
            timeElapsed -= animationTime;

        var from = new TransformMove(basePosition, time: 0);
        foreach (var to in transformMoves)
        {
            if (to.time >= timeElapsed)
            {
                var share = to.time > from.time ? (timeElapsed - from.time) / (to.time - from.time) : 1;
                Transform.LocalPosition = Vector3.Lerp(from.endPosition, to.endPosition, share);
                return;
            }

            from = to;
        }
    }
}

/// <summary>A local position, and the time from the start of the loop at which it is reached.</summary>
public readonly record struct TransformMove(Vector3 endPosition, float time);
