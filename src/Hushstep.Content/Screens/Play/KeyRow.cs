/*
 * Builds the lozenge of key slots, each with the missing-key icon, and returns the row with its
 * slots from left to right.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Play;

namespace Hushstep.Content.Screens.Play;

/// <summary>Three key slots on a lozenge.</summary>
internal static class KeyRow
{
    public const float Width = 520;
    public const float Height = 160;

    public static (SceneObject Row, Image[] Slots) Build(SceneObject parent, Place place)
    {
        var row = Kit.Pill(parent, "Keys", place).Object;
        // Slots sit at -146, 0 and 146, which is centred only for three keys per round. The query
        // is lazy: the spread in the return creates the icons, and running it twice would create
        // them twice.
        var slots = Enumerable.Range(0, KeysMiniGameScreen.KeysPerRound)
            .Select(slot => Kit.Icon(row, Icons.KeyMissing, Place.Center((slot - 1) * 146, 0, 128, 128)));
        return (row, [.. slots]);
    }
}
