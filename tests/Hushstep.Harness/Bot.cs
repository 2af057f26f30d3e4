using Hushstep.Engine.Input;
using Hushstep.Engine.Timing;
using Hushstep.Game.Core;
using Hushstep.Harness.Tactics;

namespace Hushstep.Harness;

/// <summary>
/// Plays the running level as a sensible player would, through the pointer alone: a few clicks a second, each on a
/// part of the level that is on the screen and not under the interface. It draws no random numbers.
/// </summary>
public sealed class Bot(World world, Action? step = null)
{
    private const int StepsBetweenTaps = 12;

    private readonly Tactician _tactician = new();
    private int _stepsToNextTap;
    private bool _isPressing;

    public Bot(HeadlessHost host)
        : this(host.World, () => host.Step())
    {
    }

    /// <summary>Plays until the level completes, the player dies or the time is up.</summary>
    public BotOutcome Play(float seconds = 180)
    {
        BotOutcome? outcome = null;
        GameEventSystem.OnGameComplete += Win;
        GameEventSystem.OnPlayerDied += Die;
        for (var left = seconds * GameClock.StepsPerSecond; left > 0 && outcome is null; left--)
        {
            Act();
            (step ?? world.Step)();
        }

        GameEventSystem.OnGameComplete -= Win;
        GameEventSystem.OnPlayerDied -= Die;
        LetGo();
        return outcome ?? BotOutcome.Stalled;

        void Win() => outcome = BotOutcome.Won;

        void Die() => outcome = BotOutcome.Died;
    }

    /// <summary>Does with the pointer what the next step should see. Call it before each step.</summary>
    public void Act()
    {
        LetGo();
        if (--_stepsToNextTap > 0 || Toolbox.instance.Player is not { Object.IsActive: true })
            return;

        _stepsToNextTap = StepsBetweenTaps;
        IEnumerable<Vector3> wishes = Toolbox.instance.ObjectPooling.TutorialHandPosition is { } hand
            ? [hand]
            : _tactician.ChooseTaps();
        if (wishes.Select(FindOnScreen).FirstOrDefault(point => point is not null) is { } screenPoint)
        {
            world.Input.ReportPointer(screenPoint);
            world.Input.ReportButton(PointerButton.Primary, isDown: true);
            _isPressing = true;
        }
    }

    /// <summary>Lifts the button, if the last <see cref="Act"/> left it down.</summary>
    public void LetGo()
    {
        if (_isPressing)
            world.Input.ReportButton(PointerButton.Primary, isDown: false);
        _isPressing = false;
    }

    private Vector2? FindOnScreen(Vector3 place)
    {
        var point = world.Stage.MainCamera!.WorldToScreenPoint(place.WithY(0));
        return new Rect(Vector2.Zero, world.Screen.Size).Contains(point) && world.Interface.HitTest(point) is null
            ? point
            : null;
    }
}
