/*
 * Raises game events in a headless game and checks what follows from them: the analytics events
 * sent, the counters of the level and the move to the next one. Both tests depend on order, as
 * names and counts must be right at the moment of the event.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Guards;

namespace Hushstep.Tests.Core;

public sealed class GameEventTests
{
    [Fact]
    public void Level_events_name_the_level_that_was_played_and_a_win_then_moves_it_on()
    {
        using var game = HeadlessGame.OnField(level: 7);
        // Read before the win, which moves the level on.
        var loadedAt = game.Level.levelStartTime;
        GameEventSystem.PlayerDied();

        game.WinLevel();

        var sent = game.Events;
        Assert.Equal(["level_start_7", "level_failed_7", "level_finish_7"], sent.Select(sent => sent.Name));
        Assert.Equal(game.World.Time.Now - loadedAt, (double)sent[^1].Parameters["time_spent_in_level"]!, precision: 3);
        Assert.Equal("2", sent[^1]["session"]);
        Assert.Equal(8, game.Level.Level);
    }

    [Fact]
    public void A_kill_is_counted_by_kind_before_it_is_announced_and_the_next_level_starts_from_nothing()
    {
        using var game = HeadlessGame.WithoutScreens();
        var level = game.Level;
        var announced = new List<(int Kills, int Diamonds)>();
        // Notes the counters while the event is being raised, so a kill counted too late would
        // show the old numbers. Expected diamonds grow by 15, 30 and 10.
        GameEventSystem.OnAnyEnemyDied += () => announced.Add((level.EnemyKillsCount, level.ActualDimondCount));

        foreach (var kind in (EnemyType[])[EnemyType.Basic, EnemyType.Shield, EnemyType.Bonus])
            GameEventSystem.EnemyDied(kind, id: 0);
        // An unknown kind throws and is not announced, so the list below still has three entries.
        Assert.Throws<ArgumentOutOfRangeException>(() => GameEventSystem.EnemyDied((EnemyType)9, id: 0));
        Assert.Equal([(1, 15), (2, 45), (3, 55)], announced);

        // Set by hand, so that building the next level has something to clear.
        level.IsKeyPickedUp = level.IsPlayerRevived = true;
        game.BuildLevel(10);

        Assert.Equal((0, 0), (level.EnemyKillsCount, level.ActualDimondCount));
        Assert.False(level.IsKeyPickedUp || level.IsPlayerRevived);
        Assert.True(level is { IsBonusLevel: true, EnemyCount: > 0 });
    }
}
