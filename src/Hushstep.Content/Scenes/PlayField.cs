/*
 * Assembles the playable part of a scene and gathers it in one Toolbox. Add first installs the
 * sounds and the contact rules, then loads the tables, and then creates the managers, each on an
 * object under the root. The Toolbox gets references to them all and is returned, so that a caller
 * can hang more on its object. Scenes install the outside services before they call Add.
 */
using Hushstep.Content.Models;
using Hushstep.Content.Sounds;
using Hushstep.Content.Tables;
using Hushstep.Content.Templates;
using Hushstep.Engine.Navigation;
using Hushstep.Engine.Storage;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Pools;
using Hushstep.Game.Core.Quests;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels;
using Hushstep.Game.Services;

namespace Hushstep.Content.Scenes;

/// <summary>All that it takes to play a level, without any screen: the managers, the camera and the locator.</summary>
public static class PlayField
{
    /// <summary>
    /// The initializer runs before the outer Manager call, so every manager is already on its
    /// object when the Toolbox itself is added. Members are set in the order written, which is
    /// therefore also the order in which the managers are added.
    /// </summary>
    public static Toolbox Add(SceneObject root, bool debugMode)
    {
        var world = root.World;
        SoundBank.Install(world);
        AllowContacts(world);

        // Each entry is one possible set of levels. The first becomes the current one and the
        // whole array goes along as the choices, so an empty table stops the build with a
        // ContentException.
        var difficulties = world.Resources.LoadTable<LevelConfigs[]>("Configs/LevelConfigs");
        // The first catalogue is the current one, so there must be at least one.
        var catalogues = SkinTable.LoadCatalogues(world);
        return Manager(root, new Toolbox
        {
            GameManager = Manager(root, new GameManagerScript()),
            LevelManager = AddLevel(root.AddChild("Level")),
            ObjectPooling = AddPools(root.AddChild("Pools")),
            Camera = LevelCamera.Add(root),
            CameraTarget = Manager(root, LevelCamera.Target()),
            EnemyManager = Manager(root, new EnemyManager()),
            ActualLevelDefinition = Manager(root, new ActualLevelDefinition()),
            SoundManager = Manager(root, new SoundManager()),
            notificationManager = Manager(root, new NotificationManager()),
            PrefabRef = Prefabs.All,
            ThemeRef = Themes.Create(),
            questConfigs = world.Resources.LoadTable<QuestConfigs>("Configs/Quests"),
            levelConfigs = difficulties.FirstOrDefault()
                ?? throw new ContentException("Configs/LevelConfigs.json", "it is empty"),
            levelConfigsPossibilities = difficulties,
            skinConfigs = catalogues[0],
            skinConfigsPossibilities = catalogues,
            debugMode = debugMode,
        });
    }

    /// <summary>Adds a component on an object of its own, named after it.</summary>
    internal static T Manager<T>(SceneObject root, T component) where T : Component =>
        root.AddChild(typeof(T).Name).Add(component);

    // The player and the guards are kept off the props by the walkable area, and do not block each other.
    private static void AllowContacts(World world)
    {
        // Bullets meet props, the player and guards, but no pair is listed here for bullets among
        // themselves.
        world.Physics.AllowContacts(Layers.Bullet, LayerMask.Of(Layers.Solid, Layers.Player, Layers.Enemy));
        world.Physics.AllowContacts(Layers.Diamond, LayerMask.Of(Layers.Solid));
        world.Physics.AllowContacts(Layers.PlayerTrigger, LayerMask.Of(Layers.Player));
        world.Physics.AllowContacts(Layers.BushSensor, LayerMask.Of(Layers.BushBasic, Layers.BushVisible));
    }

    /// <summary>
    /// The data manager, the prop holder and the navigation surface are made first, as the level
    /// manager takes them in its initializer. The surface counts the Floor layer as ground and the
    /// Solid layer as obstacles, so a prop on another layer does not narrow the walkable area.
    /// </summary>
    private static LevelManagerScript AddLevel(SceneObject level) => level.Add(new LevelManagerScript
    {
        DataManager = level.Add<LevelDataManager>(),
        ObstacleHolder = level.AddChild("Props"),
        Surface = level.Add(new NavSurface { FloorMask = LayerMask.Of(Layers.Floor), ObstacleMask = LayerMask.Of(Layers.Solid) }),
    });

    private static ObjectPoolingManager AddPools(SceneObject pools) => pools.Add(new ObjectPoolingManager
    {
        ObjectHolder = pools.AddChild("Objects"),
        InactiveLevelObjectHolder = pools.AddChild("Waiting props"),
    });
}
