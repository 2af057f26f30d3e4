namespace Hushstep.Engine.Navigation;

/// <summary>The baked area and the agents that are on it.</summary>
internal sealed class NavWorld
{
    private readonly List<NavAgent> _crowd = [];

    /// <summary>Null while there is nowhere to walk.</summary>
    public PathFinder? Finder { get; set; }

    public LiveList<NavAgent> Agents { get; } = new();

    public void Advance(float deltaTime)
    {
        if (Finder is null || deltaTime <= 0)
            return;

        _crowd.Clear();
        foreach (var agent in Agents)
        {
            if (agent.AvoidsOthers)
            {
                agent.NoteOutsideMove(Finder);
                _crowd.Add(agent);
            }
        }

        for (var i = 0; i < _crowd.Count; i++)
        {
            for (var j = 0; j < i; j++)
                NavAgent.Jostle(_crowd[i], _crowd[j]);
        }

        foreach (var agent in Agents)
            agent.Advance(Finder, deltaTime);
    }

    /// <summary>Puts back the agents that a tween has carried off the area, before anyone sees it.</summary>
    public void Confine()
    {
        if (Finder is null)
            return;

        foreach (var agent in Agents)
            agent.Confine(Finder.Area);
    }
}
