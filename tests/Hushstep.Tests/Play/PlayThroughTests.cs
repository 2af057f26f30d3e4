/*
 * Runs long stretches of play to catch what short scenes miss: levels that cannot be won, chance
 * that does not follow the seed, and guards that get stuck or jitter. A bot plays in the first two
 * tests. In the third the player is disabled, and one watch per guard observes each step and
 * passes judgement once a minute.
 */
using Hushstep.Game.Guards;
using Hushstep.Game.Levels;

namespace Hushstep.Tests.Play;

/// <summary>Whole levels as they ship.</summary>
public sealed class PlayThroughTests
{
    [Fact]
    public void The_bot_wins_a_level_with_shielded_guards_and_takes_its_key()
    {
        // A sensible player loses now and then, and tries again.
        Assert.Contains(Enumerable.Range(0, 4), seed =>
        {
            using var game = HeadlessGame.WithoutScreens(new HostOptions { Seed = seed });
            game.Record.level = 7;
            (game.Level.BasicEnemyCount, game.Level.ShieldEnemyCount, game.Level.IsKeyInLevel) = (2, 2, true);
            // The level is created from the record and the counts set above, so these have to be
            // in place first.
            game.Tools.GameManager.CreateGame();

            return new Bot(game).Play() == BotOutcome.Won
                && game.Level is { ShieldEnemyKilled: 2, IsKeyPickedUp: true };
        });
    }

    [Fact]
    public void The_same_seed_plays_out_the_same()
    {
        Assert.Equal(Play(seed: 1), Play(seed: 1));
        // Without this the test would also pass if the seed had no effect at all.
        Assert.NotEqual(Play(seed: 1), Play(seed: 2));

        static (Vector3, int, string) Play(int seed)
        {
            using var game = HeadlessGame.OnField(10, new HostOptions { Seed = seed });
            new Bot(game).Play(seconds: 6);
            return (game.PlayerPosition, game.Player.Lives, string.Join(' ', game.Sounds));
        }
    }

    [Fact]
    public void Guards_left_alone_for_five_minutes_keep_patrolling_smoothly_and_on_the_floor()
    {
        using var game = HeadlessGame.OnField(38);
        game.Player.DisablePlayer();
        var watches = game.Guards.Select(guard => new PatrolWatch(guard)).ToList();

        for (var minute = 0; minute < 5; minute++)
        {
            // A minute is 3600 steps, 60 to the second.
            for (var step = 0; step < 3600; step++)
            {
                game.Step();
                watches.ForEach(watch => watch.Observe(game));
            }

            watches.ForEach(watch => watch.JudgeMinute());
        }
    }

    /// <summary>
    /// Follows one guard. Observe must run after every step, since it measures the way gone since
    /// its last call. JudgeMinute starts the cells and reversals afresh but keeps position and
    /// stride, so no step is lost between minutes.
    /// </summary>
    private sealed class PatrolWatch(EnemyScript guard)
    {
        private readonly HashSet<Cell> _cells = [];
        private Vector3 _position = guard.Transform.Position;
        private Vector3 _stride;
        private int _reversals;

        public void Observe(HeadlessGame game)
        {
            var stride = guard.Transform.Position - _position;
            // A turn of more than 120 degrees from the last stride counts as a reversal. Strides
            // up to 0.002 are passed over, as the direction of so small a move says little.
            if (Space.AngleBetween(stride, _stride) > 120 && stride.Length() > 0.002f)
                _reversals++;
            (_position, _stride) = (guard.Transform.Position, stride);

            var cell = game.Tools.LevelManager.Grid.ToCell(_position);
            _cells.Add(cell);
            // A step of 0.1 is a speed of 6 a second, so anything longer counts as a jump.
            if (!game.Tools.LevelManager.IsWalkable(cell) || _position.Y != 1 || stride.Length() > 0.1f)
                Assert.Fail($"Guard {guard.EnemyLevelId} went by {stride} to {_position}");
        }

        public void JudgeMinute()
        {
            Assert.True(_cells.Count >= 6, $"Guard {guard.EnemyLevelId} sticks near {_position}");

            // A few about-turns a minute are part of a patrol; a jitter makes dozens in a second.
            Assert.True(_reversals <= 15, $"Guard {guard.EnemyLevelId} jitters: {_reversals} reversals");
            _cells.Clear();
            _reversals = 0;
        }
    }
}
