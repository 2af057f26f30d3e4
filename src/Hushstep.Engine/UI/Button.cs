/*
 * Invokes the Clicked action, if one is set, when activated.
 */
namespace Hushstep.Engine.UI;

public sealed class Button : Pressable
{
    public Action? Clicked { get; set; }

    private protected override void Activate() => Clicked?.Invoke();
}
