using Hushstep.Engine.UI;
using Hushstep.Game.Core;

namespace Hushstep.Game.UI.Menus;

/// <summary>The bar toward the next skin for diamonds, which the main menu and the shop both show.</summary>
public static class SharedUIHelper
{
    public static void SetSkinSliderText(Slider bar, Label label) => ShowProgress(
        bar, label, Toolbox.instance.playerData.coins, Toolbox.instance.skinConfigs.GetCostOfNextRegularSkin());

    /// <summary>A cost of 0 stands for "nothing left to buy": the balance alone, on a full bar.</summary>
    public static void ShowProgress(Slider bar, Label label, int balance, int cost)
    {
        label.Text = cost == 0 ? $"{balance}" : $"{balance}/{cost}";
        bar.Value = cost == 0 ? 1 : Math.Clamp((float)balance / cost, 0, 1);
    }
}
