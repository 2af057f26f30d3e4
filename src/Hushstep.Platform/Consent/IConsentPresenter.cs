namespace Hushstep.Platform.Consent;

/// <summary>Puts the consent form on the screen.</summary>
public interface IConsentPresenter
{
    /// <param name="answered">Called once, after the form has gone: true when the player accepted.</param>
    void Show(Action<bool> answered);
}
