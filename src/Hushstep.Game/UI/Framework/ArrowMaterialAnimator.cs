/*
 * Gives the renderer its own material copy in the first frame, then shifts that copy's base map in
 * each physics step, so other users of the material stay still.
 */
using Hushstep.Engine.Graphics;

namespace Hushstep.Game.UI.Framework;

/// <summary>Scrolls the texture of its object's mesh, on a copy of the material.</summary>
public sealed class ArrowMaterialAnimator : Component
{
    private float _curX;
    private float _curY;
    private Material _mat = null!;

    public float speedX { get; init; } = -1;

    public float speedY { get; init; }

    protected override void OnFirstFrame()
    {
        var renderer = Object.Get<MeshRenderer>();
        renderer.Material = _mat = renderer.Material!.Copy();
    }

    protected override void OnPhysicsStep()
    {
        // The offset adds up without wrapping: -1 per second gives -3 after three seconds.
        _curX += DeltaTime * speedX;
        _curY += DeltaTime * speedY;
        _mat.SetTextureOffset(Material.BaseMap, new Vector2(_curX, _curY));
    }
}
