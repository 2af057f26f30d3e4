using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>On a preview image: dragging turns the model, and on the main menu a short tap opens the shop.</summary>
public sealed class MenuSkinRotator : Component, IPressListener
{
    /// <summary>Degrees per pixel.</summary>
    private const float SPEED = 0.7f;
    private const float LongestTap = 0.3f;
    private const float LargestTapMoveSquared = 6;

    private Vector2 previousPosition;
    private bool itsOn;
    private Vector2 offset;
    private double clickTime;

    public MenuSkinController SkinController => CanvasMainContext.Instance.SkinController;

    public void OnPointerDown(PointerEvent pointer)
    {
        clickTime = World.Time.Now;
        previousPosition = World.Input.PointerPosition;
        itsOn = true;
    }

    public void OnPointerUp(PointerEvent pointer) => itsOn = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        var isTap = World.Time.Now - clickTime < LongestTap && offset.LengthSquared() < LargestTapMoveSquared;
        if (!isTap || ScreenHolder.CurrentScreen != EScreenId.MainMenuScreen)
            return;
        Toolbox.instance.SoundManager.PlaySound(Sounds.ButtonClick);
        ScreenHolder.ShowScreen(EScreenId.SkinScreen);
    }

    // The back key can take the screen away in the middle of a drag.
    protected override void OnDisabled() => itsOn = false;

    protected override void OnFrame()
    {
        if (!itsOn)
            return;
        offset = previousPosition - World.Input.PointerPosition;
        SkinController.Move(SPEED * offset.X);
        previousPosition = World.Input.PointerPosition;
    }
}
