/*
 * Runs the tutorial level as a fixed chain of steps counted in tutorialStep. SetupTutorial spawns
 * the guards and the trigger that the steps use, so it has to come first; each call to
 * NextTutorialStep then runs the current step and moves on, mostly pointing the hand at a target
 * or walking the player to it. IsTutorialClickValid reads the same counter to decide which tap is
 * accepted. The last step starts a delayed win, and EndInterrupted settles matters if another
 * level begins before that.
 */
using Hushstep.Engine.Timing;
using Hushstep.Game.Guards;

namespace Hushstep.Game.Core.Tutorial;

/// <summary>Level 1: a hand shows where to tap, only that tap counts, and two harmless guards are taken down.</summary>
public sealed class TutorialScript : Component
{
    private const float TapTolerance = 1.5f;
    private const float CompletionDelay = 1.5f;
    /// <summary>
    /// One past the last step: 8, as SecondGuardDied is 7.
    /// </summary>
    private const Step Over = Step.SecondGuardDied + 1;

    // These places assume the layout of the tutorial level.
    private static readonly Vector3 EAStartPosition = new(-1, 1, -4);
    private static readonly Vector3 EAStartRotation = new(0, 325, 0);
    private static readonly Vector3 EBStartPosition = new(0, 1, 6);
    private static readonly Vector3 EBStartRotation = new(0, -215, 0);
    private static readonly Vector3 EBFinalPosition = new(-2, 1, 3);
    private static readonly Vector3 SecondClickPosition = new(2, 1, 3);

    /// <summary>
    /// Null means that there is nothing to remove; RemoveObjects checks this before it touches the
    /// guards.
    /// </summary>
    private SceneObject? Trigger;
    /// <summary>
    /// Set only while a win is waiting out its delay.
    /// </summary>
    private Routine? _completion;

    /// <summary>The steps, each named after what sets it off.</summary>
    public enum Step
    {
        PlayerSpawned,
        FirstGuardTapped,
        FirstGuardDied,
        SecondGuardSetOff,
        FloorTapped,
        PlayerArrived,
        SecondGuardTapped,
        SecondGuardDied,
    }

    /// <summary>The step that runs next. It counts on past the last one.</summary>
    public Step tutorialStep { get; private set; }

    public EnemyTutorialScript EnemyOne { get; private set; } = null!;

    public EnemyTutorialScript EnemyTwo { get; private set; } = null!;

    private static Toolbox Tools => Toolbox.instance;

    public static Vector3 AdjustVector(Vector3 vector) => vector.WithY(0);

    /// <summary>Starts the tutorial from its first step, clearing away what an earlier attempt has left.</summary>
    public void SetupTutorial()
    {
        // This has to run before the fields below are overwritten, or the earlier attempt's
        // objects could no longer be reached to destroy them.
        RemoveObjects();
        tutorialStep = Step.PlayerSpawned;
        EnemyOne = CreateEnemy(EAStartPosition, EAStartRotation);
        EnemyTwo = CreateEnemy(EBStartPosition, EBStartRotation);
        Trigger = World.Spawn(Tools.PrefabRef.TutorialTriggerPrefab, Object);
        Trigger.Transform.Position = SecondClickPosition;
    }

