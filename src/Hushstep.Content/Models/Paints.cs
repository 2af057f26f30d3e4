/*
 * Keeps shared colours in one place as fixed values, so that changing one recolours each model
 * that reads it. They are given without alpha; code that needs translucency derives its own colour
 * with WithAlpha and leaves the shared one as it is.
 */
using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models;

/// <summary>The colours that figures, props and effects share. Each theme keeps its own beside its shapes.</summary>
internal static class Paints
{
    /// <summary>
    /// The digits are red, green and blue, two each: 0x141e38 is 20, 30, 56.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x141e38);
    public static readonly Color Charcoal = Color.Hex(0x30344a);
    public static readonly Color Slate = Color.Hex(0x56627e);
    public static readonly Color Steel = Color.Hex(0xa9b9d0);
    public static readonly Color Silver = Color.Hex(0xdcecff);
    /// <summary>
    /// Pure white, so blending toward it only lightens: the diamond's upper facets go up to 44% of
    /// the way.
    /// </summary>
    public static readonly Color Chalk = Color.Hex(0xffffff);
    public static readonly Color Cream = Color.Hex(0xfff1d0);
    public static readonly Color Linen = Color.Hex(0xe3d3ac);

    /// <summary>
    /// Worn by both the key and the Bonus guard's rifle, so a change here shows on both.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xffc233);
    /// <summary>
    /// Marks the key's upward facets and also tints its halo, ripple and twinkles.
    /// </summary>
    public static readonly Color Lemon = Color.Hex(0xffe770);
    public static readonly Color Lamplight = Color.Hex(0xfbfb9e);
    /// <summary>
    /// The darkest of the key's three facet colours, for those that face neither up nor along z.
    /// </summary>
    public static readonly Color Amber = Color.Hex(0xe8920f);
    public static readonly Color Orange = Color.Hex(0xff8a2a);
    public static readonly Color Ginger = Color.Hex(0xd9662a);
    public static readonly Color Straw = Color.Hex(0xecc978);
    public static readonly Color Burlap = Color.Hex(0xc9a268);
    public static readonly Color Wood = Color.Hex(0xb9793f);
    public static readonly Color Leather = Color.Hex(0x7d4a2b);
    public static readonly Color Cocoa = Color.Hex(0x4d2f25);

    /// <summary>With <see cref="Wine"/>, the guards' colour. Scenery never wears it.</summary>
    public static readonly Color Crimson = Color.Hex(0xf0283c);
    public static readonly Color Wine = Color.Hex(0x9c1434);
    /// <summary>
    /// Solid here; the alarm cone takes it at an alpha of 0.66.
    /// </summary>
    public static readonly Color Alarm = Color.Hex(0xff3f5a);
    public static readonly Color Coral = Color.Hex(0xff5a4d);
    public static readonly Color Rose = Color.Hex(0xff9bb0);
    public static readonly Color Pink = Color.Hex(0xff6fbe);
    public static readonly Color Lilac = Color.Hex(0xdcc4ff);
    public static readonly Color Violet = Color.Hex(0xa35cff);
    public static readonly Color Plum = Color.Hex(0x5b2f9c);
    public static readonly Color Dusk = Color.Hex(0x3b2a63);

    public static readonly Color Frost = Color.Hex(0xc9f4ff);
    public static readonly Color Cyan = Color.Hex(0x3fd2ff);
    public static readonly Color Azure = Color.Hex(0x1fa2ff);
    /// <summary>
    /// The deep end of the diamond's underside, which blends from here toward Cyan by 20, 50 or
    /// 80%.
    /// </summary>
    public static readonly Color Cobalt = Color.Hex(0x2a62e8);
    public static readonly Color Navy = Color.Hex(0x24397e);
    public static readonly Color Teal = Color.Hex(0x17b3a6);
    public static readonly Color Mint = Color.Hex(0x9df5c8);
    public static readonly Color Lime = Color.Hex(0x9be84a);
    public static readonly Color Green = Color.Hex(0x45b649);
    public static readonly Color Forest = Color.Hex(0x22764a);

    /// <summary>
    /// The four skin tones run from light to dark, each lower than the last in red, green and blue.
    /// </summary>
    public static readonly Color FairSkin = Color.Hex(0xffdcc0);
    public static readonly Color WarmSkin = Color.Hex(0xf7c193);
    public static readonly Color TanSkin = Color.Hex(0xd99a66);
    public static readonly Color DeepSkin = Color.Hex(0xb87a4c);

    /// <summary>Multiplies whatever little light reaches: undersides, and the foot of a wall.</summary>
    public static readonly Color Occlusion = Color.Hex(0x9a98bc);
}
