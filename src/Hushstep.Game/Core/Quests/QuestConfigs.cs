/*
 * Fills three quest slots, keeps them in the preferences and replaces a quest on request. Init
 * restores the saved slots and the position in the quest line, or else takes the first three
 * entries, then hooks the unfinished quests to the game's events. From then on progress triggers
 * SaveQuests, and SetNewQuest refills one slot through DrawQuest. Init has to run first, because
 * the slot array is empty until then.
 */
using System.Text.Json;
using Hushstep.Engine.Storage;

namespace Hushstep.Game.Core.Quests;

/// <summary>The player's three quests, and where new ones come from: the quest line first, then the repeatable ones.</summary>
public sealed class QuestConfigs : ICheckedContent
{
    public const string QUESTS_SAVE_KEY = "QuestsSave";
    public const string QUESTS_INDEX_KEY = "QuestsIndex";
    public const int SlotCount = 3;

    /// <summary>
    /// Position of the next undrawn entry of questQueue. It may lie past the end, for instance when
    /// the line is shorter than at the last save, and the line then counts as complete.
    /// </summary>
    private int currentQuestIndex;

    public required IReadOnlyList<QuestConfig> questQueue { get; init; }

    public required IReadOnlyList<QuestConfig> repeatableQuests { get; init; }

    /// <summary>The slots. Each keeps its object for the whole run; a new quest only changes what it holds.</summary>
    public Quest[] CurrentQuests { get; private set; } = [];

    public bool QuestLineComplete => currentQuestIndex >= questQueue.Count;

    private static Preferences Preferences => World.Current.Preferences;

    public void Init()
    {
        if (ReadSlots() is { } stored)
        {
            CurrentQuests = stored;
            currentQuestIndex = Math.Max(0, Preferences.GetInt(QUESTS_INDEX_KEY));
        }
        else
        {
            CurrentQuests = [.. questQueue.Take(SlotCount).Select(config => new Quest { config = config })];
            currentQuestIndex = SlotCount;
        }

        foreach (var quest in CurrentQuests)
        {
            // A finished quest stays unhooked until SetNewQuest refills its slot.
            if (!quest.Complete)
                quest.RegisterAction();
            quest.OnProgressChange += SaveQuests;
        }
    }

    public void SetNewQuest(int questSlotIndex)
    {
        var quest = CurrentQuests[questSlotIndex];
        // This has to precede RegisterAction, since it would strip the new quest's hooks as well.
        quest.UnregisterAction();
        // The outgoing quest is still in its slot during the draw, so its kind counts as taken
        // too.
        quest.config = DrawQuest();
        quest.progress = 0;
        quest.RegisterAction();
        // Setting progress directly raises no OnProgressChange, so the save is made here.
        SaveQuests();
    }

    public void SaveQuests()
    {
        Preferences.SetString(QUESTS_SAVE_KEY, JsonHelper.ToJson(CurrentQuests));
        Preferences.SetInt(QUESTS_INDEX_KEY, currentQuestIndex);
    }

    IEnumerable<string> ICheckedContent.FindProblems()
    {
        if (questQueue.Count < SlotCount)
            yield return $"the quest line needs at least {SlotCount} quests";
        if (repeatableQuests.Count == 0)
            yield return "there is no repeatable quest";
        if (questQueue.Concat(repeatableQuests).Any(quest => quest?.IsValid != true))
            yield return "every quest needs a target above 0 and a reward of 0 or more";
    }

    private QuestConfig DrawQuest()
    {
        // An entry of the line whose kind is on show is passed over for good.
        while (!QuestLineComplete)
        {
            var next = questQueue[currentQuestIndex++];
            if (IsKindFree(next))
                return next;
        }

        var free = repeatableQuests.Where(IsKindFree).ToList();
        // When no repeatable kind is free, a kind already on show is accepted.
        return World.Current.Random.Pick(free.Count > 0 ? free : repeatableQuests);
    }

    private bool IsKindFree(QuestConfig candidate) =>
        CurrentQuests.All(quest => quest.config.questType != candidate.questType);

    private static Quest[]? ReadSlots()
    {
        if (!Preferences.HasKey(QUESTS_SAVE_KEY))
            return null;

        try
        {
            var slots = JsonHelper.FromJson<Quest>(Preferences.GetString(QUESTS_SAVE_KEY));
            // Throwing here leads to the catch below, so a wrong count or an invalid quest is
            // treated like broken JSON: it is logged, and Init starts again from the head of the
            // line.
            return slots.Length == SlotCount && slots.All(quest => quest.IsValid)
                ? slots
                : throw new JsonException($"They are not {SlotCount} valid slots.");
        }
        catch (JsonException exception)
        {
            Log.Error($"The stored quests cannot be read, and start afresh. {exception.Message}");
            return null;
        }
    }
}
