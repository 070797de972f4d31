using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Playtest;

namespace Scarper.Tests.Content.Screens.Garage;

/// <summary>
/// The real game, booted on a store the test keeps, with the garage opened as the home screen's garage button opens
/// it. No run starts by itself meanwhile. Presses and drags go through the input queue at interface pixels measured
/// from the screen's centre, where the garage's widgets are laid out.
/// </summary>
internal sealed class GarageVisit : IDisposable
{
    private GarageVisit(TestGame game) => Game = game;

    public TestGame Game { get; }

    public static ShopCharacter Shop => ShopCharacter.Instance ?? throw new InvalidOperationException("The shop is not in the scene.");

    public static GUIController Gui => GUIController.Instance!;

    /// <summary>A player who has finished the tutorial, with the balances and levels the test writes into it.</summary>
    public static KeyValueStore Store(int coins = 0, int bucks = 0, Action<KeyValueStore>? more = null)
    {
        var store = HeadlessGame.Store(tutorialDone: true);
        store.SetInt(StoredKeys.Coin, coins);
        store.SetInt(StoredKeys.Bill, bucks);
        more?.Invoke(store);
        return store;
    }

    public static GarageVisit Open(KeyValueStore store) => Open(store, static () => GUICallbacks.Instance!.OnClickOpenPlayer());

    /// <summary>The same game with another screen opened by <paramref name="open"/>, one of the callbacks' openers.</summary>
    public static GarageVisit Open(KeyValueStore store, Action open)
    {
        var game = TestGame.Boot(store: store);
        game.Until(() => PatternSystem.Instance is { loadingComplete: true }, seconds: 60f);
        open();
        game.Frames(2);
        return new GarageVisit(game);
    }

    /// <summary>The node of that name in a panel of the garage.</summary>
    public static Node Part(ScreenPanel panel, string name) =>
        Gui.Panel(panel)!.SelfAndDescendants().First(node => node.Name == name);

    public static T Part<T>(ScreenPanel panel, string name) where T : Component => Part(panel, name).Require<T>();

    /// <summary>A tap on the interface at <paramref name="at"/>, pixels from the screen's centre.</summary>
    public void Tap(Vector2 at)
    {
        Game.Input.TouchDown(OnScreen(at));
        Game.Frames(1);
        Game.Input.TouchUp(OnScreen(at));
        Game.Frames(2);
    }

    /// <summary>A tap on the middle of a widget.</summary>
    public void Tap(Node widget)
    {
        var local = widget.GetInParents<UIRoot>()!.Node.InverseTransformPoint(widget.Position);
        Tap(new Vector2(local.X, local.Y));
    }

    /// <summary>A finger drag to the left across the stage that slows down before it lets go, then time to settle.</summary>
    public void SwipeLeft(Vector2 from)
    {
        var at = OnScreen(from);
        Game.Input.TouchDown(at);
        Game.Frames(1);
        foreach (float step in (ReadOnlySpan<float>)[40f, 40f, 40f, 40f, 40f, 30f, 20f, 10f, 5f, 1f])
        {
            at.X -= step;
            Game.Input.TouchMove(at);
            Game.Frames(1);
        }
        Game.Input.TouchUp(at);
        Game.Seconds(1.5f);
    }

    /// <summary>A finger that moves <paramref name="steps"/> times by <paramref name="step"/> pixels a frame and lets go at that speed.</summary>
    public void Flick(Vector2 from, float step, int steps)
    {
        var at = OnScreen(from);
        Game.Input.TouchDown(at);
        Game.Frames(1);
        for (int i = 0; i < steps; i++)
        {
            at.X += step;
            Game.Input.TouchMove(at);
            Game.Frames(1);
        }
        Game.Input.TouchUp(at);
        Game.Seconds(1.5f);
    }

    public void Dispose() => Game.Dispose();

    private static Vector2 OnScreen(Vector2 fromCentre) => new Vector2(Scarper.Platform.Screen.Width, Scarper.Platform.Screen.Height) / 2f + fromCentre;
}
