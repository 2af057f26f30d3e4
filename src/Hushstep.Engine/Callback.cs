namespace Hushstep.Engine;

/// <summary>Runs game code on the engine's behalf: a failure is logged and the step goes on.</summary>
internal static class Callback
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
