/*
 * Checks which fault DefinitionValidator reports for a level or component that breaks one or more
 * rules, and that a sound one passes without a message. The definitions are drawn as text by
 * DefinitionFiles, with rows parted by slashes and the bottom row last. Each test compares the
 * verdict and the logged messages, joined with a bar, in one assertion, so an extra message fails
 * it as well.
 */
using Hushstep.Game.Levels;
using Hushstep.Game.Tools;
using Hushstep.Tests.Levels;
using static Hushstep.Tests.Levels.DefinitionFiles;

namespace Hushstep.Tests.Tools;

public sealed class DefinitionValidatorTests
{
    /// <summary>
    /// Starts with the bar because this general message is logged after the specific one.
    /// </summary>
    private const string BadStart = "|Something wrong with Player Start Position";
    private const string MisplacedStart = "Player start position need to be at bottom edge (not in corners)" + BadStart;
    private const string BlockedStart = "Tile above Player start position need to be empty or bush" + BadStart;
    private const string TwoStarts = "There are too many Player start positions in matrix definition" + BadStart;

    /// <summary>
    /// Several rows break more than one rule and so fix the order of checks. "...." is wider than
    /// high, yet the used or missing id is named; "#" has no start, yet its likeness to stored
    /// level 1 is named. In ".TX/O../#S#" the top left cell is shut in by T and O. In ".../.S./#S#"
    /// the start off the bottom edge is reported, not the number of starts.
    /// </summary>
    [Theory]
    [InlineData("2", ".#./.b./#S#", "")]
    [InlineData("2", "###/###/#S#", BlockedStart)]
    [InlineData("2", ".../.X./#S#", BlockedStart)]
    [InlineData("1", "....", "Level with Id 1 is already in LevelDefinitionList")]
    [InlineData("", "....", "Fill all level values")]
    [InlineData("2", ".../#S#", "Height need to be larger than Width")]
    [InlineData("2", "#", "1 same as 2|Similar level already exist")]
    [InlineData("2", ".TX/O../#S#", "There are unreachable walkable tiles")]
    [InlineData("2", ".../.../S##", MisplacedStart)]
    [InlineData("2", ".../.../##S", MisplacedStart)]
    [InlineData("2", ".../.S./#S#", MisplacedStart)]
    [InlineData("2", ".../.../###", "Player start position is not set" + BadStart)]
    [InlineData("2", "..../..../..../#SS#", TwoStarts)]
    public void A_level_is_refused_for_its_first_fault(string id, string picture, string errors)
    {
        using var files = new DefinitionFiles("1");
        using var host = new HeadlessHost(files.Options);
        var validator = new DefinitionValidator(OpenStore(host));

        var isValid = validator
            .IsActualLevelDefinitionValid(new LevelDataDefinition(Draw(picture), id, LevelType.Corridor));

        Assert.Equal((errors == "", errors), (isValid, string.Join('|', host.Log.Messages)));
        host.Log.Clear();
    }

    /// <summary>
    /// The last row differs from the stored component in id and type but is refused, so likeness is
    /// judged by the cells. "XX" is 2 wide and 1 high, while 1 by 1 is no fault of shape.
    /// </summary>
    [Theory]
    [InlineData("b", "./#/.", ComponentType.Obstacle, "")]
    [InlineData("a", "X", ComponentType.Obstacle, "Component with Id a is already in LevelComponentDefinitionList")]
    [InlineData("b", "X", ComponentType.None, "Fill all Component values")]
    [InlineData("b", "XX", ComponentType.Obstacle, "Height need to be larger than Width")]
    [InlineData("b", "T", ComponentType.Obstacle, "a same as b|Similar component already exist")]
    public void A_component_is_refused_for_its_first_fault(string id, string picture, ComponentType type, string errors)
    {
        using var files = new DefinitionFiles();
        using var host = new HeadlessHost(files.Options);
        var store = OpenStore(host);
        // This is the component "a" that the duplicate id and the equal picture run into.
        store.AddLevelComponentDefinition(new LevelComponentDefinition(Draw("T"), "a", 1, 1, ComponentType.RoomFill));
        var cells = Draw(picture);

        var isValid = new DefinitionValidator(store)
            .IsActualLevelComponentValid(new LevelComponentDefinition(cells, id, cells.Width, cells.Height, type));

        Assert.Equal((errors == "", errors), (isValid, string.Join('|', host.Log.Messages)));
        host.Log.Clear();
    }
}
