using Hushstep.Engine.Tweening;

namespace Hushstep.Engine.Animation;

/// <summary>A value that eases from key to key over a phase from 0 to 1. The keys are in order of time.</summary>
public sealed class Curve(params (float Phase, float Value)[] keys)
{
    public float At(float phase)
    {
        if (phase <= keys[0].Phase)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (phase < to.Phase)
            {
                var share = (phase - from.Phase) / (to.Phase - from.Phase);
                return float.Lerp(from.Value, to.Value, Ease.InOutSine.Evaluate(share));
            }
        }

        return keys[^1].Value;
    }
}
