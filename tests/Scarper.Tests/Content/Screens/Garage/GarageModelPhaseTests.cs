/*
 * Spawns several copies of one garage model, runs two frames and compares their poses as text, to
 * show that their clips are not all at the same point. Poses use local values and leave out the
 * root, so the copies' different places on the floor do not count as a difference.
 */
using Scarper.Content.Screens;
using Scarper.Content.Vehicles;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Content.Screens.Garage;

public sealed class GarageModelPhaseTests
{
    private const int Copies = 6;

    /// <summary>Where every part of a model stands now, to tell one point of a clip from another.</summary>
    private static string Pose(Node model) => string.Join(";", model.SelfAndDescendants().Skip(1)
        .Select(node => $"{node.LocalPosition.X:0.0000},{node.LocalPosition.Y:0.0000},{node.LocalPosition.Z:0.0000},{node.LocalEuler.X:0.00},{node.LocalEuler.Z:0.00}"));

    public static TheoryData<string> Models => ["vehicle", "robber"];

    [Theory]
    [MemberData(nameof(Models))]
    public void Copies_of_one_garage_model_side_by_side_do_not_move_in_step(string kind)
    {
        using var game = new Headless(boot: static host =>
        {
            StaticState.Reset();
            Engine.Boot(host);
        });
        var template = kind == "vehicle" ? GarageModels.Vehicle(VehicleCatalogue.Vehicles[0]) : GarageModels.Robber(VehicleCatalogue.Robbers[0]);
        var copies = Enumerable.Range(0, Copies).Select(i => template.Spawn(new Vector3(i * 5f, 0f, 0f), Quaternion.Identity)).ToList();
        game.Run(frames: 2);

        // One copy out of step is enough: five alike and one apart give two distinct poses.
        Assert.True(copies.Select(Pose).Distinct().Count() > 1, "every copy stands at the same point of its clip");
    }
}
