using Hushstep.Engine.Storage;

namespace Hushstep.Game.UI.Framework;

/// <summary>The screens to build at start-up, in the order in which they are drawn.</summary>
public sealed class ScreenConfigs : ICheckedContent
{
    public required List<ScreenConfig> screenConfigs;
    public required EScreenId firstScreen;

    public ScreenConfig? GetFirstScreenConfig => screenConfigs.Find(entry => entry.screenId == firstScreen);

    public IEnumerable<string> FindProblems() =>
        screenConfigs.Exists(entry => entry is null or { screenId: EScreenId.None })
            ? ["an entry names no screen"]
            : [];
}

public sealed record ScreenConfig(EScreenId screenId);
