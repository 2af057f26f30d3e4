/*
 * Supplies configuration texts by laying the last activated values over the defaults. FetchAsync
 * reads and checks a document but only holds it in memory; Activate then writes it to the
 * preferences, from which Values reads. A fetched value therefore has no effect until Activate is
 * called.
 */
using System.Text.Json;
using Hushstep.Engine.Storage;
using Hushstep.Platform.Http;

namespace Hushstep.Platform.Configuration;

/// <summary>
/// Reads one JSON object of key to text from a web address or a file. The last good one is kept in the preferences
/// and serves when a fetch fails. With no address there are only the defaults.
/// </summary>
public sealed class JsonRemoteConfig(string? address, IHttpClient http, Preferences preferences, TimeProvider clock)
    : IRemoteConfigService
{
    public const string LastGoodKey = "remote_config";

    private const int MaxBytes = 64 * 1024;

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string>? _fetched;

    public FetchStatus LastFetchStatus { get; private set; }

    /// <summary>
    /// UnionBy keeps the first pair for a key, so stored values win: stored a=1 over defaults a=0,
    /// b=2 gives a=1, b=2. Each read parses the stored text again.
    /// </summary>
    public IReadOnlyDictionary<string, string> Values => LastGood().UnionBy(_defaults, pair => pair.Key).ToDictionary();

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public async Task FetchAsync()
    {
        try
        {
            // Assigned only after reading and parsing succeed, so a failed fetch leaves the
            // previous document in place. With no address the fetch succeeds without reading.
            if (address is not null)
                _fetched = Parse(await ReadAsync(address).ConfigureAwait(false));
            LastFetchStatus = FetchStatus.Success;
        }
        catch
        {
            LastFetchStatus = FetchStatus.Failure;
            throw;
        }
    }

    public void Activate()
    {
        // Null until a fetch has delivered a document; the stored values then stay as they are.
        if (_fetched is not null)
            preferences.SetString(LastGoodKey, JsonSerializer.Serialize(_fetched));
    }

    private async Task<byte[]> ReadAsync(string source)
    {
        if (Uri.TryCreate(source, UriKind.Absolute, out var uri) && !uri.IsFile)
        {
            var response = await http.GetAsync(source).ConfigureAwait(false);
            return response.Error is null ? response.Body : throw new HttpRequestException(response.Error);
        }

        // A file can hang too, on a network drive.
        var path = uri?.LocalPath ?? source;
        // The time limit ends the wait, not the read itself, which may go on in its pool thread.
        return await Task.Run(() => ReadFile(path)).WaitAsync(BoundedHttpClient.TimeLimit, clock).ConfigureAwait(false);
    }

    private static byte[] ReadFile(string path)
    {
        using var file = File.OpenRead(path);
        // One byte over the limit, so that Parse can tell a file of exactly 65536 bytes, which
        // passes, from a longer one, which is cut at 65537 and refused.
        var buffer = new byte[MaxBytes + 1];
        return buffer[..file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false)];
    }

    private static Dictionary<string, string> Parse(byte[] json)
    {
        if (json.Length > MaxBytes)
            throw new InvalidDataException($"The configuration is larger than {MaxBytes} bytes.");

        // Through a stream, which skips the byte order mark that some editors write.
        return Checked(JsonSerializer.Deserialize<Dictionary<string, string>>(new MemoryStream(json)));
    }

    /// <summary>
    /// A JSON null can get past the non-nullable types, both as the whole document and as a single
    /// value, so both are refused here.
    /// </summary>
    private static Dictionary<string, string> Checked(Dictionary<string, string>? values) =>
        values is null || values.ContainsValue(null!)
            ? throw new JsonException("The configuration must be an object whose values are texts.")
            : values;

    private Dictionary<string, string> LastGood()
    {
        // Values stored while an address was set are ignored, not deleted, once there is none.
        if (address is null)
            return [];

        try
        {
            var stored = preferences.GetString(LastGoodKey, "{}");
            return Checked(JsonSerializer.Deserialize<Dictionary<string, string>>(stored));
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored remote configuration is unreadable and is dropped: {exception.Message}");
            preferences.Delete(LastGoodKey);
            return [];
        }
    }
}
