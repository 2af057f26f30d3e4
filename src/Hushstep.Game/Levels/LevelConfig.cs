namespace Hushstep.Game.Levels;

/// <summary>A difficulty step. <paramref name="coins"/> is what its guards are worth together, and so how many there are.</summary>
public sealed record LevelConfig(int startingLevel, int shieldEnemyMax, int coins);
