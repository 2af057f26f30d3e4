using Hushstep.Engine.Timing;
using Hushstep.Engine.Tweening;

namespace Hushstep.Game.UI.Framework;

/// <summary>Flies a handful of pooled coins from one point of the interface to another.</summary>
public sealed class CoinAnimator
{
    private const int CoinsPerAnimation = 5;

    private readonly Queue<SceneObject> coinsQueue = new();
    private readonly List<SceneObject> currentCoins = [];

    /// <summary>A coin has arrived.</summary>
    public event Action? OnCoinCollect;

    public required Template coinObject { get; init; }

    /// <summary>The largest random offset of a coin's start, in its parent's units.</summary>
    public float spread { get; init; }

    /// <summary>The time over which the coins of one animation are released.</summary>
    public float spawnTime { get; init; }

    /// <summary>The flight time of one coin.</summary>
    public float duration { get; init; }

    public float startScale { get; init; } = 1;

    public float endScale { get; init; } = 1;

    public Ease easeType { get; init; }

    /// <summary>The same few coins stand for any <paramref name="amount"/>.</summary>
    public void Animate(Vector3 from, Vector3 to, int amount, Transform coinParent, Component coroutineParent) =>
        coroutineParent.StartRoutine(ReleaseCoins(from, to, coinParent));

    /// <summary>Takes the flying coins back at once. Coins that are still to be released will fly.</summary>
    public void StopAnimation()
    {
        while (currentCoins is [.., var coin])
        {
            coin.World.Tweens.Kill(coin.Transform);
            ReturnToPool(coin);
        }
    }

    private IEnumerator<Wait> ReleaseCoins(Vector3 from, Vector3 to, Transform coinParent)
    {
        var elapsed = 0f;
        for (var released = 0; released < CoinsPerAnimation;)
        {
            elapsed += World.Current.Time.DeltaTime;
            for (; released < CoinsPerAnimation && elapsed > released * spawnTime / CoinsPerAnimation; released++)
                ReleaseCoin(from, to, coinParent);
            yield return Wait.NextFrame;
        }
    }

    private void ReleaseCoin(Vector3 from, Vector3 to, Transform coinParent)
    {
        var world = World.Current;
        var coin = coinsQueue.TryDequeue(out var pooled) ? pooled : world.Spawn(coinObject, coinParent.Object);
        currentCoins.Add(coin);
        coin.SetActive(true);

        var flight = coin.Transform;
        flight.Position = from;
        flight.LocalPosition +=
            new Vector3(world.Random.Range(-spread, spread), world.Random.Range(-spread, spread), 0);
        flight.LocalScale = new Vector3(startScale);
        flight.TweenScale(endScale, duration);
        flight.TweenPosition(to, duration).With(easeType).OnComplete(() =>
        {
            ReturnToPool(coin);
            OnCoinCollect?.Invoke();
        });
    }

    private void ReturnToPool(SceneObject coin)
    {
        currentCoins.Remove(coin);
        coin.SetActive(false);
        coinsQueue.Enqueue(coin);
    }
}
