/*
 * Drives one quest slot through the faces InProgress, Video, Complete and Claimed. SetupNewQuest
 * fills the card and picks a face, and Refresh moves InProgress on to Complete once the quest is
 * complete. A click leads, by way of a video on the Video face, to button_Collect, which replaces
 * the quest in config at once and plays a flip that calls SetupNewQuest again halfway. The face
 * field is the shared state by which clicks and progress events know whether to act.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Quests;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;
using Hushstep.Platform.Analytics;

namespace Hushstep.Game.UI.Menus;

/// <summary>A quest card of the main menu: shows a slot's progress, pays its reward and flips to the next.</summary>
public sealed partial class QuestUi : Component
{
    private const string QUEST_DESCRIPTION_KEY = "Quest.Description.";
    private const string QUEST_GET_FREE_GEMS = "Quest.GetFreeGems";
    private const string QUEST_MISSION_COMPLETE = "Quest.MissionComplete";

    /// <summary>
    /// Times are seconds from the claim: the card shrinks from 0.8 to 1.2, grows back until 1.6 and
    /// may shake from 1.8, once it stands still.
    /// </summary>
    private const float FlipOutAt = 0.8f;
    private const float FlipSeconds = 0.4f;
    private const float FlipInAt = FlipOutAt + FlipSeconds;
    private const float ShakeAgainAt = 1.8f;

    private Face face;

    /// <summary>Raised on a claim, with where the diamonds fly from and how many there are.</summary>
    public event Action<Transform, int>? OnCollectReward;

    // What a click does depends on this alone, so that one click cannot do two things.
    private enum Face
    {
        InProgress,
        Video,
        Complete,
        Claimed,
    }

    public required CoinAnimator coinAnimator { get; init; }
    public required int questIndex { get; init; }
    public required Slider slider { get; init; }
    public required Label progressText { get; init; }
    public required Label description { get; init; }
    public required Label rewardText { get; init; }
    public required SceneObject background { get; init; }
    public required SceneObject backgroundComplete { get; init; }
    public required Label completeText { get; init; }
    public required Button collectButton { get; init; }
    public required SceneObject coinIcon { get; init; }
    public required Image kindImage { get; init; }
    public required IReadOnlyDictionary<EQuestType, Sprite> kindIcons { get; init; }

    private static QuestConfigs config => Toolbox.instance.questConfigs;

    private Quest quest => config.CurrentQuests[questIndex];

    protected override void OnFirstFrame()
    {
        collectButton.Clicked += OnClick;
        // A slot keeps its quest object for the whole run.
        quest.OnProgressChange += Refresh;
        SetupNewQuest(instantAnimate: true);
    }

    private void SetupNewQuest(bool instantAnimate)
    {
        var kind = quest.config.questType;
        var format = World.Localization.Find(QUEST_DESCRIPTION_KEY + kind);
        if (format is null)
            Log.Error($"quest desc is null {kind}");
        description.Text = (format ?? "").Replace("{0}", $"{quest.config.value}");
        rewardText.Text = $"{quest.config.reward}";
        kindImage.Sprite = kindIcons[kind];

        // The face is set before Refresh reads it. A quest that is complete from the start passes
        // through InProgress, and Refresh turns it to Complete in the same call.
        Show(kind == EQuestType.WatchAd && !quest.Complete ? Face.Video : Face.InProgress);
        Refresh();
        if (face == Face.Video && instantAnimate)
            StartShake();
    }

    private void Refresh()
    {
        // Progress raised on the Video or Claimed face is ignored, so a quest swapped in during a
        // claim stays unseen until the flip.
        if (face != Face.InProgress)
            return;
        progressText.Text = $"{quest.progress}/{quest.config.value}";
        // The cast avoids integer division: 3 of 10 gives 0.3, not 0.
        slider.Value = (float)quest.progress / quest.config.value;
        if (!quest.Complete)
            return;
        Show(Face.Complete);
        StartShake();
    }

    private void Show(Face shown)
    {
        face = shown;
        collectButton.Enabled = face != Face.InProgress;
        background.SetActive(face == Face.InProgress);
        backgroundComplete.SetActive(face != Face.InProgress);
        var caption = face == Face.Video ? QUEST_GET_FREE_GEMS : QUEST_MISSION_COMPLETE;
        completeText.Text = World.Localization.Find(caption) ?? "";
    }

    private void OnClick()
    {
        if (face == Face.Video)
            button_WatchAd();
        else if (face == Face.Complete)
            button_Collect();
    }

    private void button_WatchAd()
    {
        Toolbox.instance.SoundManager.PlaySound(Sounds.ButtonClick);
        AdsHelperMediation.Instance.rewardedVideo.Show(isEarned =>
        {
            if (!isEarned)
                return;
            var level = new EventParameter(AnalyticsParameter.LEVEL, Toolbox.instance.playerData.level);
            Analytics.LogEvent(AnalyticsEvent.QUEST_AD, [level]);
            // The face is still Video here, so a Refresh that this sets off does nothing, and the
            // claim follows directly.
            quest.AddProgress();
            button_Collect();
        });
    }

    private void button_Collect()
    {
        // Taken before SetNewQuest, because the slot's quest object stays while its config
        // changes.
        var claimed = quest.config;
        // Set without Show, which leaves the card's look as it is. OnClick has no branch for
        // Claimed, so a second click pays nothing.
        face = Face.Claimed;
        Toolbox.instance.SoundManager.PlaySound(Sounds.QuestComplete);
        StopShake();
        OnCollectReward?.Invoke(rewardText.Transform, claimed.reward);
        Analytics.LogEvent($"{claimed.questType}_{claimed.value}{AnalyticsEvent.QUEST_CLAIMED}");

        // The reward is saved by now. Were the quest replaced only at the flip, quitting before it would pay again.
        config.SetNewQuest(questIndex);

        // Not tied to this card, so a StopShake during the flip does not cut it short. The
        // count-down has to end by 1.2 seconds, or it would write over the next quest's reward.
        Tween.Sequence()
            .Insert(0, Tween.Count(claimed.reward, 0, coinAnimator.spawnTime, left => rewardText.Text = $"{left}"))
            .Insert(FlipOutAt, Transform.TweenScale(0, FlipSeconds))
            .Insert(FlipInAt, () => SetupNewQuest(instantAnimate: false))
            .Insert(FlipInAt, Transform.TweenScale(1, FlipSeconds))
            .Insert(ShakeAgainAt, () =>
            {
                if (face == Face.Video)
                    StartShake();
            });
    }
}
