/*
 * Works out a skin's bonus from its multipliers, where the first one above 1 wins and a skin with
 * none gets null, and words it for the shop.
 */
using Hushstep.Game.Core.Skins;

namespace Hushstep.Game.UI.Menus;

/// <summary>The one bonus that the shop names for a skin. Speed goes before health.</summary>
internal readonly record struct SkinBonus(bool IsSpeed, int Percent)
{
    public static SkinBonus? Of(SkinConfig skin) => skin switch
    {
        { speedMultiplier: > 1 } => new SkinBonus(IsSpeed: true, ToPercent(skin.speedMultiplier)),
        { healthMultiplier: > 1 } => new SkinBonus(IsSpeed: false, ToPercent(skin.healthMultiplier)),
        _ => null,
    };

    public static string Describe(SkinConfig skin) =>
        Of(skin) is { } bonus ? $"+{bonus.Percent}% {(bonus.IsSpeed ? "SPEED" : "HEALTH")}" : "NO BONUS";

    /// <summary>
    /// Rounds because floats fall short: 1.15 gives about 14.999998, which a plain cast would cut
    /// to 14.
    /// </summary>
    private static int ToPercent(float multiplier) => ((multiplier - 1) * 100).RoundToInt();
}
