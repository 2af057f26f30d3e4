namespace Hushstep.Game.Core;

public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>The sensor by which bushes notice a guard.</summary>
    public const string BushCollider = "BushCollider";
}
