/*
 * Turns lists of definitions into JSON and back, rejecting text that would leave a gap in a
 * record. Both ways share Options, whose converter handles matrices as nested arrays, since the
 * serializer has no support of its own for int[,].
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hushstep.Game.Levels;

/// <summary>The text of a definition file: one JSON array of records, each matrix an array of columns.</summary>
internal static class DefinitionText
{
    /// <summary>
    /// Without the first option, a missing field would quietly become 0 or null instead of failing.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        RespectRequiredConstructorParameters = true,
        Converters = { new MatrixConverter() },
    };

    public static string Write<T>(List<T> definitions) => JsonSerializer.Serialize(definitions, Options);

    /// <exception cref="JsonException">The text is not a list of such records.</exception>
    public static List<T> Read<T>(string text) =>
        JsonSerializer.Deserialize<List<T>>(text, Options) is { } list && list.TrueForAll(entry => entry is not null)
            ? list
            : throw new JsonException("it is not a list of definitions");

    private sealed class MatrixConverter : JsonConverter<int[,]>
    {
        /// <summary>
        /// Sends a JSON null to Read, which rejects it, instead of letting it through as a null
        /// matrix.
        /// </summary>
        public override bool HandleNull => true;

        public override int[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var columns = JsonSerializer.Deserialize<int[][]>(ref reader, options);
            if (columns is not [{ Length: > 0 and var height }, ..] || columns.Any(column => column?.Length != height))
                throw new JsonException("a matrix is missing, empty or not rectangular");

            var matrix = new int[columns.Length, height];
            foreach (var (x, y) in matrix.Cells())
                matrix[x, y] = columns[x][y];
            return matrix;
        }

        /// <summary>
        /// Cast walks the last index fastest, so each chunk of Height values is one column: a 2 x 3
        /// matrix gives two arrays of three.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, int[,] value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Cast<int>().Chunk(value.Height), options);
    }
}
