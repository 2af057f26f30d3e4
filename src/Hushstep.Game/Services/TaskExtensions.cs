namespace Hushstep.Game.Services;

internal static class TaskExtensions
{
    /// <summary>
    /// Hands the task to <paramref name="continuation"/> in the first step after it has ended, however it did.
    /// </summary>
    public static void ContinueOnMainThread<T>(this T task, Action<T> continuation) where T : Task
    {
        var mainThread = World.Current.MainThread;
        task.ContinueWith(
            _ => mainThread.Post(() => continuation(task)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
