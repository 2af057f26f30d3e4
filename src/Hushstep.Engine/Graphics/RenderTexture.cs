namespace Hushstep.Engine.Graphics;

/// <summary>The picture of the camera that has it as its target, drawn anew while that camera is active.</summary>
public sealed class RenderTexture(int width, int height) : Sprite
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
