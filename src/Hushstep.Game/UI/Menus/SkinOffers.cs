using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Game.UI.Menus;

/// <summary>What the player can unlock now, by the catalogue in use and the player record.</summary>
internal static class SkinOffers
{
    private static PlayerData Player => Toolbox.instance.playerData;
    private static SkinConfigs Catalogue => Toolbox.instance.skinConfigs;

    public static bool IsSoldOut(ESkinUnlockType kind) => kind switch
    {
        ESkinUnlockType.Regular => Player.RegularSkinUnlocked >= Catalogue.regularSkinUnlock.Count,
        ESkinUnlockType.Premium => Player.PremiumSkinsUnlocked >= Catalogue.premiumSkinUnlock.Count,
        ESkinUnlockType.Reward => Player.LotterySkinsUnlocked >= Player.LotterySkinsMax,
        _ => true,
    };

    /// <summary>Whether the player has the diamonds or the videos for the next skin of a kind.</summary>
    public static bool CanPayFor(ESkinUnlockType kind) => !IsSoldOut(kind) && kind switch
    {
        ESkinUnlockType.Regular => Player.coins >= Catalogue.GetCostOfNextRegularSkin(),
        ESkinUnlockType.Premium => Player.premiumSkinAdsWatched >= Catalogue.GetAdsRequiredForNextPremiumSKin(),
        _ => true,
    };

    /// <summary>The skins that the next unlock of a kind is drawn from. The kind must not be sold out.</summary>
    public static List<SkinConfig> Candidates(ESkinUnlockType kind)
    {
        var reach = kind == ESkinUnlockType.Regular
            ? Catalogue.regularSkinUnlock[Player.RegularSkinUnlocked].maxSkinIndex
            : Catalogue.skinConfigs.Count;
        return Catalogue.skinConfigs.Take(reach)
            .Where(skin => skin.skinUnlockType == kind && !Player.Owns(skin.skinId))
            .ToList();
    }
}
