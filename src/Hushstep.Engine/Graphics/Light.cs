namespace Hushstep.Engine.Graphics;

/// <summary>A sun that shines along its object's forward direction, and the light that fills its shade.</summary>
public sealed class Light : Component
{
    public Color SunColor { get; init; } = new(0.55f, 0.55f, 0.55f);

    /// <summary>What a surface gets without the sun. The two colours are added.</summary>
    public Color ShadeColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public bool CastsShadows { get; init; } = true;

    /// <summary>Lights only the cameras that name it, instead of becoming the scene's sun.</summary>
    public bool IsPrivate { get; init; }

    protected override void OnEnabled()
    {
        if (!IsPrivate)
            World.Stage.Sun = this;
    }

    protected override void OnDisabled()
    {
        if (World.Stage.Sun == this)
            World.Stage.Sun = null;
    }
}
