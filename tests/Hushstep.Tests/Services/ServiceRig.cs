/*
 * Builds a headless host with the service providers, their views, the consent form and the ad
 * helper, for tests that add further components themselves. The events are read back from a
 * temporary data folder, which lives as long as the rig.
 */
using Hushstep.Content.Scenes;
using Hushstep.Content.Screens.Services;
using Hushstep.Engine.Storage;
using Hushstep.Game.Services;
using Hushstep.Platform;
using Hushstep.Platform.Consent;

namespace Hushstep.Tests.Services;

/// <summary>The real providers, views and service components, without the rest of the game.</summary>
internal sealed class ServiceRig : HeadlessHost, IDisposable
{
    private readonly TemporaryFolder _data = new();

    /// <param name="options">Without preferences of its own, the player has given consent in an earlier run.</param>
    public ServiceRig(Settings? settings = null, HostOptions? options = null)
        : base(options?.Preferences is null ? (options ?? new()) with { Preferences = Consented() } : options)
    {
        // The folder can be used here because field initialisers run before the constructor body.
        var launch = new LaunchOptions(settings ?? new Settings(), _data.Path, Debug: false);
        World.Spawn(root =>
        {
            ServiceSetup.Install(root, launch, ServiceViews.Create(root));
            root.Add<ConsentFormManager>();
            root.Add<AdsHelperMediation>();
        });
    }

    /// <summary>
    /// Reads the files again on each access, so a list taken earlier doesn't grow.
    /// </summary>
    public IReadOnlyList<RecordedEvent> Events => RecordedEvent.ReadAll(_data.Path);

    public T Add<T>() where T : Component, new() => World.Scene.Root.AddChild(typeof(T).Name).Add<T>();

    /// <summary>
    /// The class names IDisposable again, so a using statement reaches this method and not the base
    /// one.
    /// </summary>
    public new void Dispose()
    {
        // The host closes first, and the folder goes afterwards even if that throws.
        using (_data)
            base.Dispose();
    }

    private static Preferences Consented()
    {
        var preferences = new Preferences();
        preferences.SetString(IConsentService.PurposeConsentsKey, LocalConsent.Accepted);
        return preferences;
    }
}
