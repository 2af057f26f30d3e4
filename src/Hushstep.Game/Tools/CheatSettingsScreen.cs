using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.Tools;

/// <summary>The developers' screen behind the settings' debug entry.</summary>
public sealed class CheatSettingsScreen : ScreenView
{
    public override void OnNavigationBackClicked() => ScreenHolder.ShowScreen(EScreenId.MainMenuScreen);

    /// <summary>Only marks the skins as owned: nothing is counted, announced or saved.</summary>
    public void button_UnlockAllSkins()
    {
        var player = Toolbox.instance.playerData;
        foreach (var skin in Toolbox.instance.skinConfigs.skinConfigs.Where(skin => !player.Owns(skin.skinId)))
            player.unlockedSkinIndexes.Add((int)skin.skinId);
    }

    public void button_GetMoney(int money) => Toolbox.instance.playerData.AddCoins(money);
}
