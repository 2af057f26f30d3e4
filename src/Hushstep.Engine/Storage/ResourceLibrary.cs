namespace Hushstep.Engine.Storage;

/// <summary>Content by path: files under <c>Resources</c>, and objects that a scene has registered.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, object> _registered = [];
    private readonly Queue<Action> _requests = new();
    private Task _readiness = Task.CompletedTask;

    internal ResourceLibrary(string assetFolder) => Folder = Path.Combine(assetFolder, "Resources");

    /// <summary>The folder that the files are read from, and that tools write to.</summary>
    public string Folder { get; }

    public void Register(string path, object resource) => _registered[path] = resource;

    public T Load<T>(string path) where T : class =>
        _registered.GetValueOrDefault(path) as T ?? throw new ContentException(path, $"no such {typeof(T).Name}");

    /// <summary>Loads later: requests arrive one a step, in order, and after the scene's first-frame callbacks.</summary>
    public void LoadAsync<T>(string path, Action<T> arrived) where T : class =>
        _requests.Enqueue(() => arrived(Load<T>(path)));

    /// <summary>Holds back the requests made after this call until the host's own preparations are done.</summary>
    public void HoldUntil(Task ready) => _requests.Enqueue(() => _readiness = ready);

    /// <summary>The text of the file <paramref name="path"/><c>.txt</c>.</summary>
    public string LoadText(string path) => ContentFile.ReadText(Path.Combine(Folder, path + ".txt"));

    /// <summary>Reads <paramref name="path"/><c>.json</c>. A table that is an <see cref="ICheckedContent"/> is checked.</summary>
    public T LoadTable<T>(string path) => ContentFile.ReadTable<T>(Path.Combine(Folder, path + ".json"));

    internal void DeliverNext()
    {
        if (_readiness.IsCompleted && _requests.TryDequeue(out var deliver))
            Callback.Run(deliver);
    }
}
