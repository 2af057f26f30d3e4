namespace Hushstep.Engine.UI;

/// <summary>A drawn rounded shape. Its colour is the face's; the colour's alpha fades the whole of it.</summary>
public sealed class Panel() : Visual(blocksPointer: true)
{
    public PanelStyle Style { get; set; }
}
