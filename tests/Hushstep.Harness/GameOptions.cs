/*
 * Bundles what a headless game is launched with; bare HostOptions convert implicitly, keeping the
 * other defaults.
 */
using Hushstep.Platform;

namespace Hushstep.Harness;

public sealed record GameOptions
{
    public HostOptions Host { get; init; } = new();

    public Settings Settings { get; init; } = new();

    public bool Debug { get; init; }

    public static implicit operator GameOptions(HostOptions host) => new() { Host = host };
}
