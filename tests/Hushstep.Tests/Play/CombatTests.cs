/*
 * Plays out fights between the player and posted guards: touches, shields, bullets, death, revival
 * and the loot that follows. Each test opens the empty hall, posts its guards, lets game time pass
 * and compares lives, guard states, sounds and pooled diamonds. Time is part of what is checked,
 * so many tests look once just before an event is due and once just after. Posted guards have
 * their legs switched off, and a test that needs one to walk must switch them on.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Game.Core;
using Hushstep.Game.Guards;
using static Hushstep.Tests.Play.Arena;

namespace Hushstep.Tests.Play;

public sealed class CombatTests
{
    [Theory]
    [InlineData(EnemyType.Basic, 15)]
    [InlineData(EnemyType.Shield, 30)]
    [InlineData(EnemyType.Bonus, 10)]
    public void A_guard_touched_from_behind_dies_and_its_diamonds_fly_to_the_player(EnemyType type, int diamonds)
    {
        using var game = Open();
        var guard = game.Post(At(0, 3), yaw: 0, type);

        game.TapFloor(guard.Transform.Position);
        game.RunUntil(() => game.Guards.Count == 0, seconds: 1);
        Assert.Equal(diamonds, game.Level.ActualDimondCount);
        // The pool holds one live diamond for each one counted, so the level's counter and the
        // objects in flight must agree.
        Assert.Equal(diamonds, game.Tools.ObjectPooling.ActiveDiamonds.Count);

        game.Run(0.45f);
        // The diamonds wait before they fly: none has arrived after 0.45 seconds, and all have
        // after another 0.9.
        Assert.Equal(0, game.CountSounds(Sounds.DiamondCollect));
        game.Run(0.9f);
        Assert.Equal(diamonds, game.CountSounds(Sounds.DiamondCollect));
        Assert.Equal((0, 6), (game.CountSounds(Sounds.ShieldBump), game.Player.Lives));
    }

    [Theory]
    [InlineData(180)]
    [InlineData(135)]
    public void A_shield_throws_the_player_back_and_its_bearer_lives(float yaw)
    {
        using var game = Open();
        // Yaw 0 faces +Z, so 180 looks straight at the player at the origin, and 135 still has the
        // shield 45 degrees off that line.
        var guard = game.Post(At(0, 1.5f), yaw, EnemyType.Shield);

        game.TapFloor(guard.Transform.Position);
        game.RunUntil(() => game.CountSounds(Sounds.ShieldBump) > 0, seconds: 1);
        var bumpedAt = game.PlayerPosition;
        Assert.True(guard.IsImmortal());

        // This tap falls within the throw and must not steer the player, hence no path half a
        // second later.
        game.TapFloor(At(3, 0));
        game.Run(0.5f);
        Assert.InRange(bumpedAt.Z - game.PlayerPosition.Z, 0.7f, 1.3f);
        Assert.False(game.Player.Agent.HasPath);
        Assert.Equal([guard], game.Guards);
    }

    [Theory]
    [InlineData("stays", true)]
    [InlineData("leaves", false)]
    [InlineData("dies", false)]
    public void A_touch_on_an_immune_guard_kills_only_if_it_outlasts_the_immunity(string player, bool kills)
    {
        using var game = Open();
        var guard = game.Post(At(0, 0.5f), yaw: 0);
        guard.GiveImmortality(0.3f);
        // The immunity lasts 0.3 seconds. At 0.2 the guard must still live despite the touch, and
        // the second run ends at 0.4, when only a player still touching it may kill.
        game.Run(0.2f);
        Assert.Equal([guard], game.Guards);

        if (player == "leaves")
            game.Player.Transform.Position = At(0, -6);
        else if (player == "dies")
            game.LetPlayerDie();
        game.Run(0.2f);

        Assert.Equal(kills, guard.State == EnemyState.Dead);
    }

    [Fact]
    public void No_diamond_of_a_burst_in_a_corner_starts_or_lands_in_a_wall()
    {
        using var game = Open();
        var pools = game.Tools.ObjectPooling;
        // The wall cells are centred on x = -7 and z = -12, so their inner faces lie at -6.5 and
        // -11.5. The player stands 0.3 from both, which leaves a burst hardly any room on two
        // sides.
        game.Player.Transform.Position = At(-6.2f, -11.2f);

        pools.BurstDiamonds(game.Player.Transform, 100, doSucking: false, suckDelay: 0);

        AssertAllOnTheFloor();
        game.Run(2);
        AssertAllOnTheFloor();

        void AssertAllOnTheFloor() => Assert.All(
            pools.ActiveDiamonds, diamond => Assert.True(diamond.Transform.Position is { X: > -6.5f, Z: > -11.5f }));
    }

    [Fact]
    public void A_player_who_stands_in_a_cone_is_seen_shot_and_killed_and_comes_back_at_the_guards_cost()
    {
        using var game = Open();
        var guard = game.Post(At(0, 3), yaw: 180);

        game.Step(2);
        Assert.Equal(EnemyState.Exclamation, guard.State);
        Assert.True(guard.MarkExcl.IsActive);
        game.Run(0.45f);
        Assert.Equal(0, game.CountSounds(Sounds.MP40));

        // Post left the legs off. From here on the guard may move while it shoots.
        guard.Legs.Enabled = true;
        game.RunUntil(() => game.Player.IsPlayerDead, seconds: 10);
        // Six hits use up the six lives, with none counted after death.
        Assert.Equal(6, game.CountSounds(Sounds.PlayerHit));
        Assert.False(game.Player.Object.IsActive);
        Assert.Contains(guard.State, new[] { EnemyState.Idle, EnemyState.LookAround });

        game.Tools.EnemyManager.DestroyAllActiveEnemies();
        // Both guards face -Z. The one at z = 3 therefore looks at the player's place, and the one
        // at z = -3 looks away from it.
        var (watching, unaware) = (game.Post(At(0, 3), yaw: 180), game.Post(At(0, -3), yaw: 180));
        GameEventSystem.RevivePlayer();
        game.Run(1.9f);
        Assert.True(game.Player.IsPlayerDead);

        game.Run(0.2f);
        Assert.Equal((false, 6), (game.Player.IsPlayerDead, game.Player.Lives));
        // The revive comes about two seconds after the call and costs the guard that had the
        // player in view, while the other lives on.
        Assert.Equal(EnemyState.Dead, watching.State);
        Assert.Equal([unaware], game.Guards);
    }

    [Fact]
    public void Bullets_stop_at_another_guard_and_after_four_misses_the_shooter_closes_in()
    {
        using var game = Open();
        var shooter = game.Post(At(0, 3.5f), yaw: 180);
        var bystander = game.Post(At(0, 2.8f), yaw: 0);
        // With its script off the bystander takes no part, and is just a body 0.7 in front of the
        // shooter.
        bystander.Enabled = false;

        game.RunUntil(() => shooter.Legs.HasPath && game.CountSounds(Sounds.MP40) > 0, seconds: 3);

        // Blocked bullets sound as wall hits. After four of them, with no life lost, the shooter
        // has the player's position as its destination.
        Assert.Equal((4, 6), (game.CountSounds(Sounds.WallHit), game.Player.Lives));
        Assert.Equal(game.PlayerPosition, shooter.Legs.Destination);
    }

    [Fact]
    public void Hits_after_the_last_kill_cost_lives_but_the_level_still_completes()
    {
        using var game = Open();
        // Taken before the hits, so that the tint is read from the material the player wore during
        // them.
        var worn = game.Player.Object.FindAllBelow<MeshRenderer>().First().Material!;
        game.Post(At(0, 5), yaw: 0);

        game.KillGuard();
        game.LetPlayerDie();
        game.Player.Hit();
        game.Run(1.45f);
        // Lives may fall below zero once the last guard is gone, without the player counting as
        // dead. The level number is still 2 at 1.45 seconds and moves on by 1.55.
        Assert.Equal((-1, false, 2), (game.Player.Lives, game.Player.IsPlayerDead, game.Record.level));
        Assert.Equal(1, worn.GetFloat(Material.TintProperty));

        game.Run(0.1f);
        Assert.Equal(3, game.Record.level);
        Assert.False(game.Player.Object.IsActive);
    }

    [Fact]
    public void At_death_at_most_a_hundred_diamonds_scatter_within_the_walls_and_wait_for_the_revive()
    {
        using var game = Open();
        var diamonds = game.Tools.ObjectPooling.ActiveDiamonds;
        game.Post(At(0, 5), yaw: 0);
        // A second guard stays alive, so the kill does not win the level and the player can still
        // die in it.
        game.Post(At(0, 8), yaw: 0);
        game.Player.Transform.Position = At(-6, -11);
        game.KillGuard();
        game.Level.ActualDimondCount = 150;
        game.Run(0.3f);

        game.LetPlayerDie();
        game.Run(3);
        // The 15 come from the killed guard and had not been collected when the player died. Of
        // the 150 on the counter only 100 scatter.
        Assert.Equal(15 + 100, diamonds.Count);
        Assert.All(diamonds, it => Assert.True(it.Transform.Position is { X: > -6.5f, Y: < 0.3f, Z: > -11.5f }));

        GameEventSystem.RevivePlayer();
        game.Run(3.5f);
        Assert.Empty(diamonds);
    }

    [Fact]
    public void The_key_is_counted_once_falls_where_the_player_dies_and_returns_with_the_revive()
    {
        using var game = Open();
        var key = game.Tools.ObjectPooling.GetKeyObject();
        var pickups = 0;
        GameEventSystem.OnKeyPickup += () => pickups++;
        game.Post(At(0, 10), yaw: 0);
        key.ActivateKey(At(2, 0));

        game.TapFloor(At(4, 0));
        game.Run(1.2f);
        Assert.Equal((1, true, false), (pickups, game.Level.IsKeyPickedUp, key.Object.IsActive));

        game.LetPlayerDie();
        Assert.Equal((true, game.PlayerPosition), (key.Object.IsActive, key.Transform.Position));

        GameEventSystem.RevivePlayer();
        game.Run(2.5f);
        // The key goes back to the player without a second pickup event, so the count stays at 1.
        Assert.Equal((1, true, false), (pickups, game.Level.IsKeyPickedUp, key.Object.IsActive));
    }
}
