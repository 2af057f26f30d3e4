namespace Hushstep.Game.Levels;

/// <summary>The kind of layout that a level was generated or drawn as. The definition files hold the numbers.</summary>
public enum LevelType
{
    None = 0,
    Corridor = 1,
    SmallRooms = 2,
    ConnectedRooms = 3,
    Obstacles = 4,
}
