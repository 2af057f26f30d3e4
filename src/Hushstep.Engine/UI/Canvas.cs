namespace Hushstep.Engine.UI;

/// <summary>The root of an interface, as large as the screen. Below it, world space is screen pixels.</summary>
public sealed class Canvas : Widget
{
    /// <summary>The back key went down while this was the topmost modal canvas.</summary>
    public event Action? BackPressed;

    /// <summary>Higher is drawn later and asked first; among equals, the one that was activated last.</summary>
    public int SortOrder { get; init; }

    /// <summary>
    /// While active, it keeps the pointer and the back key from the canvases below and from the game.
    /// </summary>
    public bool IsModal { get; init; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale => Object.Find<CanvasScaler>()?.Scale ?? 1;

    internal void FitScreen()
    {
        var scale = Scale;
        Rect.AnchorMin = Rect.AnchorMax = Anchor.Center;
        Rect.ExtraSize = World.Screen.Size / scale;
        Transform.LocalScale = new Vector3(scale, scale, 1) / Object.Parent!.Transform.Scale;
        Transform.Position = new Vector3(World.Screen.Size / 2, 0);
    }

    internal void NotifyBack() => BackPressed?.Invoke();

    internal override void Arrange() => FitScreen();

    protected override void OnCreated() => FitScreen();

    protected override void OnEnabled() => World.Interface.Add(this);

    protected override void OnDisabled() => World.Interface.Remove(this);
}
