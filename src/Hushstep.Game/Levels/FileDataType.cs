namespace Hushstep.Game.Levels;

/// <summary>One of the two lists of definitions, each with a file of its own.</summary>
public enum FileDataType
{
    Component = 0,
    Level = 1,
}
