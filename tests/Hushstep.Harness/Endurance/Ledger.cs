/*
 * Keeps a second set of books for a running game. Enemy deaths, gifts and multipliers build up the
 * level's earnings; a win marks them as owed, and the click on the collect button or CloseGame
 * moves them into Balance. Purchases, quests and shop videos change Balance directly as their
 * analytics events pass through, each event being forwarded to the wrapped service first. Audit
 * adds the chests now showing and then compares Balance with the held and stored coins.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;
using Hushstep.Game.UI.Play;
using Hushstep.Platform.Ads;
using Hushstep.Platform.Analytics;

namespace Hushstep.Harness.Endurance;

/// <summary>
/// Works out what the balance should be from the kills, videos, chests, quests and purchases that it witnesses. It
/// reads neither the balance nor the level's own count of diamonds, except to compare.
/// </summary>
internal sealed class Ledger : IAnalyticsService
{
    private readonly HeadlessGame _game;
    private readonly SoakReport _report;
    /// <summary>
    /// Read before the constructor body puts this ledger in its place, so events are forwarded to
    /// the earlier service and not back here.
    /// </summary>
    private readonly IAnalyticsService _analytics = Providers.Current.Analytics;
    private readonly HashSet<RewardTile> _paidChests = [];
    private LevelCompleteScreen? _results;
    private int _skinsBought;
    private int _levelEarnings;
    private int _multiplier;
    private bool _isLevelOwed;
    private bool _isVideoOwed;

    /// <summary>
    /// After a restart the balance comes from the previous ledger, not from the record, so a loss
    /// across the restart still shows up.
    /// </summary>
    public Ledger(HeadlessGame game, int balance, SoakReport report)
    {
        (_game, Balance, _report) = (game, balance, report);
        // Skins owned from earlier sessions count, because this number is the index of the next
        // price.
        _skinsBought = game.Record.RegularSkinUnlocked;
        Providers.Current = Providers.Current with { Analytics = this };
        // Other ad events leave the flag as it is; only SpendVideo clears it.
        Providers.Current.Ads.RewardedVideo.Reported += happening => _isVideoOwed |= happening == AdEvent.Rewarded;
        GameEventSystem.OnLevelLoaded += StartLevel;
        GameEventSystem.OnEnemyDied += (kind, _) => _levelEarnings += AllDefinition.GetDiamondsBaseAtEnemyType(kind);
        GameEventSystem.OnGameComplete += () => _isLevelOwed = true;
        ScreenHolder.OnScreenChange += WatchResults;
    }

    public int Balance { get; private set; }

    /// <summary>
    /// The game is about to be closed. Left on the results screen, it owes what that screen shows: the level's
    /// diamonds, with any gift or multiplier that they have had.
    /// </summary>
    public void CloseGame()
    {
        if (ScreenHolder.CurrentScreen == EScreenId.LevelCompleteScreen)
            CollectLevel();
    }

    /// <summary>Compares the books with the balance in play and with the stored one.</summary>
    public void Audit()
    {
        // Chests send no event that is booked here, so they must be added before the comparison.
        BookChests();
        var (held, stored) = (_game.Record.coins, _game.StoredRecord.coins);
        if (held == Balance && stored == Balance && Balance >= 0)
            return;

        Mismatch($"{Balance} diamonds are due, {held} are held and {stored} are stored");

        // So that one fault is one finding.
        Balance = held;
    }

    void IAnalyticsService.SetConsent(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consents) =>
        _analytics.SetConsent(consents);

    void IAnalyticsService.LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        _analytics.LogEvent(name, parameters);
        switch (name)
        {
            case AnalyticsEvent.GIFT_AD:
                SpendVideo(Happening.Gifts);
                _levelEarnings += AllDefinition.GiftDiamonds;
                break;
            case AnalyticsEvent.DOUBLE_AD:
                // On a normal level 40 diamonds become 80, and 120 on a bonus level. The
                // multiplier then drops to 1, so a repeat adds nothing.
                SpendVideo(Happening.MultipliedRewards);
                (_levelEarnings, _multiplier) = (_levelEarnings * _multiplier, 1);
                break;
            case AnalyticsEvent.SKIN_AD:
                SpendVideo(Happening.ShopVideos);
                Balance += SkinScreenBottom.DiamondsPerVideo;
                break;
            case AnalyticsEvent.REVIVE_AD:
                SpendVideo(Happening.Revives);
                break;
            case AnalyticsEvent.UNLOCK_SKIN_REGULAR:
                _report.Count(Happening.Purchases);
                // The price is read at the old count, which then moves on to the next skin.
                Balance -= _game.Tools.skinConfigs.regularSkinUnlock[_skinsBought++].cost;
                break;
            case AnalyticsEvent.INTERSTITIAL_AD:
                _report.Count(Happening.Interstitials);
                break;
            case AnalyticsEvent.NO_ADS_POPUP:
                _report.Count(Happening.MissingVideos);
                break;
            // The quest's type and value stand before this ending, so the name cannot be matched
            // as a constant.
            case var _ when name.EndsWith(AnalyticsEvent.QUEST_CLAIMED, StringComparison.Ordinal):
                BookQuest(name);
                break;
        }
    }

    /// <summary>
    /// Earnings start from zero at each load, so kills from a lost attempt are not paid. A debt
    /// still open here means that a win was never collected.
    /// </summary>
    private void StartLevel()
    {
        if (_isLevelOwed)
            Mismatch($"the {_levelEarnings} diamonds of the last level were never collected");
        (_levelEarnings, _multiplier, _isLevelOwed) = (0, _game.Level.IsBonusLevel ? 3 : 2, false);
    }

    private void WatchResults(EScreenId view)
    {
        // The button is hooked at the first showing only.
        if (view != EScreenId.LevelCompleteScreen || _results is not null)
            return;

        _results = (LevelCompleteScreen)ScreenHolder.ScreensById[view];
        _results.collectButton.Clicked += CollectLevel;
    }

    /// <summary>
    /// Pays only after a win and only once: a second click, or closing the game after collecting,
    /// finds the flag cleared and adds zero.
    /// </summary>
    private void CollectLevel()
    {
        Balance += _isLevelOwed ? _levelEarnings : 0;
        _isLevelOwed = false;
    }

    /// <summary>
    /// One rewarded video covers one reward.
    /// </summary>
    private void SpendVideo(Happening reward)
    {
        _report.Count(reward);
        if (!_isVideoOwed)
            Mismatch($"{reward} paid without a video of their own");
        _isVideoOwed = false;
    }

    /// <summary>
    /// The quest must still be in its slot and complete when the event arrives, since the reward is
    /// read from there.
    /// </summary>
    private void BookQuest(string claim)
    {
        _report.Count(Happening.QuestClaims);
        var quest = _game.Tools.questConfigs.CurrentQuests.FirstOrDefault(slot =>
            slot.Complete && claim == $"{slot.config.questType}_{slot.config.value}{AnalyticsEvent.QUEST_CLAIMED}");
        if (quest is null)
            Mismatch($"{claim} names no finished quest");
        else
            Balance += quest.config.reward;
    }

    // A chest owes what it shows the player.
    private void BookChests()
    {
        if (ScreenHolder.ScreensById.GetValueOrDefault(EScreenId.KeysMiniGameScreen) is not KeysMiniGameScreen room)
            return;

        foreach (var chest in room.rewardTiles)
        {
            if (!chest.diamondReward.IsActiveSelf)
            {
                // Once its reward is hidden, the tile can be booked again when it next shows one.
                _paidChests.Remove(chest);
            }
            else if (int.TryParse(chest.diamondText.Text, out var shown) && _paidChests.Add(chest))
            {
                // The text is parsed before the tile is marked as paid, so a tile without a number
                // yet is tried again at the next audit.
                _report.Count(Happening.Chests);
                Balance += shown;
            }
        }
    }

    private void Mismatch(string what) =>
        _report.LedgerMismatches.Add($"Level {_game.Record.level}, {_game.TopView}: {what}");
}
