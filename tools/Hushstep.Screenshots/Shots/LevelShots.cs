/*
 * Plays levels without an interface and photographs chosen moments. Each shoot makes its own game,
 * brings it to a situation by tapping, moving the player or spawning things, and runs it for a set
 * time before saving. The run times decide which moment of an animation or effect is caught, so
 * changing one changes the picture.
 */
using Hushstep.Game.Core.Pools;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels.Themes;

namespace Hushstep.Screenshots.Shots;

/// <summary>Levels in play, with no interface over them.</summary>
public static class LevelShots
{
    // Themes change every three levels. From this one on, every third is no bonus level for a whole round.
    private const int MeadowLevel = 15;
    /// <summary>
    /// Stands apart from the MeadowLevel series, which steps over bonus levels.
    /// </summary>
    private const int BonusLevel = 10;

    public static void Themes(Studio studio)
    {
        foreach (var theme in Enum.GetValues<EThemeId>())
        {
            // The theme's number counts steps of three levels: theme 0 is taken at level 15, theme
            // 2 at 15 + 3 * 2 = 21.
            using var game = HeadlessGame.OnField(MeadowLevel + 3 * (int)theme, studio.Options);
            game.Run(seconds: 1);
            // The tap sends the player off ahead and a little to the side, and the shorter run
            // that follows catches the walk.
            game.TapFloor(game.Player.Transform.Position + new Vector3(1, 0, 8));
            game.Run(seconds: 1.2f);
            studio.Save($"theme-{theme}".ToLowerInvariant());
        }
    }

    public static void Arrival(Studio studio)
    {
        // The level is built by hand here so that the clock starts with the arrival: the pictures
        // fall 0.6 and 1.15 seconds after it.
        using var game = HeadlessGame.WithoutScreens(studio.Options);
        game.BuildLevel(MeadowLevel + 3);
        game.Run(seconds: 0.6f);
        studio.Save("spawn");
        game.Run(seconds: 0.55f);
        studio.Save("spawned");
    }

    public static void Tutorial(Studio studio)
    {
        using var game = HeadlessGame.OnField(1, studio.Options);
        game.Run(seconds: 1.3f);
        studio.Save("tutorial");
    }

    public static void Firefight(Studio studio)
    {
        using var game = HeadlessGame.OnField(MeadowLevel, studio.Options);
        // Length measures from the world's origin, so this picks the guard nearest the origin, not
        // the one nearest the player.
        var guard = game.Guards.MinBy(guard => guard.Transform.Position.Length())!;
        var ahead = guard.Transform.Position + guard.Transform.Forward * 2.5f;
        // The player is set down 2.5 units in front of the guard's face, to be noticed.
        game.Player.Transform.Position = ahead;
        // Drops any path still held from the old place, which could lead the player away again.
        game.Player.Agent.ResetPath();
        // Waits for the state rather than a fixed time, so that the short run after it is counted
        // from the start of the shooting.
        game.RunUntil(() => guard.State == EnemyState.Shooting);
        game.Run(seconds: 0.23f);
        studio.Save("firefight");

        guard.Die(alertOthers: true);
        game.Run(seconds: 0.2f);
        studio.Save("kill");
        game.Run(seconds: 0.6f);
        studio.Save("diamonds");
    }

    public static void Bonus(Studio studio)
    {
        using var game = HeadlessGame.OnField(BonusLevel, studio.Options);
        game.TapFloor(game.Player.Transform.Position + new Vector3(0, 0, 9));
        game.Run(seconds: 2);
        studio.Save("bonus-level");
    }

    public static void Effects(Studio studio)
    {
        using var game = HeadlessGame.OnField(1, studio.Options);
        game.Run(seconds: 3);
        var pools = game.Tools.ObjectPooling;
        var center = game.Player.Transform.Position + new Vector3(0, 0, 3);
        // The effects start in two batches so that all can be caught in one picture: when it is
        // taken these two are 0.75 seconds old and the next two 0.25.
        pools.SpawnParticles(EParticleType.ESpawnParticles, center + new Vector3(-2.5f, 0, 4));
        pools.SpawnParticles(EParticleType.ERespawnParticles, center + new Vector3(1, 0, 5));
        game.Run(seconds: 0.5f);
        pools.SpawnParticles(EParticleType.EDieParticles, center + new Vector3(-2, 0, 1));
        pools.SpawnParticles(EParticleType.EKeyParticles, center + new Vector3(3, 0, 1));
        game.World.Spawn(game.Tools.PrefabRef.KeyPrefab).Transform.Position = center;
        game.Run(seconds: 0.25f);
        studio.Save("effects");
    }
}
