using Scarper.Game.Progress;
using Scarper.Game.Road.Shading;

namespace Scarper.Game.Screens;

// The garage and its three tabs: vehicles, characters and upgrades. Each tab slides its own button and spark in and
// puts the other two back at their start.
public sealed partial class GUIController
{
    private static readonly ScreenPanel[] GarageTabs = [ScreenPanel.Car, ScreenPanel.Skin, ScreenPanel.Upgrades];

    /// <summary>The sparks that sweep across the three tab buttons.</summary>
    public Node? carSpark, skinSpark, upgradeSpark;

    /// <summary>The garage always opens on its vehicles.</summary>
    public void OpenPanelPlayer()
    {
        HideAll();
        panelPlayer?.SetActive(true);
        MainMenuSceneController.Instance?.EnablePilot();
        OpenPanelCar();
        SettingMaterial.Instance?.DisableWeather();
    }

    public void OpenPanelCar()
    {
        if (ShopCharacter.Instance is { } shop && shop.GetSelectedVehicle() is { } vehicle)
        {
            // The score and record panels hide the model's shadows; the garage wants them back.
            foreach (var part in vehicle.shopInfo.Model.SelfAndDescendants())
            {
                part.Layer = playerLayer;
                if (part.Tag == Tags.Shadow)
                    part.SetActive(true);
            }
        }

        OpenGarageTab(ScreenPanel.Car, cameraAtStart: true);
    }

    public void OpenPanelSkin() => OpenGarageTab(ScreenPanel.Skin, cameraAtStart: true);

    /// <summary>The upgrades tab; the garage camera stays where it is.</summary>
    public void OpenPanelOffers() => OpenGarageTab(ScreenPanel.Upgrades, cameraAtStart: false);

    private void OpenGarageTab(ScreenPanel tab, bool cameraAtStart)
    {
        // A tab is opened from inside the garage; from anywhere else the garage comes first, and with it the camera
        // that draws the stage, at its own place.
        bool fromOutside = panelPlayer is { IsActive: false };
        if (fromOutside)
        {
            HideAll();
            panelPlayer!.SetActive(true);
        }

        foreach (var other in GarageTabs)
            Panel(other)?.SetActive(other == tab);
        if (cameraShop is { } camera)
        {
            camera.SetActive(true);
            if (cameraAtStart || fromOutside)
                camera.Position = cameraShopIniPos;
        }

        foreach (var other in GarageTabs)
        {
            foreach (var slider in (Node?[])[TabButton(other), GarageSpark(other)])
            {
                var tween = slider?.Get<PositionTween>();
                if (other == tab)
                    PlayTween(tween);
                else if (tween is not null)
                {
                    tween.ResetToBeginning();
                    DisableTween(tween);
                }
            }
        }

        SelectTabButton(tab);
        if (PanelTable.Of(tab).Screen is { } screen)
            Services.Veltrix.Bridge.logScreenGoogleAnalytics(screen);
    }

    private Node? GarageSpark(ScreenPanel tab) => tab switch
    {
        ScreenPanel.Car => carSpark,
        ScreenPanel.Skin => skinSpark,
        _ => upgradeSpark,
    };
}
