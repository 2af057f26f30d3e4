using Hushstep.Engine.Physics;

namespace Hushstep.Game.Player;

/// <summary>Fits the box that bounds the camera to the screen: a wider view needs less room to move sideways.</summary>
public sealed class CameraConfinerSetup : Component
{
    private const float NarrowestAspect = 1f / 3;
    private const float WidestAspect = 3f / 4;

    public required BoxCollider collider { get; init; }

    public required float colliderSize_aspect_3to4 { get; init; }

    public required float colliderSize_aspect_1to3 { get; init; }

    protected override void OnCreated() => SetupConfinerSize();

    private void SetupConfinerSize()
    {
        var wideness = Math.Clamp((World.Screen.Aspect - NarrowestAspect) / (WidestAspect - NarrowestAspect), 0, 1);
        collider.Size = collider.Size with { X = float.Lerp(colliderSize_aspect_1to3, colliderSize_aspect_3to4, wideness) };
    }
}
