using Hushstep.Engine.UI;

namespace Hushstep.Game.UI.Framework;

/// <summary>The base of every screen and popup. It switches on and off at once; a screen adds its own motion.</summary>
public abstract class ScreenView : Component
{
    private Image? backgroundImage;

    public event Action? OnFadeInComplete;

    public event Action? OnFadeOutComplete;

    public event Action? OnReopenOnTop;

    public static event Action<EScreenId>? OnAnyScreenFadeOut;

    public required EScreenId screenId { get; init; }

    /// <summary>A popup with this set is drawn over the view below, which stays active.</summary>
    public bool enableRenderBackground { get; init; }

    /// <summary>The pieces that must cover the whole display, however the view is fitted around the banner.</summary>
    public Transform[] background { get; init; } = [];

    public virtual void Init(params object[] initParams)
    {
    }

    /// <summary>The popup above this view has closed.</summary>
    public virtual void ReopenOnTop()
    {
        Object.SetActive(true);
        OnReopenOnTop?.Invoke();
    }

    public virtual void FadeIn()
    {
        Object.SetActive(true);
        OnFadeInComplete?.Invoke();
    }

    public virtual void FadeOut()
    {
        Object.SetActive(false);
        OnFadeOutComplete?.Invoke();
        OnAnyScreenFadeOut?.Invoke(screenId);
    }

    /// <summary>Whether the back key reaches this view.</summary>
    public virtual bool CanClose() => true;

    public virtual void OnNavigationBackClicked()
    {
    }

    /// <summary>Lays a dimmed picture of the 3D scene behind the view's content.</summary>
    public void RenderBackground(bool fullRes, bool fadeInBg)
    {
        if (!enableRenderBackground)
            return;

        if (backgroundImage is null)
        {
            backgroundImage = Object.AddStretched("~DynamicBackground").Add<Image>();
            backgroundImage.Object.MoveToFirst();
        }

        backgroundImage.Object.SetActive(true);
        ScreenshotHelper.RenderBackground(backgroundImage, fullRes, fadeInBg);
    }

    public void SetBackgroundSize()
    {
        foreach (var piece in background)
        {
            piece.LocalScale /= piece.Scale;
            piece.Position = Vector3.One;
        }
    }

    public void SetBg(bool on)
    {
        foreach (var piece in background)
            piece.Object.SetActive(on);
    }
}
