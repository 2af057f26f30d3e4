namespace Hushstep.Game.Core;

public static class Layers
{
    public static readonly Layer Floor = new(1);

    /// <summary>Walls, trees, boxes and barrels.</summary>
    public static readonly Layer Solid = new(2);

    public static readonly Layer Player = new(3);

    /// <summary>A guard's body, which stops other guards' bullets.</summary>
    public static readonly Layer Enemy = new(4);

    /// <summary>Triggers that wait for the player: the key, a guard's kill contact and shield.</summary>
    public static readonly Layer PlayerTrigger = new(5);

    public static readonly Layer BushSensor = new(6);
    public static readonly Layer Bullet = new(7);
    public static readonly Layer Diamond = new(8);

    /// <summary>A bush that guards cannot see through.</summary>
    public static readonly Layer BushBasic = new(11);

    /// <summary>A bush with a guard in it, which hides nothing.</summary>
    public static readonly Layer BushVisible = new(14);
}
