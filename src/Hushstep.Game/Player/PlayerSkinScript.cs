/*
 * Swaps the model under the player and keeps hold of what has to be changed on it later.
 * ChangeSkin destroys the old model, spawns the new one, then gathers its materials and animator,
 * which the tint and flag methods use. Before the first skin is set those methods do nothing,
 * because the list is empty and the animator null.
 */
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Timing;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Game.Player;

/// <summary>Shows the selected skin on the player: its model, its damage tint and its two animation flags.</summary>
public sealed class PlayerSkinScript : Component
{
    private const float AttackFlagTime = 0.05f;

    private static readonly AnimatorParameter Attack = new("attack");
    private static readonly AnimatorParameter Running = new("running");

    // Shared with every other model of the skin, so a tint has to be taken off again.
    private readonly List<Material> PlayerMaterials = [];
    private SceneObject? PlayerObject;
    private Animator? PlayerAnimator;

    public ESkinId currentSkin { get; private set; }

    /// <summary>Makes a new model even of the skin that is on show.</summary>
    public void SetupAtStart(ESkinId skinId)
    {
        // Makes the comparison in ChangeSkin fail, so a real skin is always rebuilt.
        currentSkin = ESkinId.None;
        ChangeSkin(skinId);
    }

    public void ChangeSkin(ESkinId skinId)
    {
        if (skinId == currentSkin)
            return;

        PlayerObject?.Destroy();
        // Has to happen while the list still holds the old skin's materials; once GetSkinMaterials
        // clears it, they would keep their tint.
        ResetPlayerMaterialsTint();
        PlayerObject = World.Spawn(Toolbox.instance.skinConfigs[skinId].gamePrefab, Object);
        currentSkin = skinId;
        GetSkinMaterials(PlayerObject);
        PlayerAnimator = PlayerObject.Find<Animator>();
    }

    public void RunningAnimation(bool isRunning) => PlayerAnimator?.SetFlag(Running, isRunning);

    public IEnumerator<Wait> AttackAnimation()
    {
        PlayerAnimator?.SetFlag(Attack, true);
        yield return Wait.Seconds(AttackFlagTime);
        // The field is read again after the wait, so if the skin changed meanwhile, the flag is
        // lowered on the new model.
        PlayerAnimator?.SetFlag(Attack, false);
    }

    public void UpdatePlayerMaterialsTint(float tint)
    {
        foreach (var material in PlayerMaterials)
            material.SetFloat(Material.TintProperty, tint);
    }

    public void ResetPlayerMaterialsTint() => UpdatePlayerMaterialsTint(0);

    private void GetSkinMaterials(SceneObject model)
    {
        PlayerMaterials.Clear();
        // Walks the whole tree, since meshes may sit at any depth below the model's root.
        RecursionChildrenMaterials(model);
    }

    private void RecursionChildrenMaterials(SceneObject obj)
    {
        TryGetMaterialsFromObject(obj);
        foreach (var child in obj.Children)
            RecursionChildrenMaterials(child);
    }

    private void TryGetMaterialsFromObject(SceneObject obj)
    {
        foreach (var part in obj.Components.OfType<MeshRenderer>())
        {
            // Parts that share a material add it once, and parts without one are skipped.
            if (part.Material is { } material && !PlayerMaterials.Contains(material))
                PlayerMaterials.Add(material);
        }
    }
}
