namespace Hushstep.Game.Tools;

/// <summary>The level editor's free camera: the direction keys slide it and the wheel lowers and raises it.</summary>
public sealed class LevelDefinitionCameraScript : Component
{
    private const float AxisPerNotch = 0.1f;

    /// <summary>Units per frame.</summary>
    public float moveSpeed { get; init; } = 0.2f;

    public float scrollSpeed { get; init; } = 10;

    protected override void OnFrame()
    {
        var input = World.Input;
        var wheel = input.IsPointerOverInterface ? 0 : input.Scroll * AxisPerNotch;
        Transform.Position += moveSpeed * new Vector3(input.Horizontal, 0, input.Vertical);
        Transform.Position -= scrollSpeed * wheel * Vector3.UnitY;
    }
}
