using Hushstep.Engine.UI;

namespace Hushstep.Game.Core;

/// <summary>Plays the click when its object is clicked. The tool scenes have no locator and stay silent.</summary>
public sealed class ButtonClickSound : Component, IPressListener
{
    public void OnPointerClick(PointerEvent pointer) => Toolbox.instance?.SoundManager.PlaySound(Sounds.ButtonClick);
}
