using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hushstep.Engine.Storage;

/// <summary>Content by path: files under <c>Resources</c>, and objects that a scene has registered.</summary>
public sealed class ResourceLibrary
{
    // Strict, so that a slip in a hand-written table is reported instead of read as a zero.
    private static readonly JsonSerializerOptions TableOptions = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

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
    public string LoadText(string path) => Read(path + ".txt");

    /// <summary>Reads <paramref name="path"/><c>.json</c>. A table that is an <see cref="ICheckedContent"/> is checked.</summary>
    public T LoadTable<T>(string path)
    {
        var file = path + ".json";
        try
        {
            var table = JsonSerializer.Deserialize<T>(Read(file), TableOptions) ?? throw new JsonException("it is empty");
            var parts = (table as IEnumerable<ICheckedContent>) ?? (table is ICheckedContent one ? [one] : []);
            if (parts.SelectMany(part => part?.FindProblems() ?? ["an entry is null"]).FirstOrDefault() is { } problem)
                throw new JsonException(problem);
            return table;
        }
        catch (JsonException exception)
        {
            throw new ContentException(Path.Combine(Folder, file), exception.Message, exception);
        }
    }

    internal void DeliverNext()
    {
        if (_readiness.IsCompleted && _requests.TryDequeue(out var deliver))
            Callback.Run(deliver);
    }

    private string Read(string file)
    {
        var path = Path.Combine(Folder, file);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, File.Exists(path) ? "cannot be read" : "is missing", exception);
        }
    }
}
