namespace Hushstep.Game.Levels;

/// <summary>A difficulty step. Its guards are together worth <paramref name="coins"/>, which sets their number.</summary>
public sealed record LevelConfig(int startingLevel, int shieldEnemyMax, int coins);
