/*
 * Interrupts a level at a named moment, builds another over it and checks that nothing carries
 * over: diamonds, bullets, the key, the target mark, the camera's target or a pending change to
 * the player. PlayUntil brings the first level to the chosen moment. The checks made straight
 * after the build cover objects, and the timed ones after it cover delayed actions.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Guards;
using static Hushstep.Tests.Play.Arena;

namespace Hushstep.Tests.Play;

/// <summary>The playtest menu can start a level at any moment of the one before.</summary>
public sealed class RestartTests
{
    [Theory]
    [InlineData("spawn")]
    [InlineData("gunfire")]
    [InlineData("kill")]
    [InlineData("death")]
    [InlineData("revive")]
    [InlineData("last kill")]
    public void Nothing_of_an_interrupted_level_reaches_into_the_next(string moment)
    {
        using var game = Open();
        var pools = game.Tools.ObjectPooling;
        // This query is lazy, so each use counts the bullets live at that time: first to wait for
        // gunfire, later to find none.
        var bullets = pools.ObjectHolder.FindAllBelow<BulletScript>().Where(bullet => bullet.IsLive);
        pools.GetKeyObject().ActivateKey(At(4, 4));
        PlayUntil(moment);

        game.Build(Hall(15, 25), game.Record.level);
        var start = game.PlayerPosition;

        Assert.Empty(pools.ActiveDiamonds);
        Assert.Empty(bullets);
        Assert.False(pools.GetKeyObject().Object.IsActive);
        Assert.False(game.Player.TargetMarkPlayer.Object.IsActive);
        Assert.Null(game.Tools.CameraTarget.EnemyTarget);
        // The new player must stay inactive at its start for 0.9 seconds and be active by 2.0; a
        // leftover revive or spawn would show it too early.
        game.Run(0.9f);
        Assert.Equal((false, start), (game.Player.Object.IsActive, game.PlayerPosition));
        game.Run(1.1f);
        Assert.Equal((true, 1), (game.Player.Object.IsActive, game.Guards.Count));
        // Killing the sole guard wins the level and moves the record from 2 to 3. In the other
        // cases it must stay at 2, even after the run.
        Assert.Equal(moment == "last kill" ? 3 : 2, game.Record.level);

        void PlayUntil(string moment)
        {
            game.Post(At(0, 3), yaw: moment == "gunfire" ? 180 : 0);
            // The second guard keeps the kill in the other cases from winning the level.
            if (moment != "last kill")
                game.Post(At(0, 9), yaw: 0);
            game.TapFloor(At(0.5f, -0.6f));

            if (moment == "spawn")
            {
                // Half a second falls inside the 0.9 seconds before a player appears, so the spawn
                // is still pending when the next build comes.
                game.Build(Hall(15, 25));
                game.Run(0.5f);
            }
            else if (moment == "gunfire")
            {
                game.RunUntil(bullets.Any);
            }
            else
            {
                game.KillGuard();
            }

            if (moment is "death" or "revive")
                game.LetPlayerDie();
            if (moment == "revive")
            {
                GameEventSystem.RevivePlayer();
                game.Run(1.5f);
            }
        }
    }
}
