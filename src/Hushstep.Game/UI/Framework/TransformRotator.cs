namespace Hushstep.Game.UI.Framework;

/// <summary>Spins its object clockwise.</summary>
public sealed class TransformRotator : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed { get; init; } = 200;

    protected override void OnFrame() => Transform.Rotate(-Vector3.UnitZ, speed * DeltaTime);
}
