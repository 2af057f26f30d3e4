using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hushstep.Platform.Analytics;

/// <summary>
/// Appends events to a file, one JSON object a line, off the main thread. A full file is rolled to one older
/// generation, so the two together stay bounded.
/// </summary>
public sealed class FileAnalytics(string path, TimeProvider clock) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string RolledSuffix = ".1";

    private const int MostHeldEvents = 1000;

    private static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly List<Entry> _held = [];
    private ConsentStatus? _storage;
    private Task _writing = Task.CompletedTask;
    private bool _lastWriteFailed;

    public long MaxFileBytes { get; init; } = 1 << 20;

    /// <summary>
    /// Keeps events in memory until <see cref="SetConsent"/> says whether they may be stored, so that a refusal also
    /// covers what happened while the question was open.
    /// </summary>
    public bool AwaitsConsent { get; init; }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (_storage == ConsentStatus.Denied)
            return;

        var entry = new Entry(clock.GetUtcNow(), name, [.. parameters]);
        if (_storage == ConsentStatus.Granted || !AwaitsConsent)
            Write(entry);
        else if (_held.Count < MostHeldEvents)
            _held.Add(entry);
    }

    public void SetConsent(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consents)
    {
        // The other types are about sharing with advertisers, and this file is shared with nobody.
        foreach (var (_, status) in consents.Where(consent => consent.Type == ConsentType.AnalyticsStorage))
        {
            _storage = status;
            if (status == ConsentStatus.Granted)
                _held.ForEach(Write);
            _held.Clear();
        }
    }

    /// <summary>Waits until what may be stored is on disk.</summary>
    public void Flush() => _writing.Wait();

    private void Write(Entry entry) => _writing = _writing.ContinueWith(_ => Append(entry), TaskScheduler.Default);

    private void Append(Entry entry)
    {
        var parameters = new OrderedDictionary<string, object>();
        foreach (var parameter in entry.Parameters)
            parameters[parameter.Name] = parameter.Value;
        var json = JsonSerializer.SerializeToUtf8Bytes(new { time = entry.Time, name = entry.Name, parameters }, Json);
        byte[] line = [.. json, (byte)'\n'];

        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length + line.Length > MaxFileBytes)
                File.Move(path, path + RolledSuffix, overwrite: true);
            File.AppendAllBytes(path, line);
            _lastWriteFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_lastWriteFailed)
                Log.Warning($"Analytics events are being lost: {exception.Message}");
            _lastWriteFailed = true;
        }
    }

    private sealed record Entry(DateTimeOffset Time, string Name, EventParameter[] Parameters);
}
