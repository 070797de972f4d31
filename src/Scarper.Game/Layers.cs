namespace Scarper.Game;

/// <summary>Layers decide which cameras draw a node and which colliders and rays meet it.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Widgets of the screens.</summary>
    public const int Ui = 5;

    /// <summary>Solid surfaces that vehicles drive on: floors, ramp slopes, platforms and container roofs.</summary>
    public const int Ground = 8;

    /// <summary>The triggers that start and end a ramp ride.</summary>
    public const int Ramp = 9;

    /// <summary>Models in the garage.</summary>
    public const int GarageModel = 10;

    /// <summary>Everything car-shaped: the player's vehicle, police cars and traffic.</summary>
    public const int Player = 11;

    /// <summary>Hazards that are not car-shaped.</summary>
    public const int Item = 12;

    /// <summary>Flung clones, which meet nothing but the ground.</summary>
    public const int Throw = 13;

    /// <summary>Volumes that look for pickups: magnets and the trigger that starts idle animations.</summary>
    public const int PickupSensor = 14;

    public const int Pickup = 15;

    /// <summary>Models laid over widgets.</summary>
    public const int UiModel = 16;

    /// <summary>The mystery box and its prizes.</summary>
    public const int RewardModel = 17;

    public const int TunnelEntry = 18;
    public const int TunnelExit = 19;

    /// <summary>The vehicle on the score panel.</summary>
    public const int ScoreModel = 20;

    /// <summary>Widgets drawn after the blur and the models: the modal panels.</summary>
    public const int UiFront = 21;

    /// <summary>Models laid over the modal panels.</summary>
    public const int UiFrontModel = 22;

    /// <summary>Widgets over everything else: dialogs and messages.</summary>
    public const int UiTop = 23;

    /// <summary>The ads consent question, when the scene has no canvas of its own for it.</summary>
    public const int ConsentPanel = 24;

    /// <summary>Ads drawn over everything by a stand-in ad network.</summary>
    public const int AdOverlay = 25;

    /// <summary>Developer text drawn over everything.</summary>
    public const int DebugOverlay = 26;

    /// <summary>The device's own screens and notes, drawn over the game by the desktop's stand-ins.</summary>
    public const int DeviceOverlay = 27;

    /// <summary>The loading screen, over the play scene until its road has loaded.</summary>
    public const int LoadingScreen = 28;

    public const int Tutorial = 31;

    /// <summary>What the run camera draws.</summary>
    public static readonly LayerMask World = LayerMask.Of(Default, Ground, Ramp, Player, Item, Throw, PickupSensor, Pickup);
}
