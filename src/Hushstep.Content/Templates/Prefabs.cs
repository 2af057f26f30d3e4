/*
 * Ties each slot that the rules know to the template that fills it. The player, prop, item and
 * tutorial slots hold methods and not objects: nothing is built here, and a caller passes a root
 * of its own to have it dressed.
 */
using Hushstep.Content.Effects;
using Hushstep.Content.Models;
using Hushstep.Game.Core;

namespace Hushstep.Content.Templates;

/// <summary>Every template that the rules make objects from.</summary>
public static class Prefabs
{
    /// <summary>
    /// Made once, when the class is first used, and shared by all readers. Some slots are named
    /// otherwise than their templates: EnemyTestPrefab gives the tutorial guard, EnemyBasicPrefab
    /// the rifleman and HitEffectPrefab the impact, so follow the assignment and not the name.
    /// </summary>
    public static PrefabReference All { get; } = new()
    {
        PlayerPrefab = PlayerTemplates.Player,
        TargetMarkPlayerPrefab = PlayerTemplates.TargetMark,
        DiamondsInGameTextPrefab = PlayerTemplates.DiamondText,

        EnemyBasicPrefab = GuardTemplates.Rifleman,
        EnemyShieldPrefab = GuardTemplates.ShieldBearer,
        EnemyBonusPrefab = GuardTemplates.GoldenGuard,
        EnemyTestPrefab = GuardTemplates.TutorialGuard,

        LightPrefab = Lighting.Sun,
        FloorPrefab = PropTemplates.Floor,
        SurfaceDecorationPrefab = PropTemplates.Pebbles,
        WallPrefab = PropTemplates.Wall,
        BushPrefab = PropTemplates.Bush,
        TreePrefab = PropTemplates.Tree,
        BoxPrefab = PropTemplates.Box,
        BarelPrefab = PropTemplates.Barrel,
        PlayerStartPositionPrefab = PropTemplates.StartMarker,
        TestBasicCubeObject = PropTemplates.Cube,

        BulletPrefab = ItemTemplates.Bullet,
        HitEffectPrefab = ItemTemplates.Impact,
        DiamondPrefab = ItemTemplates.Diamond,
        KeyPrefab = ItemTemplates.Key,

        SpawnParticles = LevelEffects.Spawn,
        RespawnParticles = LevelEffects.Respawn,
        DieParticles = LevelEffects.Death,
        KeyParticles = LevelEffects.KeyPickup,

        TutorialClickPrefab = TutorialTemplates.Hand,
        TutorialTriggerPrefab = TutorialTemplates.Trigger,

        FpsMeter = FrameRateOverlay.Build,
    };
}
