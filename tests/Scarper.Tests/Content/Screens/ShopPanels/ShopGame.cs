using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Content.Screens.ShopPanels;

/// <summary>
/// The real game on its shop's charges tab, with the balances given. Widgets are found by their path from the UI root
/// ("Shop/BuyConsum/Nitro/Buy") and pressed where the player would touch them, through the input queue.
/// </summary>
internal sealed class ShopGame : IDisposable
{
    private readonly TestGame game;

    private ShopGame(TestGame game) => this.game = game;

    public GUIController Gui => GUIController.Instance!;

    public (int Coins, int Bucks) Balances => (GameData.LoadCoin(), GameData.LoadBill());

    public static ShopGame Open(int coins, int bucks)
    {
        // Until the home screen starts runs, a stand-in starts them by itself; the shop leaves that run and the
        // stand-in is stopped before it starts another.
        var game = TestGame.Playing();
        GameData.SaveCoin(coins);
        GameData.SaveBill(bucks);
        GUICallbacks.Instance!.OnClickOpenShop();
        game.Frames(2);
        return new ShopGame(game);
    }

    public void Seconds(float seconds) => game.Seconds(seconds);

    public Node Find(string path)
    {
        Node? node = Gui.cameraGUI!.Parent;
        foreach (string name in path.Split('/'))
            node = node?.Children.FirstOrDefault(child => child.Name == name);
        return node ?? throw new InvalidOperationException($"No widget at {path}.");
    }

    public Label Label(string path) => Find(path).Get<Label>()!;

    public Button Button(string path) => Find(path).Get<Button>()!;

    /// <summary>A finger down on the middle of the widget, and up again a frame later.</summary>
    public void Press(string path)
    {
        var widget = Find(path).Get<Widget>()!;
        Assert.True(widget.Node.IsActive, $"{path} is not shown.");
        var at = WidgetProjection.ToScreen(widget.WorldCenter, Gui.cameraGUI!.Get<Camera>()!);
        game.Input.TouchDown(at);
        game.Frames(1);
        game.Input.TouchUp(at);
        game.Frames(2);
    }

    public void Dispose() => game.Dispose();
}
