namespace Hushstep.Content.Effects;

/// <summary>
/// Leaves an effect where its object stands. The effect lives apart from the object, so it plays on when the object
/// is hidden in the same step.
/// </summary>
internal sealed class Aftermath : Component
{
    private SceneObject? _shown;

    public required Template Effect { get; init; }

    public required float Seconds { get; init; }

    public void Show()
    {
        _shown ??= World.Spawn(Effect);
        Hide();
        _shown.Transform.Position = Transform.Position;
        _shown.Transform.Yaw = Transform.Yaw;
        _shown.SetActive(true);
        Schedule(Hide, Seconds);
    }

    protected override void OnDestroyed() => _shown?.Destroy();

    private void Hide() => _shown?.SetActive(false);
}
