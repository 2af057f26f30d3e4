using System.Text.Json;
using System.Text.Json.Nodes;
using Hushstep.Game.Services;
using Hushstep.Platform.Analytics;

namespace Hushstep.Harness;

/// <summary>One line of the analytics file.</summary>
public sealed record RecordedEvent(DateTimeOffset Time, string Name, JsonObject Parameters)
{
    /// <summary>The value of a parameter as text; null when the event has no such parameter.</summary>
    public string? this[string parameter] => Parameters[parameter]?.ToString();

    /// <summary>What the running game has recorded in its data folder so far, oldest first.</summary>
    public static IReadOnlyList<RecordedEvent> ReadAll(string dataFolder)
    {
        ((FileAnalytics)Providers.Current.Analytics).Flush();
        var path = Path.Combine(dataFolder, FileAnalytics.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(Parse)] : [];
    }

    private static RecordedEvent Parse(string line) =>
        JsonSerializer.Deserialize<RecordedEvent>(line, JsonSerializerOptions.Web)!;
}
