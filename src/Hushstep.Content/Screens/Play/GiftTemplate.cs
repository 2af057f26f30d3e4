/*
 * Builds the gift popup: a present in a burst, the amount below it, and the buttons. Both the
 * present and "OPEN" are buttons, and GiftPopup receives them separately, together with the
 * refusal. No click action is set here.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Play;

namespace Hushstep.Content.Screens.Play;

/// <summary>A present that floats in a burst, with what is in it.</summary>
internal static class GiftTemplate
{
    public static void Build(SceneObject root)
    {
        var backdrop = Kit.Backdrop(root, Palette.Festive, Palette.FestiveNight);
        var stage = Kit.Group(root, "Stage", Place.Center(0, 190, 960, 960));
        Kit.Burst(stage, Place.Square(1250), Palette.Gold.Lighter(0.35f));
        Kit.Sparkles(stage);
        Kit.Ribbon(root, "A GIFT FOR YOU!", Palette.Gold, Place.Center(0, 700, 1000, 206));

        var gift = Kit.Icon(stage, Icons.Gift, Place.Square(540)).Named("Gift").Object;
        // The moves lead 26 up and then back to zero, so the float ends where it began.
        gift.Add(new TransformMover { transformMoves = [new(Vector3.UnitY * 26, 1.1f), new(Vector3.Zero, 2.2f)] });

        var amount = Kit.Row(root, "Amount", Place.Center(0, -240, 900, 170));
        // The number comes from the shared definition, so the text follows a change to the gift's
        // size.
        Kit.Label(amount, $"+{AllDefinition.GiftDiamonds}", 140, Place.Square(170));
        Kit.Icon(amount, Icons.Diamond, Place.Square(160));

        var open = Kit.Button(root, "OPEN", Palette.Gold, Place.Center(0, -490, 660, 190), icon: Icons.Video);
        open.Object.Add(TransformEffects.Pulse(1.06f, 0.9f));
        // Like the present below, the button keeps its full colour while it is disabled.
        open.DimsWhenDisabled = false;
        root.Add(new GiftPopup
        {
            screenId = EScreenId.GiftPopup,
            background = [backdrop],
            giftItself = gift.Add(new Button { DimsWhenDisabled = false }),
            collectButton = open,
            noThanksButton = Kit.TextButton(root, "No thanks", Place.Center(0, -700, 480, 130)),
        });
    }
}
