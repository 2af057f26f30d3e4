namespace Hushstep.Engine.Storage;

/// <summary>A table that knows what the rules assume of it, so that a bad one is refused when it loads.</summary>
public interface ICheckedContent
{
    IEnumerable<string> FindProblems();
}
