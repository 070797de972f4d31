using Microsoft.Extensions.Time.Testing;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Content.FirstDays;

/// <summary>
/// One player of the real game, on a save file of their own and a wall clock the test turns. The verbs are what the
/// player does: presses on the buttons where they show, through the input queue; driving by the keys; leaving the game
/// and coming back to it, a day or a week later. What the player sees is read off the screens and the save.
/// </summary>
internal sealed class Player : IDisposable
{
    private static readonly Vector2 Middle = new(Screen.Width / 2f, Screen.Height / 2f);

    private readonly string folder;
    private TestGame game;

    private Player(string folder, FakeTimeProvider clock)
    {
        this.folder = folder;
        Clock = clock;
        game = Open();
    }

    public FakeTimeProvider Clock { get; }

    public TestGame Game => game;

    public GUIController Screens => game.Screens;

    public string SaveFile => Path.Combine(folder, PrefsFile.FileName);

    /// <summary>The panel on top, by the name the screens give it.</summary>
    public string Shown => Screens.GetActivePanelName();

    public int Coins => GameData.LoadCoin();

    public int Bucks => GameData.LoadBill();

    public static ShopCharacter Shop => ShopCharacter.Instance ?? throw new InvalidOperationException("The shop is not in the scene.");

    public static Missions Missions => Missions.Instance ?? throw new InvalidOperationException("The missions are not in the scene.");

    public static DailyMission Daily => DailyMission.instance ?? throw new InvalidOperationException("The daily mission is not in the scene.");

    public static CollectMission Weekly => CollectMission.instance ?? throw new InvalidOperationException("The weekly mission is not in the scene.");

    /// <summary>A first start of the game, at <paramref name="localNow"/> on the player's clock.</summary>
    public static Player Installs(DateTimeOffset localNow)
    {
        string folder = Directory.CreateTempSubdirectory("scarper-player-").FullName;
        return new Player(folder, new FakeTimeProvider(localNow));
    }

    /// <summary>Quits the game, as closing its window does, and starts it again on the same save file.</summary>
    public void ComesBack(TimeSpan later = default)
    {
        game.Dispose();
        Clock.Advance(later);
        game = Open();
    }

    /// <summary>Real time passes while the game stays open.</summary>
    public void Waits(TimeSpan time) => Clock.Advance(time);

    public void WaitsForHome() => game.Until(() => Screens.IsPanelIni() && game.Road.loadingComplete, seconds: 30f);

    /// <summary>Presses the button of that name on the panel of <paramref name="screen"/>, where it shows.</summary>
    public void Press(ScreenPanel screen, string name) => game.Press(screen, name);

    /// <summary>Presses a button found by its path under its panel, for names that the panel holds more than once.</summary>
    public void Press(ScreenPanel screen, params string[] path)
    {
        var node = Screens.Panel(screen) ?? throw new InvalidOperationException($"No panel {screen}.");
        foreach (string name in path)
            node = node.SelfAndDescendants().FirstOrDefault(child => child.Name == name) ?? throw new InvalidOperationException($"No {name} on {screen}.");
        Assert.True(ScreenFinger.CanPress(node), $"{string.Join("/", path)} on {screen} is not on screen to be pressed.");
        game.Touch(ScreenFinger.PointOf(node));
    }

    public bool CanPress(ScreenPanel screen, string name) => ScreenFinger.CanPress(ScreenFinger.Find(screen, name));

    /// <summary>A touch in the middle of the screen, which closes the new record and taps the reward panel.</summary>
    public void TouchesTheScreen() => game.Touch(Middle);

    public void Looks(float seconds) => game.Seconds(seconds);

    /// <summary>Taps the closed box on the reward panel and watches until its prize has come out.</summary>
    public void OpensTheBox()
    {
        Assert.True(Screens.IsPanelReward(), "There is no box to open.");
        TouchesTheScreen();
        game.Until(() => Screens.boxItemsGiven && Screens.boxEnded, seconds: 5f);
    }

