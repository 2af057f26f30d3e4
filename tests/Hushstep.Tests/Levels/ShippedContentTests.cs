/*
 * Puts the shipped level and block definitions through the editor's validator one by one, and
 * tests the guard plan of each variant of level configuration. The store is emptied first and
 * refilled as each definition passes, so the block lookups at the end work on accepted blocks
 * alone. FaultsOf adds layout demands of its own: it reads a matrix, changes nothing and returns a
 * text for each unmet demand. The variants are tested in a running game, because their plans are
 * read back from its level.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Levels;
using Hushstep.Game.Services;
using Hushstep.Game.Tools;

namespace Hushstep.Tests.Levels;

public sealed class ShippedContentTests
{
    [Fact]
    public void Every_level_and_component_would_be_accepted_by_the_editor_and_can_be_played()
    {
        using var host = new HeadlessHost();
        var store = DefinitionFiles.OpenStore(host);
        var validator = new DefinitionValidator(store);
        var levels = store.LevelDefinitionList.ToList();
        var blocks = store.LevelComponentDefinitionList.ToList();
        // The lists above are copies, so clearing the store does not empty them. The validator
        // holds this same store and therefore judges each definition with only the earlier ones in
        // it.
        store.LevelDefinitionList.Clear();
        store.LevelComponentDefinitionList.Clear();

        Assert.All(levels, level =>
        {
            Assert.True(validator.IsActualLevelDefinitionValid(level), level.LevelId);
            Assert.Empty(FaultsOf(level.DataMatrix).Select(fault => $"{level.LevelId} {fault}"));
            store.AddLevelDefinition(level);
        });
        Assert.All(blocks, block =>
        {
            Assert.True(validator.IsActualLevelComponentValid(block), block.LevelComponentId);
            // The size a block declares must match its matrix.
            Assert.Equal(new LevelGrid(block.SizeX, block.SizeY), LevelGrid.Of(block.ComponentDataMatrix));
            store.AddLevelComponentDefinition(block);
        });

        // Three digits keep the tutorial last, and so out of the cycle of level numbers.
        Assert.All(levels, level => Assert.Matches(@"^\d{3}$", level.LevelId));
        Assert.Equal(AllDefinition.TutorialLevelId, levels[^1].LevelId);
        // The lowest enum value must not occur in any level, and each other value must occur at
        // least once.
        Assert.Equal(Enum.GetValues<LevelType>().Skip(1), levels.Select(level => level.LevelType).Distinct().Order());

        // The generator's blocks are at most seven cells a side, and a room is at least two inside.
        foreach (var (x, y) in new int[8, 8].Cells().Where(size => size is { X: > 0, Y: > 0 }))
        {
            Assert.NotNull(store.GetComponentMatrix(x, y, ComponentType.Obstacle));
            // A room fill must exist exactly when both sides exceed one: 2 x 2 needs one, 1 x 5
            // must have none.
            Assert.Equal(x > 1 && y > 1, store.GetComponentMatrix(x, y, ComponentType.RoomFill) is not null);
        }
    }

    [Fact]
    public void Every_variant_starts_gently_brings_shields_and_reaches_ten_to_twelve_guards()
    {
        using var game = HeadlessGame.WithoutScreens();
        var variants = game.Tools.levelConfigsPossibilities;
        Assert.Equal(Enum.GetValues<ELevelABTest>(), variants.Select(variant => variant.abTest));

        foreach (var variant in variants)
        {
            (int Basic, int Shielded) Plan(int level)
            {
                // The plan is read from the game's level, so read it before the next call replaces
                // it.
                variant.SetLevelConfig(level);
                return (game.Level.BasicEnemyCount, game.Level.ShieldEnemyCount);
            }

            // The tutorial's display counts these two.
            Assert.Equal((2, 0), Plan(1));
            Assert.InRange(Plan(2).Basic, 2, 3);
            // With no shielded guard up to level nine this yields 0, which is out of range and
            // fails as well.
            Assert.InRange(Enumerable.Range(1, 9).FirstOrDefault(level => Plan(level).Shielded > 0), 5, 8);
            Assert.InRange(Plan(39).Basic + Plan(39).Shielded, 10, 12);
        }
    }

    private static IEnumerable<string> FaultsOf(int[,] level)
    {
        // HasCell comes first, so a neighbour beyond the edge counts as closed instead of being
        // read.
        bool IsOpen(int x, int y) => level.HasCell(x, y) && AllDefinition.IsWalkableTile(level[x, y]);
        int Exits(int x, int y) =>
            new[] { IsOpen(x - 1, y), IsOpen(x + 1, y), IsOpen(x, y - 1), IsOpen(x, y + 1) }.Count(isOpen => isOpen);

        var floor = level.Cells().Where(cell => level[cell.X, cell.Y] == AllDefinition.EmptyTile).ToList();
        // Single throws unless there is exactly one start, so that error shows as an exception and
        // not as a fault text.
        var start = level.Cells().Single(cell => level[cell.X, cell.Y] == AllDefinition.PlayerStartPosition);
        // Columns 2 to 12 with rows 1 to 11, or 12 to 22, give 121 cells for each half, of which
        // 30 must be free.
        var keyRows = floor.Where(cell => cell.X is >= 2 and < 13).Select(cell => cell.Y).ToList();
        // Distance is measured from row 0 in the start's column: seven rows straight up is still
        // too near, eight is enough.
        var guardCells = floor.Count(cell => double.Hypot(cell.X - start.X, cell.Y) > 7);
        (bool Holds, string Fault)[] demands =
        [
            (level is { Width: 15, Height: 25 }, "is not 15 x 25"),
            (level.Cells().All(c => level[c.X, c.Y] is >= 0 and <= 5 || c == start), "has an unknown code"),
            (!level.Cells().Any(c => (c.X is 0 or 14 || c.Y is 0 or 24) && IsOpen(c.X, c.Y)), "is not walled"),
            (floor.Contains((start.X, 1)), "has no free cell in front of its start"),
            (floor.Count(cell => Exits(cell.X, cell.Y) != 2) >= 20, "has few idle points"),

            // The key's cell is found by a hundred blind draws, and the guards' by five hundred.
            (keyRows.Count(y => y is >= 1 and < 12) >= 30, "has little room for a key in its lower half"),
            (keyRows.Count(y => y is >= 12 and < 23) >= 30, "has little room for a key in its upper half"),
            (guardCells >= 2 * LevelConfigs.BonusLevelGuards, "has little room for guards"),
        ];
        return demands.Where(demand => !demand.Holds).Select(demand => demand.Fault);
    }
}
