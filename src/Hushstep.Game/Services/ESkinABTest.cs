namespace Hushstep.Game.Services;

/// <summary>The variants of the skin catalogue.</summary>
public enum ESkinABTest
{
    Base = 0,
    B = 1,
}
