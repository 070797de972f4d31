using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The shop screen and its two tabs: the charges and the mystery box.
public sealed partial class GUIController
{
    /// <summary>Uniform scale of the box tab's 3D box on the small phones; every other device gets the default.</summary>
    private const float BoxScaleDefault = 250f, BoxScaleIPhone4 = 300f, BoxScaleIPhone5 = 400f;

    /// <summary>The box tab's 3D box stands a little above its frame's centre.</summary>
    private static readonly Vector3 BoxOverFrame = new(0f, 0.1f, 0f);

    /// <summary>Spark sweeps across the two tab buttons.</summary>
    public Node? consumSpark, boxSpark;

    /// <summary>The box tab's frame, over which its 3D box is placed.</summary>
    public Widget? boxBack;

    /// <summary>The box tab's title and its text, which grow in by their scale tweens.</summary>
    public Node? boxTitle, boxTitleText;

    public Node? box3D;

    /// <summary>Leaves a run that is on, then shows the shop alone.</summary>
    public void OpenPanelShop()
    {
        if (GameController.Instance is { } game && game.IsPlaying())
        {
            cameraScore?.SetActive(false);
            game.EndPlaying();
        }

        SetAllPanelsActiveIf(false);
        panelShop?.SetActive(true);
    }

    public void OpenPanelBuyConsum()
    {
        OpenPanelShop();
        InitSingleUseItemsCost();
        ShowShopTab(ScreenPanel.BuyConsum);
    }

    public void OpenPanelBuyBox()
    {
        OpenPanelShop();
        ClosePanelBuyBoxInfo();
        if (ShopCharacter.Instance is { } shop)
            SetBoxCost(shop.box.price, shop.box.priceType);
        ShowShopTab(ScreenPanel.BuyBox);

        foreach (var title in new[] { boxTitle, boxTitleText })
        {
            PlayTween(title?.Get<ScaleTween>());
            title?.LocalScale = Vector3.Zero;
        }

        if (box3D is null)
            return;
        if (boxBack is not null)
            Set3D(boxBack.WorldCenter + BoxOverFrame, box3D);
        box3D.LocalScale = Vector3.One * BoxScaleFor(DeviceName);
    }

    /// <summary>The name of the device the interface was fitted to; null without a device table or a match.</summary>
    private static string? DeviceName => GUIResolution.instance?.GetDevice()?.name;

    private static float BoxScaleFor(string? device) => device switch
    {
        "iPhone4" => BoxScaleIPhone4,
        "iPhone5" => BoxScaleIPhone5,
        _ => BoxScaleDefault,
    };

    /// <summary>Shows one tab of the shop: its panel, its button slid in and selected, its spark swept; the other tab rests.</summary>
    private void ShowShopTab(ScreenPanel tab)
    {
        ScreenPanel other = tab == ScreenPanel.BuyConsum ? ScreenPanel.BuyBox : ScreenPanel.BuyConsum;
        Panel(tab)?.SetActive(true);
        Panel(other)?.SetActive(false);
        PlayTween(TabButton(tab)?.Get<PositionTween>());
        RestTween(TabButton(other)?.Get<PositionTween>());
        PlayTween(TabSpark(tab)?.Get<PositionTween>());
        RestTween(TabSpark(other)?.Get<PositionTween>());
        SelectTabButton(tab);
        if (PanelTable.Of(tab).Screen is { } screen)
            Services.Veltrix.Bridge.logScreenGoogleAnalytics(screen);
    }

    private Node? TabSpark(ScreenPanel tab) => tab == ScreenPanel.BuyConsum ? consumSpark : boxSpark;

    /// <summary>Back at its beginning and switched off.</summary>
    private static void RestTween(Tween? tween)
    {
        if (tween is null)
            return;
        tween.ResetToBeginning();
        tween.Enabled = false;
    }
}
