/*
 * Tests the guards as a group: how they are numbered and placed, whom an alarm reaches, which of
 * them flash and sound, and whether they crowd together. The first three tests post guards on an
 * open field and call the manager or switch states directly. The last one plays seeded bonus
 * levels step by step and measures the crowding over time.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels;
using static Hushstep.Tests.Play.Arena;

namespace Hushstep.Tests.Play;

public sealed class RosterTests
{
    [Fact]
    public void Guards_are_numbered_kind_by_kind_and_each_takes_a_place_of_its_own()
    {
        using var game = Open();
        Vector3[] places = [At(-2, 9), At(-1, 9), At(0, 9), At(1, 9)];

        game.Tools.EnemyManager.CreateEnemies(2, 1, 1, [.. places]);

        Assert.Equal(
            [(0, EnemyType.Basic), (1, EnemyType.Basic), (2, EnemyType.Shield), (3, EnemyType.Bonus)],
            game.Guards.Select(guard => (guard.EnemyLevelId, guard.EnemyType)));
        // Sorting by X makes the check independent of which guard got which place; it fails if two
        // share one or a place is left out.
        Assert.Equal(places, game.Guards.Select(guard => guard.Transform.Position).OrderBy(place => place.X));
    }

    [Theory]
    [InlineData(1, EnemyState.Question)]
    [InlineData(2, EnemyState.Idle)]
    public void An_alarm_that_fewer_than_two_hear_also_goes_to_the_nearest_guard_left(int hearers, EnemyState state)
    {
        using var game = Open();
        var (sender, outsider) = (game.Post(At(0, 11), yaw: 0), game.Post(At(0, -9), yaw: 180));
        for (var i = 0; i < hearers; i++)
            game.Post(At(i, 5), yaw: 0);

        // With one hearer the outsider at (0, -9) is the nearest guard left and turns to Question.
        // With two hearers the alarm has reached enough guards and the outsider stays Idle. The
        // sender stays Idle in both cases.
        game.Tools.EnemyManager.AlertNearEnemies(sender, At(0, 0), AllDefinition.AlertOthersDistance);

        Assert.Equal((EnemyState.Idle, state), (sender.State, outsider.State));
    }

    [Fact]
    public void Every_exclamation_flashes_its_cone_but_a_guard_that_joins_a_fight_does_so_quietly()
    {
        using var game = Open();
        var (first, second, joiner) = (game.Post(At(0, 9), 0), game.Post(At(2, 9), 0), game.Post(At(4, 9), 0));

        first.SwitchState(EnemyState.Exclamation);
        second.SwitchState(EnemyState.Exclamation);
        joiner.SwitchState(EnemyState.Shooting);

        // Three guards change state but two reload sounds are expected, because the one sent
        // straight to Shooting must neither sound nor turn its cone red.
        Assert.Equal(2, game.CountSounds(Sounds.ReloadGun));
        Assert.Equal([first, second], game.Guards.Where(IsRed));

        static bool IsRed(EnemyScript guard) => guard.Cone.fovRenderer.Material == guard.Cone.FovRedMaterial;
    }

    // Each bonus level with seeds on which, left alone for two minutes, its guards once stood on one spot.
    [Theory]
    [InlineData(10, 0)]
    [InlineData(10, 5)]
    [InlineData(20, 2)]
    [InlineData(20, 4)]
    [InlineData(30, 3)]
    [InlineData(30, 4)]
    [InlineData(40, 1)]
    [InlineData(40, 4)]
    public void Left_alone_on_a_bonus_level_the_guards_that_gather_at_the_player_never_pile_up(int level, int seed)
    {
        const float Close = 0.3f;
        using var game = HeadlessGame.InLevel(level, options: new HostOptions { Seed = seed });
        Dictionary<EnemyScript, int> stepsInAPile = [];
        var (longestPile, mostAtPlayer) = (0, 0);
        // Sixty steps make a second, so this is two minutes at most, ending early when the guards
        // are gone or the player is dead.
        for (var step = 0; step < 120 * 60 && game.Guards.Count > 0 && !game.Player.IsPlayerDead; step++)
        {
            game.Step();
            var places = game.Guards.ToDictionary(guard => guard, guard => guard.Transform.Position);
            foreach (var (guard, place) in places)
            {
                // The count includes the guard itself, as its distance to its own place is zero,
                // so a pile is a guard with at least two others within 0.3.
                var isPiled = places.Values.Count(other => IsWithin(place, other, Close)) >= 3;
                // One step outside a pile sets the guard's run back to zero, so longestPile holds
                // the longest unbroken stay and not a total.
                stepsInAPile[guard] = isPiled ? stepsInAPile.GetValueOrDefault(guard) + 1 : 0;
                longestPile = Math.Max(longestPile, stepsInAPile[guard]);
            }

            mostAtPlayer = Math.Max(
                mostAtPlayer, places.Values.Count(place => IsWithin(place, game.Player.Transform.Position, 2.5f)));
        }

        // Guards that never gathered could not pile up either, so at least five must have been
        // near the player at the same time for the next check to mean anything.
        Assert.InRange(mostAtPlayer, 5, LevelConfigs.BonusLevelGuards);
        // Steps become seconds here: 180 steps in a pile are 3 seconds and pass, 181 fail. Brief
        // crowding is allowed.
        Assert.InRange(longestPile / 60f, 0, 3);

        static bool IsWithin(Vector3 place, Vector3 other, float distance) => Vector3.Distance(place, other) < distance;
    }
}
