using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>The shop with its charges and box tabs, the box's contents and the reward presentation.</summary>
public static class ShopScreens
{
    public static void Build(ScreenBuild build)
    {
        build.Panel(ScreenPanel.Shop);
        build.Panel(ScreenPanel.BuyConsum);
        build.Panel(ScreenPanel.BuyBox);
        build.Panel(ScreenPanel.BuyBoxInfo);
        build.Panel(ScreenPanel.Reward);
    }
}
