/*
 * Lays out the privacy dialog: a dimmed view, a card with one row for each fact, the consent line
 * and three buttons. The buttons get no click handlers here; they are handed to the
 * PrivacyPolicyPopup.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>What the game stores and where, the two documents and the accept button.</summary>
internal static class PrivacyPolicyTemplate
{
    /// <summary>
    /// These sentences tell the player what is stored, so they must change along with what the game
    /// saves or logs.
    /// </summary>
    private static readonly (Sprite Icon, string Text)[] Facts =
    [
        (Icons.Flag, "Hushstep saves your progress, skins, quests, settings and reminders, and a technical log."),
        (Icons.Document, "If you allow analytics, it also notes game events, such as levels played and ads watched."),
        (Icons.Privacy, "All of it stays on this computer. There is no account, and none of it is sent to anyone."),
    ];

    public static void Build(SceneObject root)
    {
        var dim = Kit.Dim(Place.Fill().Put(root));
        var card = Kit.Dialog(root, "YOUR PRIVACY", 1290).Add<PopIn>().Object;
        foreach (var (index, (icon, text)) in Facts.Index())
        {
            // Rows 200 high at a pitch of 216 leave gaps of 16, at 230, 446 and 662. A fourth
            // would come at 878 and run into the paragraph at 840, so the card would need a new
            // layout.
            var row = Kit.Well(card, "Fact", Place.Top(0, 230 + index * 216, 820, 200)).Object;
            Kit.Icon(row, icon, Place.Left(95, 0, 124, 124));
            Kit.Paragraph(row, text, 37, Place.Inset(180, 14, 24, 14), align: Anchor.Left);
        }

        Kit.Paragraph(
            card, "By accepting, you agree to our privacy policy and terms of service.", 37,
            Place.Top(0, 840, 760, 110), Palette.SoftText);
        root.Add(new PrivacyPolicyPopup
        {
            screenId = EScreenId.PrivacyPolicyPopup,
            enableRenderBackground = true,
            background = [dim],
            PrivacyPolicyButton = Kit.Button(card, "PRIVACY POLICY", Palette.Plain, Place.Bottom(-170, 320, 480, 104)),
            TermsAndConditionsButton = Kit.Button(card, "TERMS", Palette.Plain, Place.Bottom(250, 320, 320, 104)),
            AcceptButton = Kit.Button(card, "ACCEPT", Palette.Go, Place.Bottom(0, 150, 600, 170)).WithOwnSound(),
        });
    }
}
