using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hushstep.Engine.Storage;

/// <summary>Reads hand-written files. Whatever is wrong with one is thrown as a <see cref="ContentException"/>.</summary>
public static class ContentFile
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

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ContentException(path, Path.Exists(path) ? "cannot be read" : "is missing", exception);
        }
    }

    /// <summary>Reads a JSON file. A table that is an <see cref="ICheckedContent"/>, or a list of them, is checked.</summary>
    public static T ReadTable<T>(string path)
    {
        try
        {
            var table = JsonSerializer.Deserialize<T>(ReadText(path), TableOptions) ?? throw new JsonException("it is empty");
            var parts = (table as IEnumerable<ICheckedContent>) ?? (table is ICheckedContent one ? [one] : []);
            if (parts.SelectMany(part => part?.FindProblems() ?? ["an entry is null"]).FirstOrDefault() is { } problem)
                throw new JsonException(problem);
            return table;
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, exception.Message.ReplaceLineEndings(" "), exception);
        }
    }
}
