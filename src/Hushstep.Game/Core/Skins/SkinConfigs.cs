using Hushstep.Game.Services;

namespace Hushstep.Game.Core.Skins;

/// <summary>
/// The skin catalogue of one A/B variant. A ladder is indexed by the number of skins of its kind that the player
/// owns; past its last step nothing more is unlocked that way.
/// </summary>
public sealed class SkinConfigs
{
    public required ESkinABTest abTest { get; init; }

    /// <summary>In the order of the shop and of every draw.</summary>
    public required IReadOnlyList<SkinConfig> skinConfigs { get; init; }

    public required IReadOnlyList<RegularSkinUnlockConfig> regularSkinUnlock { get; init; }

    public required IReadOnlyList<PremiumSkinUnlockConfig> premiumSkinUnlock { get; init; }

    public SkinConfig? GetConfig(ESkinId skinId) => skinConfigs.FirstOrDefault(skin => skin.skinId == skinId);

    /// <summary>The entry of a skin that is owned, worn or on show, which the catalogue must hold.</summary>
    public SkinConfig this[ESkinId skinId] =>
        GetConfig(skinId) ?? throw new KeyNotFoundException($"The catalogue has no skin {skinId}.");

    /// <summary>0 when the ladder is exhausted.</summary>
    public int GetCostOfNextRegularSkin() => GetCostOfNextRegularSkin(out _);

    public int GetCostOfNextRegularSkin(out bool unlockedAll)
    {
        var step = regularSkinUnlock.ElementAtOrDefault(Toolbox.instance.playerData.RegularSkinUnlocked);
        unlockedAll = step is null;
        return step?.cost ?? 0;
    }

    /// <summary>-1 when the ladder is exhausted.</summary>
    public int GetAdsRequiredForNextPremiumSKin() =>
        premiumSkinUnlock.ElementAtOrDefault(Toolbox.instance.playerData.PremiumSkinsUnlocked)?.adsToWatch ?? -1;
}
