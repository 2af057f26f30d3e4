/*
 * Holds the templates that game objects are spawned from, in one object that the rest of the game
 * reaches through Toolbox as PrefabRef. The properties are required and init-only, so an object
 * initializer has to name each of them and none can be swapped afterwards. PropFor holds the only
 * logic: it turns a cell code into a prop template, and leaves a null answer for the caller to
 * handle.
 */
namespace Hushstep.Game.Core;

/// <summary>The templates that the rules make objects from.</summary>
public sealed class PrefabReference
{
    public required Template PlayerPrefab { get; init; }
    public required Template EnemyBasicPrefab { get; init; }
    public required Template EnemyShieldPrefab { get; init; }
    public required Template EnemyBonusPrefab { get; init; }
    public required Template WallPrefab { get; init; }
    public required Template BushPrefab { get; init; }
    public required Template TreePrefab { get; init; }
    public required Template BoxPrefab { get; init; }
    public required Template BarelPrefab { get; init; }
    public required Template LightPrefab { get; init; }
    public required Template BulletPrefab { get; init; }
    public required Template DiamondPrefab { get; init; }
    public required Template HitEffectPrefab { get; init; }
    public required Template PlayerStartPositionPrefab { get; init; }
    public required Template SurfaceDecorationPrefab { get; init; }
    public required Template FloorPrefab { get; init; }
    public required Template TargetMarkPlayerPrefab { get; init; }
    public required Template TestBasicCubeObject { get; init; }
    public required Template KeyPrefab { get; init; }
    public required Template SpawnParticles { get; init; }
    public required Template RespawnParticles { get; init; }
    public required Template DieParticles { get; init; }
    public required Template KeyParticles { get; init; }
    /// <summary>
    /// TutorialScript spawns both of its guards from this template and asks for their
    /// EnemyTutorialScript, so the template has to provide that component.
    /// </summary>
    public required Template EnemyTestPrefab { get; init; }
    public required Template TutorialClickPrefab { get; init; }
    public required Template TutorialTriggerPrefab { get; init; }
    public required Template DiamondsInGameTextPrefab { get; init; }
    /// <summary>
    /// Toolbox spawns this at start-up only when its debugMode is set.
    /// </summary>
    public required Template FpsMeter { get; init; }

    /// <summary>The prop that stands for a cell code, or null when the code has none of its own.</summary>
    public Template? PropFor(int cellCode) => cellCode switch
    {
        AllDefinition.WallTile => WallPrefab,
        AllDefinition.BushTile => BushPrefab,
        AllDefinition.TreeTile => TreePrefab,
        AllDefinition.BoxTile => BoxPrefab,
        AllDefinition.BarelTile => BarelPrefab,
        _ => null,
    };
}
