using Scarper.Game.Progress;
using Scarper.Game.Run;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens;

/// <summary>
/// The 3D scene behind the home screen: the selected vehicle parked before the bank with its light bar flashing and
/// its head lights blinking, the camera slowly breathing in and out, and ambient effects drifting past. When Play is
/// pressed the run's intro calls its steps, which sweep the camera away, burst the bank doors open and bring the
/// police car in behind the vehicle. Its jobs are split into the files beside this one.
/// </summary>
public sealed partial class MainMenuSceneController : Component
{
    private static MainMenuSceneController? instance;

    /// <summary>Z of the parked vehicle.</summary>
    public float vehicleInitialPositionZ;

    public Vector3 playerInitialPosition;

    /// <summary>The bank's doors and the police figures inside it, played in the intro.</summary>
    public List<ClipPlayer> bankDoors = [];
    public List<ClipPlayer> bankPolices = [];

    /// <summary>The catalogue; the shop's own unless the scene names one.</summary>
    public PurchasesManager? purchasesManager;

    public static MainMenuSceneController? Instance => instance;

    private PurchasesManager? Catalogue => purchasesManager ??= ShopCharacter.Instance?.purchasesManager;

    /// <summary>Every clip player of the bank, doors first.</summary>
    private IEnumerable<ClipPlayer> BankPlayers => bankDoors.Concat(bankPolices);

    /// <summary>The vehicle on show; none before the catalogue holds it.</summary>
    private Node? SelectedVehicle => ShopCharacter.Instance?.GetPlayer();

    private Controller? SelectedController => SelectedVehicle?.Get<Controller>();

    protected override void OnCreated()
    {
        instance = this;
        playerInitialPosition = new Vector3(0f, 0f, vehicleInitialPositionZ);
        foreach (var player in BankPlayers)
            player.Stop();
    }

    protected override void OnStarted()
    {
        StartRoutine(SwitchOnAmbientEffects());
        InitVehicle(ShopCharacter.Instance?.carIndex ?? 0);
        InitMainMenuScene();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The light bar of the vehicle on show flashes.</summary>
    public void TurnSelectedVehicleLightsOn() => SelectedController?.TurnPoliceLightsOn();

    /// <summary>The loot on the vehicle on show is shown.</summary>
    public void EnablePilot() => SelectedController?.EnablePilot();

    public void DisablePilot() => SelectedController?.DisablePilot();

    /// <summary>The vehicles face straight down the road at the start.</summary>
    public static Quaternion GetIniPlayerRot() => Quaternion.Identity;

    internal static void ResetStatics() => instance = null;
}
