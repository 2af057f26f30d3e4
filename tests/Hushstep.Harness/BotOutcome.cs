namespace Hushstep.Harness;

public enum BotOutcome
{
    Won,
    Died,

    /// <summary>Neither won nor lost in the time given.</summary>
    Stalled,
}
