namespace Hushstep.Engine.Graphics;

/// <summary>A flat picture: a <see cref="VectorSprite"/>, a <see cref="PixelSprite"/> or a <see cref="RenderTexture"/>.</summary>
public abstract class Sprite
{
    private protected Sprite()
    {
    }
}
