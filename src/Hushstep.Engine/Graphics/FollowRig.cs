using Hushstep.Engine.Physics;

namespace Hushstep.Engine.Graphics;

/// <summary>Carries a camera after a target, looking down at it from a fixed offset. It never turns.</summary>
public sealed class FollowRig : Component
{
    private Vector3 _lookAt;
    private bool _cuts;

    /// <summary>What to follow. Setting it, even to the same again, cuts to it instead of easing there.</summary>
    public Transform? Follow
    {
        get;
        set
        {
            field = value;
            _cuts = true;
        }
    }

    /// <summary>A box over whose footprint the point looked at stays.</summary>
    public BoxCollider? Confiner { get; set; }

    /// <summary>From the point looked at to the camera.</summary>
    public required Vector3 Offset { get; init; }

    /// <summary>The seconds in which the camera makes up about two thirds of its lag.</summary>
    public float EaseTime { get; init; } = 0.25f;

    protected override void OnCreated() => Place();

    protected override void OnLateFrame()
    {
        if (Follow is not { Object.IsDestroyed: false } target)
            return;

        // The goal is confined, not the camera, which so glides to a stop at the edge.
        var goal = Confine(target.Position);
        _lookAt = _cuts ? goal : Vector3.Lerp(_lookAt, goal, 1 - MathF.Exp(-DeltaTime / EaseTime));
        _cuts = false;
        Place();
    }

    private Vector3 Confine(Vector3 point) => Confiner?.Footprint is { } bounds
        ? Vector2.Clamp(point.OnGround(), bounds.Min, bounds.Max).AtHeight(point.Y)
        : point;

    private void Place()
    {
        Transform.Position = _lookAt + Offset;
        Transform.Rotation = Space.Look(-Offset);
    }
}
