using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;

namespace Hushstep.Game.UI.Menus;

// The shake with which a card that has something to give draws the eye.
public sealed partial class QuestUi
{
    private const float ShakePause = 1.3f;
    private const float ShakeMoveSeconds = 0.05f;

    // Where each move ends, as a share of the screen's width.
    private static readonly float[] ShakeStops = [0.005f, -0.005f, 0.002f, -0.002f, 0];

    private float _shakeShift;

    private void StartShake()
    {
        StopShake();
        var width = Object.FindAbove<Canvas>()!.Rect.Width;
        var shake = Tween.Sequence(this).AppendInterval(ShakePause);
        foreach (var stop in ShakeStops)
            shake.Append(Tween.Of(this, () => _shakeShift, ShiftTo, stop * width, ShakeMoveSeconds));
        shake.Loop();
    }

    private void StopShake()
    {
        World.Tweens.Kill(this);
        ShiftTo(0);
    }

    private void ShiftTo(float shift)
    {
        var move = Vector3.UnitX * (shift - _shakeShift);
        _shakeShift = shift;
        description.Transform.LocalPosition += move;
        rewardText.Transform.LocalPosition += move;
        completeText.Transform.LocalPosition += move;
        coinIcon.Transform.LocalPosition += move;
    }
}
