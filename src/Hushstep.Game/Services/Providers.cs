using Hushstep.Platform;

namespace Hushstep.Game.Services;

/// <summary>How the game reaches the outside services. A scene sets them before it builds anything else.</summary>
public static class Providers
{
    public static PlatformServices Current
    {
        get => field ?? throw new InvalidOperationException("The scene has not installed the services.");
        set;
    }
}
