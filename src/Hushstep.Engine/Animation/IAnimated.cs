namespace Hushstep.Engine.Animation;

/// <summary>Something that moves in the animation phase of a step, after the tweens.</summary>
internal interface IAnimated
{
    void Advance(float seconds);
}
