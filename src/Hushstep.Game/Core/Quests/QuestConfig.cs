namespace Hushstep.Game.Core.Quests;

/// <summary>A task of one kind: reach the count <paramref name="value"/> for <paramref name="reward"/> diamonds.</summary>
public sealed record QuestConfig(EQuestType questType, int value, int reward)
{
    internal bool IsValid => Enum.IsDefined(questType) && value > 0 && reward >= 0;
}
