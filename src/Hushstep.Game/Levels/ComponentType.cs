namespace Hushstep.Game.Levels;

/// <summary>What the layout generator uses a block of cells for. The definition files hold the numbers.</summary>
public enum ComponentType
{
    None = 0,

    /// <summary>The inside of a walled room.</summary>
    RoomFill = 1,

    /// <summary>A block of an open obstacle area.</summary>
    Obstacle = 2,
}
