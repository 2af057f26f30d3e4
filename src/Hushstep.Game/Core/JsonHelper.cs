using System.Text.Json;

namespace Hushstep.Game.Core;

/// <summary>Stores a list of records as one JSON text: <c>{"Items":[...]}</c>.</summary>
public static class JsonHelper
{
    /// <summary>How everything in the preference store is written: members as they are named, enumerations as numbers.</summary>
    internal static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static T[] FromJson<T>(string json)
    {
        var items = JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items;
        return items is null || items.Any(item => item is null)
            ? throw new JsonException("The text does not hold a list of records.")
            : items;
    }

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    private sealed record Wrapper<T>(T[] Items);
}
