using Scarper.Content.Sounds.Effects;
using Scarper.Game.Hazards;

namespace Scarper.Content.Items.Hazards;

/// <summary>
/// Car-shaped hazards: parked cars that stand in a lane, cars that drive on ahead at their own pace, and the cars that
/// cross the road at a crossroad. All sit on the vehicles' layer on a kinematic body; a hit from the front kills.
/// </summary>
public static class TrafficCars
{
    public const string ParkedPrefix = "ParkedCar", DrivingPrefix = "DrivingCar", CrossingPrefix = "CrossingCar";

    /// <summary>Top speed of a driving car, units a second; each placement draws its own below it.</summary>
    private const float DrivingSpeed = 6f;

    /// <summary>Cruising speed of a crossing car across the road.</summary>
    private const float CrossingSpeed = 5f;

    public static IReadOnlyList<Template> Parked { get; } = Each(ParkedPrefix, (root, lamps) =>
        root.Add(new Obstacle { decreaseLife = 1, lights = lamps }));

    public static IReadOnlyList<Template> Driving { get; } = Each(DrivingPrefix, (root, lamps) =>
        root.Add(new MovingObstacle { decreaseLife = 1, speedMove = DrivingSpeed, lights = lamps }));

    /// <summary>
    /// Crossing cars drive along their own forward; the crossroad turns them across the road. Their root is the rear
    /// bumper, so a car's position is where the car behind it must keep clear of, and its length reaches to its front.
    /// Each honks once at a vehicle that comes right up beside its path.
    /// </summary>
    public static IReadOnlyList<Template> Crossing { get; } = Each(CrossingPrefix, (root, lamps) =>
    {
        root.Add(new CrossMovingObstacle { decreaseLife = 1, speedMove = CrossingSpeed, lights = lamps });
        root.Add(new SoundSource(Horns.Claxon) { Spatial = true, Volume = Horns.Volume });
        root.Add(new CrossCarFlash());
    }, rearRoot: true);

    private static Template[] Each(string prefix, Action<Node, Node[]> rules, bool rearRoot = false) =>
    [
        .. Enumerable.Range(0, TrafficModels.Designs.Count).Select(index =>
        {
            string name = prefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return new Template(name, () =>
            {
                var design = TrafficModels.Designs[index];
                float ahead = rearRoot ? design.Size.Z / 2f : 0f;
                var root = ItemNodes.Car(name, design.Size, design.Mass, ahead);
                var lamps = TrafficModels.Add(root, index);
                foreach (var part in root.Children)
                    part.LocalPosition += new Vector3(0f, 0f, ahead);
                rules(root, lamps);
                return root;
            });
        }),
    ];
}
