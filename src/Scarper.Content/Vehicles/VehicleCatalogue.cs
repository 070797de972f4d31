using Scarper.Content.Vehicles.Bosses;
using Scarper.Content.Vehicles.Effects;
using Scarper.Content.Vehicles.Player;
using Scarper.Content.Vehicles.Police;
using RobberLooks = Scarper.Content.Vehicles.Robbers.Robbers;

namespace Scarper.Content.Vehicles;

/// <summary>One vehicle the player can own: its template and what the run and the shop need to know about it.</summary>
/// <param name="Id">The catalogue's identifier, also the template's name.</param>
/// <param name="CameraNearer">Small or low, so the run's camera and the follower come nearer.</param>
/// <param name="ShopScale">Size in the garage's carousel, where the big ones are shrunk to fit.</param>
public sealed record VehicleEntry(string Id, Template Template, VehicleDesign Design, bool CameraNearer, float ShopScale, Vector3 ShopEuler);

/// <summary>Every vehicle, robber, police car, boss and effect that the game's scenes are built from, by name.</summary>
public static partial class VehicleCatalogue
{
    private static readonly Vector3 ShopTurn = new(0f, 145f, 0f);

    /// <summary>The player's vehicles, in catalogue order; the first is the one a new player owns.</summary>
    public static IReadOnlyList<VehicleEntry> Vehicles { get; } = [.. Designs().Select(Entry)];

    /// <summary>The random police cars, used in turn.</summary>
    public static IReadOnlyList<Template> PatrolCars { get; } =
        [PoliceCars.Template(PoliceDesigns.Saloon()), PoliceCars.Template(PoliceDesigns.Estate()), PoliceCars.Template(PoliceDesigns.Hatch())];

    public static Template FollowerCar { get; } = PoliceCars.Template(PoliceDesigns.Interceptor());

    public static Template PoliceXlCar { get; } = PoliceCars.Template(PoliceXl.Design());

    /// <summary>The eight robbers, in catalogue order; all share one body and differ by their skins.</summary>
    public static IReadOnlyList<Template> Robbers => RobberLooks.All;

    public static Template BarrelTruck => BossModels.BarrelTruck;

    public static Template Barrel => BossModels.Barrel;

    public static Template Helicopter => BossModels.Helicopter;

    public static Template Bomb => BossModels.Bomb;

    /// <summary>
    /// Every material that these models and effects draw with, for the world to give its day or night brightness and
    /// the road's bend. The blob shadows use <see cref="Art.Shadows.Material"/>, which the world shares.
    /// </summary>
    public static IEnumerable<Material> Materials =>
    [
        VehicleLooks.Body, VehicleLooks.Glass, VehicleLooks.LampPool,
        Fx.Light, Fx.Smoke, Fx.Burst, Fx.Shell, .. RobberLooks.Skins, RobberLooks.Chosen,
    ];

    public static Template? Vehicle(string id) => Vehicles.FirstOrDefault(entry => entry.Id == id)?.Template;

    private static IEnumerable<VehicleDesign> Designs() =>
    [
        Coupe.Design(), MuscleCar.Design(), Van.Design(), Pickup.Design(), Taxi.Design(), HotRod.Design(),
        IceCreamVan.Design(), ArmouredTruck.Design(), Scooter.Design(), Motorbike.Design(),
    ];

    private static VehicleEntry Entry(VehicleDesign design)
    {
        const float ShopLength = 4.4f;
        float scale = MathF.Min(1f, ShopLength / design.Length);
        return new VehicleEntry(design.Id, PlayerVehicles.Template(design), design, design.CameraNearer, scale, ShopTurn);
    }
}
