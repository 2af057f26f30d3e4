using Hushstep.Engine.Audio;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Storage;

namespace Hushstep.Harness;

public sealed record HostOptions
{
    /// <summary>Decides every random draw of the run.</summary>
    public int Seed { get; init; }

    public ScreenInfo Screen { get; init; } = new(540, 960);

    /// <summary>What an earlier run has stored; a first run when null.</summary>
    public Preferences? Preferences { get; init; }

    /// <summary>The wall clock at the start, for runs that care about the date. It replaces <see cref="Seed"/>.</summary>
    public DateTimeOffset? StartTime { get; init; }

    /// <summary>Answers a camera's request for its picture, which is blank unless a renderer is put here.</summary>
    public Func<Camera, int, int, PixelSprite> Capture { get; init; } = (_, width, height) => new(width, height);

    /// <summary>Plays the sounds, which are then not recorded.</summary>
    public IAudio? Speaker { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets");
}
