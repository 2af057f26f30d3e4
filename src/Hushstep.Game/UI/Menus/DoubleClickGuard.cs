using Hushstep.Engine.Input;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>
/// Catches the second half of a double click whose first half changed the view. It would otherwise press whatever the
/// new view has in that place, and a habit of the mouse could spend diamonds.
/// </summary>
public sealed class DoubleClickGuard : Component
{
    private const float DoubleClickSeconds = 0.3f;

    private double _raisedUntil;

    /// <summary>Null in a scene without screens.</summary>
    public static DoubleClickGuard? Instance { get; private set; }

    /// <summary>Small, invisible and above every screen.</summary>
    public required Visual Shield { get; init; }

    /// <summary>Shields the spot under the pointer for a moment, if a click has ended there in this step.</summary>
    public void Raise()
    {
        if (!World.Input.WasReleased(PointerButton.Primary))
            return;
        Shield.Transform.Position = new Vector3(World.Input.PointerPosition, 0);
        Shield.Enabled = true;
        _raisedUntil = World.Time.RealNow + DoubleClickSeconds;
    }

    protected override void OnCreated()
    {
        Instance = this;
        ScreenHolder.OnScreenChange += _ => Raise();
    }

    protected override void OnFrame() => Shield.Enabled = World.Time.RealNow < _raisedUntil;
}
