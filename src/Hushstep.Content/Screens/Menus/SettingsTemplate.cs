/*
 * Builds the settings screen around one SettingsScreen component. The switches and the debug
 * button are made first, because the component holds them, and get their handlers afterwards,
 * because those are the component's own methods. The back button and the links come later still
 * and take their actions directly. Switch and Link share Heading, which gives both kinds of row
 * the same icon and text columns.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>Two switches, a list of links, and the wordmark with the version.</summary>
internal static class SettingsTemplate
{
    private const float Width = 900;

    public static void Build(SceneObject root)
    {
        var backdrop = Kit.Backdrop(Place.Fill().Put(root));
        Kit.Label(root, "SETTINGS", 96, Place.Top(0, 100, 680, 130));
        var page = Kit.Group(root, "Page", Place.Center(0, -70, Width, 1640));
        var switches = Kit.Card(page, "Switches", Place.Top(0, 215, Width, 390)).Object;

        var settings = root.Add(new SettingsScreen
        {
            screenId = EScreenId.SettingsScreen,
            background = [backdrop],
            soundToggle = Switch(switches, "SOUND", Icons.Sound, 90),
            musicToggle = Switch(switches, "MUSIC", Icons.Music, -76),
            debugButton = Kit.IconButton(
                root, "Debug", Icons.Wrench, Palette.Danger, Place.TopRight(105, 105, 130, 136)),
            versionText = Kit.Paragraph(page, "", 34, Place.Bottom(0, 30, Width, 50), Palette.SoftText),
        });
        // These handlers can't be set while the controls are built, since the screen that owns
        // them doesn't exist until its initializer has run.
        settings.soundToggle.ValueChanged = settings.toggle_SoundToggle;
        settings.musicToggle.ValueChanged = settings.toggle_MusicToggle;
        settings.debugButton.Clicked = settings.button_DebugSettings;
        Kit.BackButton(root, settings.button_Back);

        Link(page, 0, "RATE THE GAME", Icons.Star, Palette.Skins, settings.button_RateGame);
        Link(page, 1, "YOUR DATA", Icons.Privacy, Palette.Plain, settings.button_GDPR);
        Link(page, 2, "PRIVACY POLICY", Icons.Lock, Palette.Plain, settings.button_PrivacyPolicy);
        Link(page, 3, "TERMS OF SERVICE", Icons.Document, Palette.Plain, settings.button_Terms);

        Kit.Icon(page, Decor.Wordmark, Place.Bottom(0, 310, 390, 340));
        var credit = $"Made by <link=\"{BaseConstants.KESTRELMOOR_WEBPAGE_URL}\">Kestrelmoor</link>";
        // The handler sits on the same object as the paragraph, whose text holds the link tag.
        Kit.Paragraph(page, credit, 40, Place.Bottom(0, 90, Width, 60), Palette.SoftText).Object.Add<TextLinkHandler>();
    }

    private static Toggle Switch(SceneObject card, string name, Sprite icon, float y)
    {
        var row = Kit.Group(card, "Row", Place.Center(0, y, Width, 150));
        Heading(row, name, icon);
        return Kit.Toggle(row, $"{name} switch", Place.Right(170, 0, 240, 108));
    }

    /// <summary>
    /// Links are stacked by index, 168 apart and 146 high, which leaves 22 between them. Index 3 is
    /// centred at 530 + 3 * 168 = 1034 and ends at 1107, while the wordmark starts 1160 below the
    /// top of the page, so a fifth link would run into it.
    /// </summary>
    private static void Link(SceneObject page, int index, string text, Sprite icon, Color color, Action onClick)
    {
        var button = Kit.BlankButton(page, text, color, Place.Top(0, 530 + index * 168, Width, 146), onClick);
        Heading(Kit.Group(button.Object, "Caption", Place.Inset(bottom: 14)), text, icon);
    }

    /// <summary>
    /// The icon ends 148 from the left and the text starts at 185. In a switch row the toggle
    /// covers the stretch from 290 to 50 before the right edge, and the label's box reaches under
    /// it, so a switch needs a short name.
    /// </summary>
    private static void Heading(SceneObject row, string text, Sprite icon)
    {
        Kit.Icon(row, icon, Place.Left(100, 0, 96, 96));
        Kit.Label(row, text, 56, Place.Inset(left: 185, right: 40), align: Anchor.Left);
    }
}
