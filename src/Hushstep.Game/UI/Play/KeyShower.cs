/*
 * Shows a number of keys by comparing each slot's index with the count, so a count beyond the
 * slots fills them all and zero greys them all.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.Game.UI.Play;

/// <summary>A row of key slots, filled from the left.</summary>
public sealed class KeyShower : Component
{
    public required Sprite defaultKey { get; init; }

    public required Sprite greyedOutKey { get; init; }

    public required Image[] keys { get; init; }

    public void SetKeys(int keyCount)
    {
        for (var i = 0; i < keys.Length; i++)
            keys[i].Sprite = i < keyCount ? defaultKey : greyedOutKey;
    }
}
