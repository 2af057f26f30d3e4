/*
 * Owns the previewed model and its yaw. Move and Centralize change only the target, currentAngle;
 * OnFrame draws smoothAngle toward it and writes that to the model. SetSkin replaces the model and
 * carries the eased angle over, so the new one does not jump. StartIntroAnimation drives scale and
 * yaw by tweens instead, needs a model to be set, and ends in Rest, which brings model, target and
 * eased angle back into agreement.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Game.UI.Menus;

/// <summary>Holds the model that the menus preview: swaps it, eases its turn and spins a new one in.</summary>
public sealed class MenuSkinController : Component
{
    private const float RestYaw = 20;
    private const float FullTurn = 360;
    private const float SettledWithin = 0.1f;
    private const float CentredWithin = 5;
    private const float EasePerFrame = 0.2f;
    private const float GrowSeconds = 1.2f;
    private const float SpinSeconds = 1.6f;
    /// <summary>
    /// Three turns plus the rest angle make 1100 degrees, the same pose as 20, so Rest can reset
    /// the yaw after the spin without a visible jump.
    /// </summary>
    private const float SpinEndYaw = 3 * FullTurn + RestYaw;

    private float currentAngle;
    private float smoothAngle;
    private float baseAngle;

    public event Action? OnIntroAnimationComplete;

    public SceneObject? currentSkin { get; private set; }

    /// <summary>The skin whose model is shown.</summary>
    public ESkinId SkinId { get; private set; }

    private Transform Model => currentSkin!.Transform;

    public static void ResetMaterial(SceneObject model)
    {
        foreach (var renderer in model.FindAllBelow<MeshRenderer>())
            renderer.Material?.SetFloat(Material.TintProperty, 0);
    }

    public void SetSkin(SkinConfig skin)
    {
        Centralize();
        currentSkin?.Destroy();
        currentSkin = World.Spawn(skin.gamePrefab, Object);
        SkinId = skin.skinId;
        ResetMaterial(currentSkin);
        Model.Yaw = smoothAngle;
    }

    public void Move(float angle) => currentAngle += angle;

    /// <summary>Turns back to the rest angle, without undoing whole turns.</summary>
    public void Centralize()
    {
        // The remainder drops whole turns: with a base of 20, a target of 750 leaves 30, so
        // offCentre is -10 and the target becomes 740, two turns and 20. Offsets of up to 5
        // degrees are left as they are.
        var offCentre = baseAngle - currentAngle % FullTurn;
        if (Math.Abs(offCentre) > CentredWithin)
            currentAngle += offCentre;
    }

    public void StartIntroAnimation()
    {
        // Held in a local so that the tweens stay with this model even if SetSkin replaces
        // currentSkin.
        var model = Model;
        model.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Insert(0, model.TweenScale(1, GrowSeconds))
            .Insert(0, Tween.Of(model, () => model.Yaw, yaw => model.Yaw = yaw, SpinEndYaw, SpinSeconds))
            .OnComplete(() =>
            {
                Rest();
                OnIntroAnimationComplete?.Invoke();
            });
    }

    protected override void OnFirstFrame()
    {
        // A model that is there already may be in the middle of its spin.
        if (currentSkin is null)
            SetSkin(SkinScreen.WornSkin);
        baseAngle = RestYaw;
        Rest();
    }

    protected override void OnFrame()
    {
        // While the two angles agree the yaw is not written here, which leaves it to the intro
        // tween. A Move during the spin would make both write it.
        if (Math.Abs(currentAngle - smoothAngle) < SettledWithin)
            return;
        // Each frame closes a fifth of the gap: 100 degrees become 80, then 64, until less than
        // 0.1 remains.
        smoothAngle += (currentAngle - smoothAngle) * EasePerFrame;
        Model.Yaw = smoothAngle;
    }

    private void Rest() => Model.Yaw = currentAngle = smoothAngle = RestYaw;
}
