using Hushstep.Engine.Audio;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Storage;

namespace Hushstep.Engine;

/// <summary>What a <see cref="World"/> needs from the program that runs it, with a window or without.</summary>
public interface IHost
{
    ScreenInfo Screen { get; }

    /// <summary>Calendar time and task delays.</summary>
    TimeProvider WallClock { get; }

    Preferences Preferences { get; }

    IAudio Audio { get; }

    /// <summary>The folder that holds <c>Resources</c> and <c>Sprites</c>.</summary>
    string AssetFolder { get; }

    /// <summary>Draws what the camera sees now and reads the picture back.</summary>
    PixelSprite Capture(Camera camera, int width, int height);

    void OpenInBrowser(Uri address);
}
