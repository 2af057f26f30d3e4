/*
 * Raises game events by name and checks how quests count them, which quest is drawn next, and what
 * is read from and written to the preferences. Each test starts a headless game first and disposes
 * it at the end; events are then raised through the static GameEventSystem by way of the
 * Happenings table. Tests that need chosen kinds build their own QuestConfigs with Quests, while
 * those about stored text start the game with Runs.StartWith on what Slot and List compose.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Core.Quests;
using Hushstep.Game.Guards;
using static Hushstep.Game.Core.Quests.EQuestType;

namespace Hushstep.Tests.Core;

public sealed class QuestTests
{
    /// <summary>
    /// One kill takes this quest from 4 to 5, well short of its target of 10. The text is compared
    /// whole with what the game stores, so its property order and lack of spaces matter.
    /// </summary>
    private const string Slot = """{"config":{"questType":1,"value":10,"reward":5},"progress":4}""";

    /// <summary>
    /// The keys are the words used in the stories below. Gems come two at a time, so that a count
    /// can overshoot a target of 3.
    /// </summary>
    private static readonly Dictionary<string, Action> Happenings = new()
    {
        ["kill"] = () => GameEventSystem.EnemyDied(EnemyType.Basic, id: 0),
        ["win"] = GameEventSystem.GameComplete,
        ["lose"] = GameEventSystem.GameOver,
        ["hit"] = GameEventSystem.PlayerDamaged,
        ["seen"] = GameEventSystem.PlayerSpotted,
        ["gems"] = () => GameEventSystem.CollectDiamonds(2),
    };

    /// <summary>
    /// Each number is the progress after the word at the same place in the story. Gems go 2, 2,
    /// then 3 instead of 4, since the target caps them. In the long damage story a hit spoils the
    /// next win only, and a loss in between does not clear it: after "hit lose" the win leaves 2,
    /// and the one after it makes 3.
    /// </summary>
    [Theory]
    [InlineData(KillEnemies, "kill win kill kill kill", "1 1 2 3 3")]
    [InlineData(Complete, "kill hit win lose", "0 0 1 1")]
    [InlineData(CompleteMultiple, "win win win win", "1 2 3 3")]
    [InlineData(CollectGems, "gems win gems gems", "2 2 3 3")]
    [InlineData(CompleteWithoutDamage, "seen win hit win win hit lose win win", "0 1 1 1 2 2 2 2 3")]
    [InlineData(CompleteWithoutSpotted, "hit win seen win win", "0 1 1 1 2")]
    [InlineData(WatchAd, "kill win gems", "0 0 0")]
    public void A_quest_counts_its_own_kind_of_event_up_to_its_target(EQuestType kind, string story, string progress)
    {
        using var game = HeadlessGame.WithoutScreens();
        game.BuildLevel(3);
        // The quest under test takes slot 0; the two beside it are only there to fill the other
        // slots.
        var quest = Quests([kind, WatchAd, WatchAd]).CurrentQuests[0];
        var reported = 0;
        quest.OnProgressChange += () => reported++;

        // ToList plays the story here, exactly once. Left lazy, the query would raise the events
        // again for each of the two assertions.
        var steps = story.Split(' ').Select(happening =>
        {
            Happenings[happening]();
            return quest.progress;
        }).ToList();

        Assert.Equal(progress, string.Join(' ', steps));
        // Progress never falls in these stories, so its distinct values above zero count the
        // changes: 2 2 3 3 means two reports, and an event that changes nothing must not report.
        Assert.Equal(steps.Where(step => step > 0).Distinct().Count(), reported);
    }

    /// <summary>
    /// The first three entries of the line are on show at the start. The first draw passes
    /// KillEnemies and Complete, both still on show, and takes WatchAd, which uses up the line.
    /// From then on just one repeatable kind is free at each draw, so the result is certain:
    /// KillEnemies and WatchAd take turns.
    /// </summary>
    [Fact]
    public void New_quests_follow_the_line_past_kinds_on_show_and_then_repeat_kinds_that_are_not()
    {
        using var game = HeadlessGame.WithoutScreens();
        var quests = Quests(
            line: [KillEnemies, Complete, CollectGems, KillEnemies, Complete, WatchAd],
            repeatable: [Complete, CollectGems, WatchAd, KillEnemies]);

        // Nothing is drawn until ToList runs in the first assertion, which therefore has to come
        // before the stored index is read.
        var drawn = Enumerable.Range(0, 5).Select(_ =>
        {
            quests.SetNewQuest(0);
            return quests.CurrentQuests[0].config.questType;
        });

        Assert.Equal([WatchAd, KillEnemies, WatchAd, KillEnemies, WatchAd], drawn.ToList());
        // The index stops at the length of the line; drawing repeatable quests does not move it.
        Assert.Equal(6, game.Preferences.GetInt(QuestConfigs.QUESTS_INDEX_KEY));
    }

    [Fact]
    public void The_draw_ends_when_no_kind_is_free()
    {
        // The three starting quests use up the line, and the one repeatable kind is already on
        // show. The draw must settle for that duplicate instead of searching on without end.
        using var game = HeadlessGame.WithoutScreens();
        var quests = Quests(line: [KillEnemies, Complete, CollectGems], repeatable: [Complete]);

        quests.SetNewQuest(0);

        Assert.Equal(Complete, quests.CurrentQuests[0].config.questType);
    }

    [Fact]
    public void Progress_and_the_place_in_the_line_are_restored_and_stored_as_they_change()
    {
        using var game = Runs.StartWith(("QuestsSave", List(Slot, Slot, Slot)), ("QuestsIndex", 5.0));

        // All three slots hold the same kind, so a single kill moves each of them, and the result
        // is stored without a call to SaveQuests.
        Happenings["kill"]();

        Assert.Equal(List(Slot, Slot, Slot).Replace(":4", ":5"), game.Preferences.GetString("QuestsSave"));
        Assert.Equal(5, game.Preferences.GetInt("QuestsIndex"));
    }

    [Fact]
    public void A_quest_restored_complete_leaves_no_hook_behind_for_the_next_one()
    {
        // Progress equals the target here, so this quest is already complete when it is read.
        var completeWin = """{"config":{"questType":2,"value":1,"reward":5},"progress":1}""";
        using var game = Runs.StartWith(("QuestsSave", List(completeWin, Slot, Slot)));
        var quests = Quests([CompleteMultiple]);
        game.BuildLevel(3);

        quests.SetNewQuest(0);
        Happenings["win"]();

        // The new quest has a target of 3, so a win counted twice would show as 2 and not be
        // hidden by the cap.
        Assert.Equal(1, quests.CurrentQuests[0].progress);
    }

    /// <summary>
    /// Two good slots come first, and the third makes the text invalid: missing, null, cut short,
    /// empty, one slot too many, no config, an unknown kind, a zero target or negative progress.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{")]
    [InlineData("{}")]
    [InlineData($"{Slot},{Slot}")]
    [InlineData("""{"config":null,"progress":0}""")]
    [InlineData("""{"config":{"questType":99,"value":10,"reward":5},"progress":0}""")]
    [InlineData("""{"config":{"questType":1,"value":0,"reward":5},"progress":0}""")]
    [InlineData("""{"config":{"questType":1,"value":10,"reward":5},"progress":-1}""")]
    public void A_text_that_is_not_three_valid_slots_starts_the_quests_afresh(string thirdSlot)
    {
        // An empty case means a list of two. Passing it on to List would leave a trailing comma,
        // which is a different fault.
        var text = thirdSlot == "" ? List(Slot, Slot) : List(Slot, Slot, thirdSlot);
        using var game = Runs.StartWith(("QuestsSave", text), ("QuestsIndex", 6.0));
        var quests = game.Tools.questConfigs;

        // Saving writes the index in use, so that the last assertion can tell a fresh 3 from the
        // stored 6.
        quests.SaveQuests();

        game.Log.ExpectError("start afresh");
        // One bad slot discards the good ones too: all three quests come from the head of the
        // queue, and the index counts those three.
        Assert.Equal(quests.questQueue.Take(3), quests.CurrentQuests.Select(quest => quest.config));
        Assert.Equal(3, game.Preferences.GetInt("QuestsIndex"));
    }

    private static string List(params string[] slots) => $$"""{"Items":[{{string.Join(',', slots)}}]}""";

    /// <summary>Starts quests of the given kinds, each with a target of 3, in the place of the game's own.</summary>
    private static QuestConfigs Quests(EQuestType[] line, EQuestType[]? repeatable = null)
    {
        // The game's own quests listen to the same events, so they are unhooked before the
        // replacements start to count.
        foreach (var quest in Toolbox.instance.questConfigs.CurrentQuests)
            quest.UnregisterAction();

        var quests = new QuestConfigs { questQueue = Configs(line), repeatableQuests = Configs(repeatable ?? line) };
        quests.Init();
        return quests;

        static QuestConfig[] Configs(EQuestType[] kinds) => [.. kinds.Select(kind => new QuestConfig(kind, value: 3, reward: 5))];
    }
}
