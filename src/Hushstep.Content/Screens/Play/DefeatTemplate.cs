/*
 * Builds the revive offer and the DefeatScreen that runs it. Everything visible, the dim layer
 * included, hangs under one "Offer" object with a CanvasGroup, so the screen can treat it as a
 * single picture. The buttons are made before the screen, which holds them, and get their actions
 * after it.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Play;

namespace Hushstep.Content.Screens.Play;

/// <summary>The revive offer: a beating heart in a ring that runs down, over the dimmed level.</summary>
internal static class DefeatTemplate
{
    public static void Build(SceneObject root)
    {
        var offer = root.AddStretched("Offer");
        var dim = Kit.Dim(offer);
        Kit.Ribbon(offer, "CAUGHT!", Palette.Danger, Place.Center(0, 620, 980, 206));

        // The layers are sized by their inset from the 540 dial: the glow spills out to 880, the
        // face is 552 and the rings are 520.
        var dial = Kit.Group(offer, "Dial", Place.Center(0, 150, 540, 540));
        Kit.Icon(dial, Decor.Glow, Place.Fill(-170), Palette.Danger.WithAlpha(0.5f));
        Kit.Shape(dial, "Face", Place.Fill(-6), Palette.Night, Kit.Outlined(Kit.ScreenWidth));
        Kit.Icon(dial, Decor.Ring, Place.Fill(10), Palette.Ink);
        // The gold ring lies exactly on the dark one. Its radial fill lets the screen shorten it,
        // and the dark ring shows where the gold is gone.
        var ring = Kit.Icon(dial, Decor.Ring, Place.Fill(10), Palette.Gold);
        ring.Fill = ImageFill.Radial;
        Kit.Icon(dial, Icons.Heart, Place.Center(0, -10, 290, 290)).Object.Add(TransformEffects.Pulse(1.12f, 0.75f));

        Kit.Paragraph(offer, "Get back on your feet with full health\nand keep what you have found.", 46,
            Place.Center(0, -250, 960, 140), Palette.SoftText);
        var revive = Kit.Button(offer, "REVIVE", Palette.Gold, Place.Center(0, -480, 660, 190), icon: Icons.Video);
        // The screen keeps the label of this button, not the button, so Kit.TextButton must have
        // its Label on the button's own object.
        var decline = Kit.TextButton(offer, "No thanks", Place.Center(0, -690, 480, 130));
        var screen = root.Add(new DefeatScreen
        {
            screenId = EScreenId.DefeatScreen,
            background = [dim],
            cg = offer.Add<CanvasGroup>(),
            loaderImage = ring,
            continueButton = revive,
            noThanksButton = decline.Object.Get<Label>(),
        });
        revive.Clicked = screen.button_Continue;
        decline.Clicked = screen.button_NoThanks;
    }
}
