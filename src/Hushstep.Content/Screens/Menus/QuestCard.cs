/*
 * Builds the card of one quest slot and returns the QuestUi that drives it. Two faces fill the
 * same card: "Running" holds the description and the progress bar, "Ready" holds the line for a
 * finished quest. The kind's icon, the prize pill and the collect button hang on the card itself,
 * so they belong to neither face and stay when one gives way to the other. Texts start empty and
 * the kind's icon starts without a sprite.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.Core.Quests;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>A quest on the main menu: a bar while it runs, one golden button when it has something to give.</summary>
internal static class QuestCard
{
    private const float TextWidth = 580;
    /// <summary>
    /// Places give an element's centre, so half the width is added to the left edge: 160 + 580 / 2
    /// = 450. The text then starts at 160, clear of the icon, which is centred at 84 and 108 wide
    /// and so ends at 138.
    /// </summary>
    private const float TextInward = 160 + TextWidth / 2;

    /// <summary>
    /// Every card gets this same dictionary, so a change made through one card would show in all of
    /// them.
    /// </summary>
    private static readonly Dictionary<EQuestType, Sprite> KindIcons = new()
    {
        [EQuestType.WatchAd] = Icons.Video,
        [EQuestType.KillEnemies] = Icons.Target,
        [EQuestType.Complete] = Icons.Flag,
        [EQuestType.CompleteWithoutDamage] = Icons.Shield,
        [EQuestType.CompleteWithoutSpotted] = Icons.Unseen,
        [EQuestType.CollectGems] = Icons.Diamonds,
        [EQuestType.CompleteMultiple] = Icons.Trophy,
    };

    public static QuestUi Build(SceneObject parent, int slot, CoinAnimator coins, Place place)
    {
        var card = Kit.Group(parent, $"Quest {slot + 1}", place);
        var running = Kit.Card(card, "Running", Place.Fill(), Palette.Panel.Lighter(0.1f)).Object;
        var bar = Kit.Bar(running, "Progress", Palette.Go, Place.Left(TextInward, -23, TextWidth, 48));
        // The count is the label that the bar already carries, so this relies on Kit.Bar putting a
        // Label below its object.
        var count = bar.Object.FindBelow<Label>()!;
        count.FontSize = 34;
        var ready = Kit.Slab(card, "Ready", Palette.Gold, Place.Fill()).Object;
        var prize = Kit.Pill(card, "Prize", Place.Right(118, 7, 196, 84), Palette.Ink.WithAlpha(0.35f)).Object;

        return card.Add(new QuestUi
        {
            questIndex = slot,
            coinAnimator = coins,
            background = running,
            description = Kit.Label(running, "", 41, Place.Left(TextInward, 35, TextWidth, 56), align: Anchor.Left),
            slider = bar,
            progressText = count,
            backgroundComplete = ready,
            completeText = Kit.Label(ready, "", 54, Place.Left(TextInward, 8, TextWidth, 90), align: Anchor.Left),
            collectButton = card.Add<Button>(),
            kindImage = Kit.Icon(card, null, Place.Left(84, 6, 108, 108)),
            kindIcons = KindIcons,
            rewardText = Kit.Label(prize, "", 46, Place.Left(66, 1, 104, 70)),
            coinIcon = Kit.Icon(prize, Icons.Diamond, Place.Right(46, -1, 66, 66)).Object,
        });
    }
}
