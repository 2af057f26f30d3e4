namespace Hushstep.Engine.Graphics;

/// <summary>The drawing <c>Sprites/</c><paramref name="path"/><c>.svg</c> of the asset folder.</summary>
public sealed class VectorSprite(string path) : Sprite
{
    public string Path { get; } = path;

    public override string ToString() => Path;
}
