using Hushstep.Content.Models;
using Hushstep.Game.Core;

namespace Hushstep.Content.Effects;

/// <summary>
/// Gives the cones the colour that reads on the running level's floor whenever a guard goes on duty. All cones share
/// one material, so they stay one batch.
/// </summary>
internal sealed class ConeShade : Component
{
    protected override void OnEnabled()
    {
        if (Toolbox.CurrentTheme is { } theme)
            GuardModels.ConeMaterial.Color = Themes.ConeColor(theme.themeId);
    }
}
