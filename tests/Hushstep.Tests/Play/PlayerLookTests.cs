/*
 * Checks what the player sees of its own state: skin, damage tint, diamond counter, target mark
 * and particle effects. The tests change the state through play or the pools, let a set time pass,
 * and read the scene objects themselves. Several of them build a second level in the same game to
 * prove that nothing of the first carries over.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Game.Core.Pools;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Player;
using static Hushstep.Tests.Play.Arena;

namespace Hushstep.Tests.Play;

public sealed class PlayerLookTests
{
    [Theory]
    [InlineData(ESkinId.Samurai, 5.85f, 6)]
    [InlineData(ESkinId.Pirate, 4.5f, 8)]
    public void A_level_brings_the_selected_skins_pace_and_lives_and_no_old_tint(ESkinId id, float speed, int lives)
    {
        using var game = Open();
        var worn = game.Player.Object.FindAllBelow<MeshRenderer>().First().Material!;
        game.Player.Hit();
        game.Player.Hit();
        // Two of six lives are gone, and the tint is the share lost: 2 / 6.
        Assert.Equal(1f / 3, worn.GetFloat(Material.TintProperty), 0.001f);

        game.Record.selectedSkin = id;
        game.Build(Hall(15, 25));

        // Read from the material worn before the change of skin, which must come out clean even
        // though another skin is now on.
        Assert.Equal(0, worn.GetFloat(Material.TintProperty));
        Assert.Equal((id, lives), (game.Player.Object.Get<PlayerSkinScript>().currentSkin, game.Player.Lives));
        Assert.Equal(speed, game.Player.Agent.Speed, 0.001f);
    }

    [Fact]
    public void The_diamond_counter_goes_on_from_where_it_stopped_until_the_next_level()
    {
        using var game = Open();
        var counter = game.World.Scene.Root.FindBelow<DiamondTextIngameScript>()!;
        // Three guards, so that two kills still leave the level running.
        for (var x = 0; x < 3; x++)
            game.Post(At(x, 9), yaw: 0);

        game.KillGuard();
        game.Run(2.5f);
        Assert.Equal(("+15", false), (counter.DiamondsText.Text, counter.Object.IsActive));

        game.KillGuard();
        game.RunUntil(() => counter.Object.IsActive, seconds: 0.55f);
        game.Step(5);
        // The counter comes back at 15 and gains one a step, so five steps give 20. Starting again
        // from zero would show 5.
        Assert.Equal("+20", counter.DiamondsText.Text);

        game.Build(Hall(15, 25));
        Assert.Equal(("+0", false), (counter.DiamondsText.Text, counter.Object.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mark_pulses_on_the_key_and_stands_still_on_bare_floor(bool onKey)
    {
        using var game = Open();
        var mark = game.Player.TargetMarkPlayer;
        game.Level.IsKeyInLevel = true;
        game.Tools.ObjectPooling.GetKeyObject().ActivateKey(At(0, 6));

        game.TapFloor(At(onKey ? 0 : 2, 6));

        var peak = onKey ? mark.ScaleB : mark.ScaleA;
        // Each look comes one Duration after the last. A pulsing mark is then at B, A and B in
        // turn, while on bare floor it shows A all three times.
        foreach (var scale in new[] { peak, mark.ScaleA, peak })
        {
            game.Run(mark.Duration);
            Assert.Equal(scale, mark.CircleSprite.Transform.LocalScale.X, 0.1f);
        }
    }

    [Fact]
    public void An_effect_shown_again_moves_and_gets_its_full_time_anew()
    {
        using var game = Open();
        var pools = game.Tools.ObjectPooling;
        pools.SpawnParticles(EParticleType.EKeyParticles, Vector3.Zero);
        // The effect just spawned is the last child of the holder.
        var effect = pools.ObjectHolder.Children[^1];
        game.Run(2);

        pools.SpawnParticles(EParticleType.EKeyParticles, new Vector3(2, 0.3f, 3));
        game.Run(3.4f);
        // By now 5.4 seconds have passed since the first showing but only 3.4 since the second.
        // The effect goes out before 3.6, so its time must have started again.
        Assert.Equal((true, At(2, 3)), (effect.IsActive, effect.Transform.Position));

        game.Run(0.2f);
        Assert.False(effect.IsActive);
    }
}
