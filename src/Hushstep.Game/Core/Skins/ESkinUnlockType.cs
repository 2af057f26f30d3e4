namespace Hushstep.Game.Core.Skins;

public enum ESkinUnlockType
{
    None,

    /// <summary>Bought with diamonds.</summary>
    Regular,

    /// <summary>Unlocked by watching videos.</summary>
    Premium,

    /// <summary>Won in the keys bonus game.</summary>
    Reward,
}