    /// <summary>Goes through the end of a run's panels, a touch on each, until the score panel shows.</summary>
    public void ClosesTheEndOfRun()
    {
        for (int frames = 0; !Screens.IsPanelScore() || Screens.IsPanelInfoRecord(); frames++)
        {
            Assert.True(frames < 60 * 60, $"The end of the run stayed on {Shown}.");
            if (Screens.IsPanelInfoRecord() || (Screens.IsPanelReward() && Screens.boxItemsGiven && Screens.boxEnded))
                TouchesTheScreen();
            else if (Screens.IsPanelReward())
                OpensTheBox();
            game.Frames(1);
        }
    }

    /// <summary>A finger dragged left across the garage's stage, slowing before it lets go, then time to settle.</summary>
    public void SwipesTheStage()
    {
        var at = Middle + new Vector2(0f, 300f);
        game.Input.TouchDown(at);
        game.Frames(1);
        foreach (float step in (ReadOnlySpan<float>)[40f, 40f, 40f, 40f, 40f, 30f, 20f, 10f, 5f, 1f])
        {
            at.X -= step;
            game.Input.TouchMove(at);
            game.Frames(1);
        }

        game.Input.TouchUp(at);
        game.Seconds(1.5f);
    }

    /// <summary>Follows each of the guided run's lessons, by the keys and the power-up button, until the last is done.</summary>
    public void PlaysTheTutorial()
    {
        var pilot = new TutorialPilot(game.Input);
        game.Until(() => game.Run.PlayerIsRunning(), seconds: 30f);
        for (int frames = 0; TutorialPilot.IsNeeded; frames++)
        {
            Assert.True(frames < 120 * 60, "The tutorial's lessons were not all done within two minutes.");
            pilot.Drive();
            game.Frames(1);
        }
    }

    /// <summary>Drives carefully, dodging what blocks the lane, for <paramref name="seconds"/> of game time.</summary>
    public void DrivesFor(float seconds)
    {
        var pilot = new Autopilot(game.Input);
        int frames = (int)MathF.Round(seconds / TestGame.Frame);
        for (int i = 0; i < frames && game.State.Life > 0f; i++)
        {
            pilot.Drive();
            game.Frames(1);
        }

        Release();
    }

    /// <summary>
    /// Steers into the nearest thing that blocks a lane ahead until it ends the run, then waits for the revive offer.
    /// A careless player crashes within seconds on any road, so the run's length does not hang on what the road lays.
    /// </summary>
    public void CrashesAhead()
    {
        var driver = new CarelessDriver(game.Input);
        game.Until(() =>
        {
            driver.Step();
            return game.State.Life <= 0f;
        }, seconds: 180f);
        game.Until(() => Screens.IsPanelSaveMe(), seconds: 5f);
    }

    public void LetsTheOfferRunOut() => game.Until(() => !Screens.IsPanelSaveMe(), seconds: 5f);

    /// <summary>
    /// Takes the daily mission's symbols as driving over them on the road does. The road shows a symbol only now and
    /// then, in a lane the test does not steer for, so the story hands them over the way the pickup itself does.
    /// </summary>
    public void PicksUpTheDailySymbols()
    {
        Assert.True(game.State.IsPlaying, "Symbols are picked up in a run.");
        foreach (string symbol in (string[])[Daily.GetSymbol1(), Daily.GetSymbol2(), Daily.GetSymbol3(), Daily.GetSymbol4()])
        {
            Daily.CompleteSymbol(symbol);
            game.Frames(1);
        }
    }

    /// <summary>Takes weekly tokens as driving over them does (see <see cref="PicksUpTheDailySymbols"/>).</summary>
    public void PicksUpTokens(int count)
    {
        Assert.True(game.State.IsPlaying, "Tokens are picked up in a run.");
        for (int i = 0; i < count; i++)
        {
            Weekly.Collect();
            game.Frames(1);
        }
    }

    /// <summary>Takes a mystery box in the run, as driving over one does; it opens among the run's rewards.</summary>
    public void PicksUpABox()
    {
        Assert.True(game.State.IsPlaying, "Boxes are picked up in a run.");
        game.Run.MagicBoxCount++;
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // Lets go of any key the autopilot still holds.
    private void Release()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.A, Key.D, Key.W, Key.Q])
            game.Input.KeyUp(key);
        game.Frames(1);
    }

    private TestGame Open() => TestGame.Boot(store: new PrefsFile(folder), clock: Clock);
}
