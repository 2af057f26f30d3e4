using Hushstep.Engine.Graphics;
using Hushstep.Game.Core;

namespace Hushstep.Game.Levels;

/// <summary>A bush that hides what is in it until it is entered, and then steps through its materials to a thin one.</summary>
public abstract class ThinningBush : Component
{
    private const float StepTime = 0.03f;

    private int _materialIndex;
    private bool _invokeInProgress;

    public required MeshRenderer GrassRenderer { get; init; }

    /// <summary>From the normal look to the thinnest.</summary>
    public required IReadOnlyList<Material> MaterialList { get; set; }

    protected abstract bool IsEntered { get; }

    protected void ResetLook()
    {
        _materialIndex = 0;
        _invokeInProgress = false;
        GrassRenderer.Material = MaterialList[0];
        ReloadBushLayer();
    }

    protected void ReloadTexture()
    {
        ReloadBushLayer();
        if (_invokeInProgress)
            return;

        _invokeInProgress = true;
        MaterialUpdate();
    }

    private void ReloadBushLayer() => Object.Layer = IsEntered ? Layers.BushVisible : Layers.BushBasic;

    private void MaterialUpdate()
    {
        var next = _materialIndex + (IsEntered ? 1 : -1);
        if (next < 0 || next >= MaterialList.Count)
        {
            _invokeInProgress = false;
            return;
        }

        _materialIndex = next;
        GrassRenderer.Material = MaterialList[next];
        Schedule(MaterialUpdate, StepTime);
    }
}
