namespace Hushstep.Tests.Engine;

/// <summary>A world with nothing in it, and a list for a test to note what happens in.</summary>
public abstract class EmptyWorldTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected World World => Host.World;

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected SceneObject NewObject() => World.Scene.Root.AddChild("Object");

    /// <summary>A component to own routines and scheduled calls.</summary>
    protected Component NewComponent() => NewObject().Add(new Probe([]));

    protected Action Note(string text) => () => Trace.Add(text);

    /// <summary>Checks what has been noted since the last check.</summary>
    protected void AssertTrace(params string[] expected)
    {
        Assert.Equal(expected, Trace);
        Trace.Clear();
    }
}
