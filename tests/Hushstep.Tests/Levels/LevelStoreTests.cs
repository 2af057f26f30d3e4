/*
 * Checks how LevelDataManager picks levels, saves and reloads definitions, and treats broken files
 * and unknown ids. Each test writes a temporary asset folder through DefinitionFiles, starts a
 * host on it and opens a store, which reads the files. Results are checked through the store, the
 * files on disk and the host's log.
 */
using Hushstep.Game.Levels;
using static Hushstep.Tests.Levels.DefinitionFiles;

namespace Hushstep.Tests.Levels;

public sealed class LevelStoreTests
{
    /// <summary>
    /// Ids sort as text, so 10 comes before 2, and 666 between 6 and 7. In the first row ten ids
    /// give a cycle of eight: number 6 lands on 666 and passes on to 7, number 7 gives 7 as well,
    /// and number 8 starts over at 1. Negative numbers wrap too: with a cycle of three, -2 counts
    /// as 1. The tutorial is picked only if there is nothing else.
    /// </summary>
    [Theory]
    [InlineData("9 8 7 666 6 5 4 3 2 1", 2, "3 4 5 6 7 7 1 2 3")]
    [InlineData("2 10 1 666 7", 0, "1 10 2 1")]
    [InlineData("1 2 3 4 666", -2, "2 3 1")]
    [InlineData("666 7", 0, "7 7")]
    [InlineData("666", 5, "666")]
    public void Level_numbers_cycle_through_the_sorted_list_and_skip_the_tutorial(string ids, int first, string picks)
    {
        using var files = new DefinitionFiles(ids.Split());
        using var host = new HeadlessHost(files.Options);
        var store = OpenStore(host);

        var picked = Enumerable.Range(first, picks.Split().Length).Select(number => store.GetLevelMatrix(number)[0, 0]);

        Assert.Equal(picks, string.Join(' ', picked));
    }

    [Fact]
    public void Definitions_are_saved_column_by_column_and_read_back()
    {
        using var files = new DefinitionFiles();
        using var host = new HeadlessHost(files.Options);
        var store = OpenStore(host);
        // The first index is x, so this is 2 wide and 3 high, and each inner array in the saved
        // file is one column.
        int[,] cells = { { 1, 2, 3 }, { 4, 5, 99 } };
        store.AddLevelDefinition(new LevelDataDefinition(cells, "a", LevelType.SmallRooms));
        store.AddLevelComponentDefinition(new LevelComponentDefinition(cells, "b", 2, 3, ComponentType.RoomFill));

        store.Save(FileDataType.Level);
        store.Save(FileDataType.Component);

        Assert.Equal(
            """[{"LevelId":"a","LevelSizeX":2,"LevelSizeY":3,"DataMatrix":[[1,2,3],[4,5,99]],"LevelType":2}]""",
            files.Folder.Read(LevelFile));
        Assert.Equal(
            """[{"LevelComponentId":"b","SizeX":2,"SizeY":3,"ComponentDataMatrix":[[1,2,3],[4,5,99]],"Type":1}]""",
            store.ReadFromFile(store.fileComponentDefinition));

        // A second store has only the files to go by, so it proves what was really written.
        var reopened = OpenStore(host);
        Assert.Equal(cells, reopened.GetLevelMatrix("a"));
        // No component of 3 by 2 is stored, but the one of 2 by 3 fits after a quarter turn. The
        // type has to match as well, which is why the next request gives null.
        int[,] turned = { { 4, 1 }, { 5, 2 }, { 99, 3 } };
        Assert.Equal(turned, reopened.GetComponentMatrix(3, 2, ComponentType.RoomFill));
        Assert.Null(reopened.GetComponentMatrix(2, 3, ComponentType.Obstacle));

        reopened.CreateComponentDataFile();
        Assert.Equal("[]", files.Folder.Read(ComponentFile));
    }

    /// <summary>
    /// The rows stand for a missing file, text cut short, an empty entry, columns of unequal
    /// length, no matrix, and an object where a list belongs.
    /// </summary>
    [Theory]
    [InlineData(LevelFile, null)]
    [InlineData(LevelFile, "[{\"LevelId\":\"1\",")]
    [InlineData(LevelFile, "[null]")]
    [InlineData(LevelFile, """[{"LevelId":"1","DataMatrix":[[0,0],[0]],"LevelType":1}]""")]
    [InlineData(LevelFile, """[{"LevelId":"1","DataMatrix":null,"LevelType":1}]""")]
    [InlineData(ComponentFile, "{}")]
    public void A_broken_file_is_named_in_one_line_and_is_never_saved_over(string file, string? text)
    {
        using var files = new DefinitionFiles("1", "2", "666");
        File.Delete(files.Folder.PathOf(file));
        if (text is not null)
            files.Folder.Write(file, text);
        using var host = new HeadlessHost(files.Options);

        var store = OpenStore(host);

        Assert.DoesNotContain('\n', Assert.Single(host.Log.Messages));
        host.Log.ExpectError(Path.GetFileName(file));
        // Levels are refused here even when only the component file is broken.
        Assert.False(store.Save(FileDataType.Level));
        host.Log.ExpectError("was not saved");
        // One bad file leaves the store without levels, so a request by number falls back to an
        // empty matrix of 10 by 10 and logs an error.
        Assert.Equal(new int[10, 10], store.GetLevelMatrix(2));
        host.Log.ExpectError("No level definition in LevelDefinitionList");
        if (text is not null)
            Assert.Equal(text, files.Folder.Read(file));
    }

    [Fact]
    public void Ids_are_unique_and_an_unknown_one_is_reported()
    {
        using var files = new DefinitionFiles("2", "1");
        using var host = new HeadlessHost(files.Options);
        var store = OpenStore(host);

        // The level of 2 by 2 is turned away and the stored one kept, as the size of 1 x 1 in the
        // last message shows.
        store.AddLevelDefinition(new LevelDataDefinition(new int[2, 2], "1", LevelType.Corridor));
        store.RemoveLevelDefinition("2");
        store.RemoveLevelDefinition("2");
        // A lookup by id reports the miss and gives null, unlike a lookup by number, which has a
        // matrix to fall back on.
        Assert.Null(store.GetLevelMatrix("2"));
        store.PrintLevelHierarchy();

        Assert.Equal(
            [
                "LevelDefinitionList already contain level with ID 1",
                "Level with id2 was successfully removed",
                "LevelDefinitionList does not contain level with ID 2",
                "Cant find levelMatrix with ID 2",
                "Level structure hierarchy\nsize: 1 x 1\t\t levelId: 1",
            ],
            host.Log.Messages);
        host.Log.Clear();
    }
}
