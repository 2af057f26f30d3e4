namespace Hushstep.Game.Levels;

/// <summary>A one-cell step on the level matrix. North is toward the camera (-z) and East is +x.</summary>
public enum ESide
{
    North,
    East,
    South,
    West,
}

public static class SideExtensions
{
    public static ESide Opposite(this ESide side) => (ESide)(((int)side + 2) % 4);
}
