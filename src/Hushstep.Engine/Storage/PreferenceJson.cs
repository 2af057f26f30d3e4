using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hushstep.Engine.Storage;

/// <summary>The stored form of preferences: one flat JSON object of numbers and texts.</summary>
internal static class PreferenceJson
{
    // The texts are often JSON themselves; the relaxed encoder keeps their quotes readable.
    private static readonly JsonSerializerOptions Options =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Format(IReadOnlyDictionary<string, object> values)
    {
        // JSON has no NaN or infinity, and one such number must not keep the rest from being saved.
        var storable = values.Where(pair => pair.Value is not double number || double.IsFinite(number));
        return JsonSerializer.Serialize(storable.OrderBy(pair => pair.Key, StringComparer.Ordinal).ToDictionary(), Options);
    }

    /// <summary>Answers whether the whole text is sound. Either way, the sound entries are given.</summary>
    public static bool TryParse(string text, out Dictionary<string, object> values)
    {
        values = [];
        try
        {
            using var document = JsonDocument.Parse(text);
            var isSound = true;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number)
                    values[entry.Name] = entry.Value.GetDouble();
                else
                    isSound = false;
            }

            return isSound;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
