namespace Hushstep.Engine.Scenes;

/// <summary>One of 32 groups of objects that rays, contacts and cameras can tell apart. A game names its own.</summary>
public readonly record struct Layer(int Index)
{
    public static readonly Layer Default = new(0);
}
