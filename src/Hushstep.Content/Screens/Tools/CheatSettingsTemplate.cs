/*
 * Builds the cheat screen: a card with the shared cheat rows and a toggle, then buttons for
 * diamonds and skins. The CheatSettingsScreen component is made first, because the buttons are
 * bound to its methods and its backdrop has to lie behind the rest.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Tools;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Content.Screens.Tools;

/// <summary>The developers' screen: the next level's numbers, and diamonds and skins for nothing.</summary>
internal static class CheatSettingsTemplate
{
    private const float Width = 920;
    private static readonly int[] Sums = [100, 1000, 10000];

    public static void Build(SceneObject root)
    {
        var screen = root.Add(new CheatSettingsScreen
        {
            screenId = EScreenId.CheatSettingScreen,
            background = [Kit.Backdrop(root)],
        });
        Kit.Label(root, "CHEATS", 96, Place.Top(0, 100, 680, 130));
        Kit.BackButton(root, screen.OnNavigationBackClicked);

        var card = Kit.Card(root, "Next level", Place.Center(0, 290, Width, 690)).Object;
        CheatRows.Add(card, down: 115);
        var (row, _) = CheatRows.Row(card, "Use these counts", down: 115 + 3 * CheatRows.Pitch);
        // The lambda looks up Toolbox.instance when the toggle changes, not while the screen is
        // being built.
        Kit.Toggle(row, "Use cheat values", Place.Right(120, 0, 240, 108))
            .ValueChanged = on => Toolbox.instance.levelConfigs.toggle_UseCheats(on);

        foreach (var (index, sum) in Sums.Index())
        {
            // Indexes 0 to 2 give centres of -314, 0 and 314. With buttons 292 wide the row spans
            // -460 to 460, just the card's 920, so the sums fit only as three.
            var place = Place.Center((index - 1) * 314, -190, 292, 140);
            Kit.Button(root, $"+{sum}", Palette.Plain, place, () => screen.button_GetMoney(sum), Icons.Diamond);
        }

        Kit.Button(root, "UNLOCK ALL SKINS", Palette.Skins, Place.Center(0, -380, Width, 160), icon: Icons.Skins)
            .Clicked = screen.button_UnlockAllSkins;
    }
}
