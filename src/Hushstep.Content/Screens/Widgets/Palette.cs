using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Screens.Widgets;

/// <summary>The colours of the interface, by what they are for.</summary>
public static class Palette
{
    /// <summary>Every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x141e38);

    public static readonly Color Sky = Color.Hex(0x3f7fd0);
    public static readonly Color Night = Color.Hex(0x1a2a55);
    public static readonly Color Panel = Color.Hex(0x3a5ea8);

    /// <summary>What is sunk into a panel: tracks, fields, lists.</summary>
    public static readonly Color Well = Color.Hex(0x22346a);

    /// <summary>A button that is not the screen's main action.</summary>
    public static readonly Color Plain = Color.Hex(0x4d8df0);

    public static readonly Color Go = Color.Hex(0x5fd94a);
    public static readonly Color Gold = Color.Hex(0xffc233);
    public static readonly Color Diamond = Color.Hex(0x3fd2ff);
    public static readonly Color Skins = Color.Hex(0xb06cff);
    public static readonly Color Danger = Color.Hex(0xff5a4d);

    /// <summary>The flash of a hit, which must show over the brightest level.</summary>
    public static readonly Color Hurt = Color.Hex(0xd80f1e);

    /// <summary>The middle of a celebration's backdrop, and its rim.</summary>
    public static readonly Color Festive = Color.Hex(0xa45cf5), FestiveNight = Color.Hex(0x35206e);

    public static readonly Color Text = Color.White;
    public static readonly Color SoftText = Color.Hex(0xd3e3ff);
    public static readonly Color Light = Color.White;
    public static readonly Color Paper = Color.Hex(0xeef4ff);
    public static readonly Color Muted = Color.Hex(0x7f90b8);

    /// <summary>Laid over what is behind a popup.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.78f);

    /// <summary>Behind text that stands over the level or a busy backdrop.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.55f);
}
