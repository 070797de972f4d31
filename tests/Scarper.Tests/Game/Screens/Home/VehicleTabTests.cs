/*
 * Opens the garage tab on a model whose shadow was switched off, and checks that the shadow
 * returns and the whole model tree moves to the player layer.
 */
using Scarper.Game.Screens;
using Scarper.Tests.Game.Progress.Shop;

namespace Scarper.Tests.Game.Screens.Home;

public class VehicleTabTests
{
    [Fact]
    public void Opening_the_vehicle_tab_brings_back_the_model_s_shadows_on_the_garage_layer()
    {
        using var world = new ShopWorld(scene: static () => new Node("Screens").Also(n => n.Add(new GUIController())));
        var shopInfo = world.Catalogue.vehicles[0].shopInfo;
        shopInfo.modelResourcesPath = "Models/Car0";
        Resources.Register(shopInfo.modelResourcesPath, static () => new Template("model0", static () =>
        {
            var model = new Node("model0");
            model.AddChild(new Node("Body")).AddChild(new Node("Shadow") { Tag = Tags.Shadow });
            return model;
        }));
        // The node is held across OpenPanelCar, so the test relies on shopInfo.Model giving the
        // same instance on later reads.
        var shadow = shopInfo.Model.SelfAndDescendants().Single(node => node.Tag == Tags.Shadow);
        shadow.SetActive(false);

        GUIController.Instance!.OpenPanelCar();

        Assert.True(shadow.ActiveSelf);
        Assert.All(shopInfo.Model.SelfAndDescendants(), node => Assert.Equal(GUIController.playerLayer, node.Layer));
    }
}
