namespace Hushstep.Game.Services;

/// <summary>The variants of the level difficulty.</summary>
public enum ELevelABTest
{
    Base = 0,
    B = 1,
    C = 2,
}
