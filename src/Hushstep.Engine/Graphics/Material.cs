namespace Hushstep.Engine.Graphics;

/// <summary>How a mesh is shaded. Materials are shared: a change shows on everything drawn with the same one.</summary>
public sealed class Material : IColored
{
    /// <summary>The float property that blends the surface toward <see cref="TintColor"/>, from 0 to 1.</summary>
    public const string TintProperty = "_tint";

    /// <summary>The name under which the material's one texture, <see cref="Texture"/>, is offset.</summary>
    public const string BaseMap = "_BaseMap";

    private Dictionary<string, float> _floats = [];
    private Dictionary<string, Vector2> _textureOffsets = [];

    /// <summary>Multiplies the vertex colours. With an alpha below 1 the material is translucent.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Unlit materials ignore the sun and shadows.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>Translucent materials are drawn after the opaque ones, lowest order first.</summary>
    public int Order { get; init; }

    /// <summary>Drawn as a silhouette where something else hides it.</summary>
    public bool ShowsThrough { get; init; }

    /// <summary>When set, every other unit square of the ground plane takes this in place of <see cref="Color"/>.</summary>
    public Color? CheckColor { get; init; }

    /// <summary>Multiplies the colour, repeating once per unit of the mesh's x and z.</summary>
    public Sprite? Texture { get; init; }

    public Color TintColor { get; init; } = Color.White;

    public bool IsTranslucent => Color.A < 1;

    public float GetFloat(string property) => _floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => _floats[property] = value;

    public Vector2 GetTextureOffset(string texture) => _textureOffsets.GetValueOrDefault(texture);

    public void SetTextureOffset(string texture, Vector2 offset) => _textureOffsets[texture] = offset;

    /// <summary>A copy that can be changed without touching other objects.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._floats = new(_floats);
        copy._textureOffsets = new(_textureOffsets);
        return copy;
    }
}
