using Hushstep.Engine.UI;

namespace Hushstep.Game.Core;

/// <summary>Plays the click when its object is clicked. The tool scenes have no locator and stay silent.</summary>
public sealed class ButtonClickSound : Component, IPressListener
{
    private bool _isArmed;

    // Asked at the press, because by the time of the click the button's own handler may have disabled it.
    public void OnPointerDown(PointerEvent pointer) => _isArmed = Object.Find<Pressable>() is not
        ({ Interactable: false } or { Enabled: false });

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_isArmed)
            Toolbox.instance?.SoundManager.PlaySound(Sounds.ButtonClick);
    }
}
