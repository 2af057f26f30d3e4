namespace Hushstep.Engine.Graphics;

/// <summary>Something that is drawn in the 3D scene while it is active.</summary>
public abstract class Renderer : Component
{
    protected override void OnEnabled() => World.Stage.Renderers.Add(this);

    protected override void OnDisabled() => World.Stage.Renderers.Remove(this);
}
