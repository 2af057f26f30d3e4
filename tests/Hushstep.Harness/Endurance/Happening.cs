namespace Hushstep.Harness.Endurance;

/// <summary>What a long run counts, to show that it really went through each part of the game.</summary>
public enum Happening
{
    Wins,
    Deaths,
    Revives,

    /// <summary>A lost level was given up, to be played again from its start.</summary>
    LevelRestarts,
    GameRestarts,
    Gifts,
    MultipliedRewards,
    Keys,
    Chests,
    Purchases,
    QuestClaims,
    ShopVideos,
    Interstitials,
    MissingVideos,
    ControlClicks,
    StrayClicks,
    Drags,
    BackKeys,
    DeadEndProbes,
}
