/*
 * Reads the skin table and turns it into one SkinConfigs for each variant, and can report what is
 * wrong with the table's numbers. LoadCatalogues completes each row with its model, icon and
 * highlight, then joins the result to each variant's own unlock steps. FindProblems yields
 * messages rather than throwing, and uses Count to compare those steps with the skins there are.
 */
using Hushstep.Content.Models;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Storage;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Services;

namespace Hushstep.Content.Tables;

/// <summary>The skins' numbers and names. Every A/B variant offers the same skins, on ladders of its own.</summary>
public sealed record SkinTable(IReadOnlyList<SkinTable.Row> Skins, IReadOnlyList<SkinTable.Variant> Variants) : ICheckedContent
{
    private static readonly Sprite Highlight = new VectorSprite("Decor/selected");

    /// <summary>One catalogue for each variant, with models and icons; the first is the default.</summary>
    public static IReadOnlyList<SkinConfigs> LoadCatalogues(World world)
    {
        var table = world.Resources.LoadTable<SkinTable>("Configs/Skins");
        // Completed once and shared: each variant's catalogue holds this same array, so a change
        // made to it through one shows in the others.
        SkinConfig[] skins = [.. table.Skins.Select(Complete)];
        return
        [
            .. table.Variants.Select(variant => new SkinConfigs
            {
                abTest = variant.AbTest,
                skinConfigs = skins,
                regularSkinUnlock = variant.RegularSkinUnlock,
                premiumSkinUnlock = variant.PremiumSkinUnlock,
            }),
        ];
    }

    public IEnumerable<string> FindProblems()
    {
        if (Skins.Contains(null)
            || Variants.Any(it => it is null || it.RegularSkinUnlock.Contains(null) || it.PremiumSkinUnlock.Contains(null)))
        {
            // The checks below read members of these entries and would throw on a null, so the
            // search ends here with this one message.
            yield return "an entry is null";
            yield break;
        }

        if (!Skins.Any(skin => skin.SkinId == ESkinId.Basic))
            yield return "the Basic skin is missing";
        if (Skins.DistinctBy(skin => skin.SkinId).Count() < Skins.Count || Skins.Any(skin => skin.SkinId == ESkinId.None))
            yield return "every skin needs an id of its own";
        if (Skins.Any(skin => skin.SpeedMultiplier <= 0 || skin.HealthMultiplier <= 0))
            yield return "every multiplier must be above 0";
        if (Variants.Count == 0)
            yield return "there is no variant";

        foreach (var (abTest, prices, videos) in Variants)
        {
            // Whoever pays step n owns n skins of the kind, so one more than that must be in reach.
            if (prices.Index().Any(step => Count(ESkinUnlockType.Regular, step.Item.maxSkinIndex) <= step.Index))
                yield return $"a price step of variant {abTest} has no skin left to draw";
            // As many video steps as Premium skins is allowed: 3 steps for 3 skins pass, and a
            // fourth is reported.
            if (videos.Count > Count(ESkinUnlockType.Premium, Skins.Count))
                yield return $"variant {abTest} has more video steps than skins to unlock";
        }
    }

    private static SkinConfig Complete(Row row) => new()
    {
        skinId = row.SkinId,
        skinUnlockType = row.SkinUnlockType,
        speedMultiplier = row.SpeedMultiplier,
        healthMultiplier = row.HealthMultiplier,
        displayName = row.DisplayName,
        gamePrefab = SkinModels.For(row.SkinId),
        skinIcon = SkinIcons.For(row.SkinId),
        skinHighlightSelected = Highlight,
    };

    /// <summary>
    /// Counts the skins of a kind at positions 0 to amongFirst - 1, in table order. With Regular
    /// skins at 0, 1 and 4, a limit of 4 gives 2, so a third price step (index 2) is reported,
    /// while a limit of 5 gives 3 and passes. A limit past the end counts the whole table.
    /// </summary>
    private int Count(ESkinUnlockType kind, int amongFirst) => Skins.Take(amongFirst).Count(skin => skin.SkinUnlockType == kind);

    public sealed record Row(
        ESkinId SkinId,
        ESkinUnlockType SkinUnlockType,
        string DisplayName,
        float SpeedMultiplier = 1,
        float HealthMultiplier = 1);

    public sealed record Variant(
        ESkinABTest AbTest,
        IReadOnlyList<RegularSkinUnlockConfig> RegularSkinUnlock,
        IReadOnlyList<PremiumSkinUnlockConfig> PremiumSkinUnlock);
}
