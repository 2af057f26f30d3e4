using System.Text.Json;
using Hushstep.Game.Levels;

namespace Hushstep.Tests.Levels;

/// <summary>An asset folder of one test's own, with two small definition files in it.</summary>
internal sealed class DefinitionFiles : IDisposable
{
    public const string LevelFile = "Resources/leveldefinitions.txt";
    public const string ComponentFile = "Resources/levelcomponentdefinitions.txt";

    /// <summary>Each level is one cell that holds its id as a number.</summary>
    public DefinitionFiles(params string[] levelIds)
        : this(levelIds.Select(id => (id, new[,] { { int.Parse(id) } })))
    {
    }

    private DefinitionFiles(IEnumerable<(string Id, int[,] Cells)> levels)
    {
        Folder.Write(ComponentFile, "[]");
        Folder.Write(LevelFile, JsonSerializer.Serialize(levels.Select(level => new
        {
            LevelId = level.Id,
            LevelSizeX = level.Cells.Width,
            LevelSizeY = level.Cells.Height,
            DataMatrix = level.Cells.Cast<int>().Chunk(level.Cells.Height),
            LevelType = LevelType.Corridor,
        })));
    }

    public TemporaryFolder Folder { get; } = new();

    public HostOptions Options => new() { AssetFolder = Folder.Path };

    /// <summary>Levels numbered from 1, drawn from pictures as <see cref="Draw"/> takes them.</summary>
    public static DefinitionFiles Drawn(params string[] pictures) =>
        new(pictures.Select((picture, i) => ($"{i + 1}", Draw(picture))));

    /// <summary>A matrix from a picture of it: rows from the top down, joined by slashes.</summary>
    public static int[,] Draw(string picture)
    {
        var rows = picture.Split('/');
        var matrix = new int[rows[0].Length, rows.Length];
        foreach (var (x, y) in matrix.Cells())
            matrix[x, y] = rows[^(y + 1)][x] is var sign and not 'S' ? ".#bTXO".IndexOf(sign) : 99;
        return matrix;
    }

    public static LevelDataManager OpenStore(HeadlessHost host) =>
        host.World.Spawn<LevelDataManager>(root => root.Add<LevelDataManager>());

    public void Dispose() => Folder.Dispose();
}
