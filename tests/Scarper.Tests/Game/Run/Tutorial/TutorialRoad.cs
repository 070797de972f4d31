using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;
using Scarper.Tests.Game.Hazards.Police;

namespace Scarper.Tests.Game.Run.Tutorial;

/// <summary>
/// A first run on the police test road: the six lessons with a hint each, the lane triggers beside the car, the police
/// schedule free to send its one car, and a screen that records what it is told. Input goes through the real queue.
/// </summary>
internal sealed class TutorialRoad : IDisposable
{
    private const float ShieldSize = 1f;

    public TutorialRoad()
    {
        Police = new PoliceRoad(randomCars: 1, schedule: true);
        Physics.LetMeet(Layers.PickupSensor, Layers.Item);
        Game.NewEnemyOdds = 100f;
        Game.PoliceHits = GameData.LoadTotalPoliceHits;
        Bridge.Reported += Note;

        var hud = new Node("Tutorial hints");
        var steps = TutorialStep.Lessons();
        foreach (var step in steps)
            step.gui = hud.AddChild(new Node(step.GetId())).Add(new Widget { Width = 120f });
        hud.Spawn();
        Triggers = new Node("Tutorial triggers").Spawn().Add(new TutorialTriggers());
        Game.tutorialSteps = steps;
        Game.tutorialColliders = Triggers.Node;
        Game.TutorialScreen = Screen;

        GameData.SaveTutorial(true);
        GameData.SaveFirstPlay(true);
        Game.LoadTutorialFlags();
    }

    public PoliceRoad Police { get; }

    public Road Road => Police.Road;

    public GameController Game => Police.Game;

    public Controller Player => Police.Player;

    public TutorialTriggers Triggers { get; }

    public RecordingScreen Screen { get; } = new();

    public List<string> Reports { get; } = [];

    public string Due => Game.CurrentTutorialStepId();

    public TutorialRoad Started()
    {
        Police.Started(waitForPolice: false);
        return this;
    }

    /// <summary>Runs until the step <paramref name="id"/> is behind the player.</summary>
    public void UntilPassed(string id, float seconds = 3f) =>
        Police.Until(() => Game.tutorialStep > Game.GetTutorialStepInd(id), seconds);

    /// <summary>Runs until the police car is beside the player and the player's hands are free.</summary>
    public ControllerEnemyRandom UntilPoliceBeside(float seconds = 15f)
    {
        Police.Until(() => Police.Car(0) is { running: true, reachingPlayer: false } && Player.keyInput, seconds);
        return Police.Car(0);
    }

    /// <summary>A shield pickup in the lane at <paramref name="laneX"/>, ahead of the car.</summary>
    public Shield PlaceShield(float laneX, float ahead = 8f)
    {
        var node = new Node("Shield") { Tag = Tags.Item, Layer = Layers.Item };
        node.Position = new Vector3(laneX, 0.5f, Player.Node.Position.Z + ahead);
        node.Add(new BoxCollider(Vector3.Zero, new Vector3(ShieldSize, ShieldSize, ShieldSize)) { IsTrigger = true });
        var shield = node.Add(new Shield { duration = 1f });
        node.Spawn();
        shield.Enable();
        return shield;
    }

    public void Tap(Key key) => Road.Tap(key);

    public void Swipe(Vector2 move) => Road.Swipe(move);

    /// <summary>Two clicks on the same spot, well within the double tap's time.</summary>
    public void DoubleTap()
    {
        var at = new Vector2(540f, 600f);
        Road.Input.TouchDown(at);
        Police.Frames(1);
        Road.Input.TouchUp(at);
        Police.Frames(2);
        Road.Input.TouchDown(at);
        Police.Frames(1);
        Road.Input.TouchUp(at);
    }

    private void Note(string category, string action, string label) => Reports.Add($"{category} {action} {label}");

    public void Dispose()
    {
        Bridge.Reported -= Note;
        Police.Dispose();
    }
}

/// <summary>The in-run screen's tutorial layer, as far as the tutorial can see it.</summary>
internal sealed class RecordingScreen : ITutorialScreen
{
    public bool Layer { get; private set; }

    public bool Back { get; private set; }

    /// <summary>The term of the line shown, or null when the line is hidden.</summary>
    public string? Line { get; private set; }

    public bool Finished { get; private set; }

    public void EnableTutorial() => Layer = true;

    public void DisableTutorial() => Layer = false;

    public void EnableTutorialBack() => Back = true;

    public void DisableTutorialBack() => Back = false;

    public void EnableTutorialText(string term) => Line = term;

    public void DisableTutorialText() => Line = null;

    public void OnTutorialFinished() => Finished = true;
}
