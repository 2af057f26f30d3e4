/*
 * Cycles an image through an array of sprites, one step each time more than switchTime seconds
 * have built up. OnCreated settles currentIndex by showing the first sprite, and OnFrame advances
 * from there and wraps at the end.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.Game.UI.Framework;

/// <summary>Shows sprites in turn, starting at a random one unless told where.</summary>
public sealed class SpriteSheet : Component
{
    private const int AnyIndex = -1;

    private float timeElapsed;

    public required Image image { get; init; }

    public required Sprite[] sprites { get; init; }

    public required float switchTime { get; init; }

    public int currentIndex { get; set; } = AnyIndex;

    protected override void OnCreated() =>
        Show(currentIndex == AnyIndex ? World.Random.Range(0, sprites.Length) : currentIndex);

    protected override void OnFrame()
    {
        timeElapsed += DeltaTime;
        if (timeElapsed <= switchTime)
            return;

        // Subtracting instead of zeroing keeps the overshoot: with a switchTime of 0.5, a total of
        // 0.52 leaves 0.02 toward the next sprite.
        timeElapsed -= switchTime;
        Show((currentIndex + 1) % sprites.Length);
    }

    private void Show(int index)
    {
        currentIndex = index;
        image.Sprite = sprites[index];
    }
}
