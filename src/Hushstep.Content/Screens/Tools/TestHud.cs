/*
 * Builds the playtest canvas with its pause menu and the shared cheat rows, then gives the menu
 * and the buttons to UiTestScript, as no click handlers are attached here.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.Tools;

namespace Hushstep.Content.Screens.Tools;

/// <summary>The playtest scene's interface. Its menu is open at first, since no level has been started yet.</summary>
public static class TestHud
{
    public static void Install(SceneObject scene)
    {
        var canvas = scene.AddChild("Test HUD").AddCanvas().Object;
        var menu = canvas.AddStretched("Pause menu");
        Kit.Dim(menu);
        var card = Kit.Dialog(menu, "PLAYTEST", 860);
        CheatRows.Add(card, down: 200);

        // The pause button hangs on the canvas and not on the menu, so hiding the menu object
        // doesn't take the button with it.
        canvas.Add(new UiTestScript
        {
            MenuObject = menu,
            RestartButton = Kit.Button(card, "RESTART", Palette.Plain, Place.Bottom(-215, 145, 410, 160)),
            NextButton = Kit.Button(card, "NEXT", Palette.Go, Place.Bottom(215, 145, 410, 160), icon: Icons.Play),
            PauseButton =
                Kit.IconButton(canvas, "Pause", Icons.Pause, Palette.Plain, Place.TopRight(105, 105, 130, 136)),
        });
    }
}
