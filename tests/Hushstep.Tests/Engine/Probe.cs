/*
 * Lets a test watch and steer the life of a component: each overridden callback passes its label
 * to Note, which appends to the list that the test supplied and then runs the reaction stored
 * under that label, if there is one.
 */
namespace Hushstep.Tests.Engine;

/// <summary>Writes each callback that it gets into a list, as "name callback", and then does what the test asks.</summary>
internal sealed class Probe(List<string> trace, string name = "") : Component
{
    /// <summary>
    /// Keys are the bare labels passed to Note, such as "frame", without the probe's name. A key
    /// that matches no label is silently never run.
    /// </summary>
    public Dictionary<string, Action> Reactions { get; } = [];

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Note("quit");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback)
    {
        // Trim drops the leading space when the name is empty. The entry is made before the
        // reaction runs, so whatever the reaction records comes after it.
        trace.Add($"{name} {callback}".Trim());
        Reactions.GetValueOrDefault(callback)?.Invoke();
    }
}
