/*
 * Builds one shared sprite per icon when the class is initialised, so screens pass the same
 * instances around instead of making their own. Each field gets its sprite from a single helper,
 * which turns a short name into a path. Widgets such as the back button hand these sprites to
 * `Kit.Icon`, which sets the size and tint.
 */
using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Screens.Widgets;

/// <summary>The square, full-colour icons of <c>Sprites/Icons</c>.</summary>
public static class Icons
{
    /// <summary>
    /// The initialisers run together, so an exception from one of them makes the whole class
    /// unusable, not just that icon.
    /// </summary>
    public static readonly Sprite Back = Named("back");
    /// <summary>
    /// The string picks the picture, not the field's name: words are in lower case and joined by
    /// hyphens, so renaming a field leaves its picture alone.
    /// </summary>
    public static readonly Sprite ChestClosed = Named("chest-closed");
    public static readonly Sprite ChestOpen = Named("chest-open");
    public static readonly Sprite Close = Named("close");
    public static readonly Sprite Diamond = Named("diamond");
    public static readonly Sprite Diamonds = Named("diamonds");
    public static readonly Sprite Dice = Named("dice");
    public static readonly Sprite Document = Named("document");
    public static readonly Sprite Door = Named("door");
    public static readonly Sprite Flag = Named("flag");
    public static readonly Sprite Gear = Named("gear");
    public static readonly Sprite Gift = Named("gift");
    public static readonly Sprite Heart = Named("heart");
    public static readonly Sprite Key = Named("key");
    public static readonly Sprite KeyMissing = Named("key-missing");
    public static readonly Sprite Lock = Named("lock");
    public static readonly Sprite Minus = Named("minus");
    public static readonly Sprite Music = Named("music");
    public static readonly Sprite NoConnection = Named("no-connection");
    public static readonly Sprite NoVideo = Named("no-video");
    public static readonly Sprite Pause = Named("pause");
    public static readonly Sprite Play = Named("play");
    public static readonly Sprite Plus = Named("plus");
    public static readonly Sprite Privacy = Named("privacy");
    public static readonly Sprite Shield = Named("shield");
    public static readonly Sprite Skins = Named("skins");
    public static readonly Sprite Sound = Named("sound");
    public static readonly Sprite Speed = Named("speed");
    public static readonly Sprite Star = Named("star");
    public static readonly Sprite StarEmpty = Named("star-empty");
    public static readonly Sprite Target = Named("target");
    public static readonly Sprite TargetBonus = Named("target-bonus");
    public static readonly Sprite TargetDone = Named("target-done");
    public static readonly Sprite Trophy = Named("trophy");
    public static readonly Sprite Unseen = Named("unseen");
    public static readonly Sprite Video = Named("video");
    public static readonly Sprite Wrench = Named("wrench");

    /// <summary>
    /// Prefixes the folder, so "key-missing" becomes "Icons/key-missing". The name isn't checked
    /// here, and a misspelt one still compiles.
    /// </summary>
    private static VectorSprite Named(string name) => new("Icons/" + name);
}