    public void NextTutorialStep()
    {
        // The switch sees the old value while tutorialStep already holds the next one. Once the
        // tutorial is over, further calls match no case.
        switch (tutorialStep++)
        {
            case Step.PlayerSpawned:
                Tools.SoundManager.PlaySound(Sounds.GameStart);
                PointAt(EnemyOne.Transform.Position);
                break;
            case Step.FirstGuardTapped:
                Tools.CameraTarget.SetupTutorial();
                Tools.CameraTarget.SetCameraTargetTutorial(EnemyOne.Object);
                WalkTo(EnemyOne.Transform.Position, animateTarget: true);
                break;
            case Step.FirstGuardDied:
                Tools.CameraTarget.SetCameraTargetTutorial(EnemyTwo.Object);
                EnemyTwo.GoToPosition(EBFinalPosition);
                // Setting off the guard waits for no outside event, so SecondGuardSetOff runs at
                // once; the counter has already advanced, so this step does not repeat.
                NextTutorialStep();
                break;
            case Step.SecondGuardSetOff:
                PointAt(SecondClickPosition);
                break;
            case Step.FloorTapped:
                WalkTo(SecondClickPosition, animateTarget: false);
                break;
            case Step.PlayerArrived:
                PointAt(EnemyTwo.Transform.Position);
                break;
            case Step.SecondGuardTapped:
                WalkTo(EnemyTwo.Transform.Position, animateTarget: true);
                break;
            case Step.SecondGuardDied:
                Tools.CameraTarget.SetCameraTargetTutorial(null);
                _completion = RestartRoutine(nameof(SendGameCompleteEvent), CompleteLater());
                break;
        }
    }

    /// <summary>
    /// Ends the tutorial when another level starts in its midst: a win that is due comes at once, and otherwise
    /// its guards, hand and trigger go, so that none of them reaches into that level.
    /// </summary>
    public void EndInterrupted()
    {
        if (_completion is not null)
        {
            SendGameCompleteEvent();
        }
        else if (tutorialStep < Over)
        {
            RemoveObjects();
            // From here on taps are valid and further steps do nothing, so the destroyed guards
            // are not used again.
            tutorialStep = Over;
        }
    }

    public bool IsTutorialClickValid(Vector3 clickPosition)
    {
        // The counter names the step that is awaited, so FirstGuardTapped here means that the hand
        // is pointing at the first guard. While an arrival or a death is awaited the answer is
        // false.
        return tutorialStep switch
        {
            Step.FirstGuardTapped => IsNear(EnemyOne.Transform.Position),
            Step.FloorTapped => IsNear(SecondClickPosition),
            Step.SecondGuardTapped => IsNear(EnemyTwo.Transform.Position),
            _ => tutorialStep > Step.SecondGuardDied,
        };

        // The target is flattened to y 0 but the click is not, so its height adds to the distance.
        // For the target (2, 1, 3), a click at (3, 0, 4) is about 1.41 away and passes, while
        // (3.5, 0, 3) is exactly 1.5 away and fails.
        bool IsNear(Vector3 target) => Vector3.Distance(clickPosition, AdjustVector(target)) < TapTolerance;
    }

    private IEnumerator<Wait> CompleteLater()
    {
        yield return Wait.Seconds(CompletionDelay);
        SendGameCompleteEvent();
    }

    private void SendGameCompleteEvent()
    {
        // Stopping and clearing the routine before the announcement keeps the delay or
        // EndInterrupted from announcing the same win again.
        _completion?.Stop();
        _completion = null;
        GameManagerScript.AnnounceLevelWon();
    }

    private void RemoveObjects()
    {
        Tools.ObjectPooling.DisableTutorialHand();
        if (Trigger is null)
            return;

        Trigger.Destroy();
        Trigger = null;
        EnemyOne.Object.Destroy();
        EnemyTwo.Object.Destroy();
    }

    private static void PointAt(Vector3 target) => Tools.ObjectPooling.SetTutorialHand(AdjustVector(target));

    private static void WalkTo(Vector3 target, bool animateTarget)
    {
        Tools.Player.SetPlayerDestinationTutorial(AdjustVector(target), animateTarget);
        // The awaited tap has happened, so the hand goes until the next PointAt.
        Tools.ObjectPooling.DisableTutorialHand();
    }

    private EnemyTutorialScript CreateEnemy(Vector3 position, Vector3 rotation)
    {
        var enemy = World.Spawn<EnemyTutorialScript>(Tools.PrefabRef.EnemyTestPrefab, Object);
        enemy.SetupTutorialEnemy(position, rotation);
        return enemy;
    }
}
