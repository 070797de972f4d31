/*
 * Plays a real run until a pickup with a turning plate lies ahead of the player, then checks the
 * plate in two parts. The holder must point at the run camera, and the plate, its child, must have
 * turned within the holder ten frames later.
 */
using Scarper.Content.Items.Pickups;
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Content.Items;

public sealed class PickupPlateTests
{
    [Fact]
    public void In_a_real_run_the_pickups_plates_face_the_run_camera_and_turn_in_their_own_plane()
    {
        using var game = TestGame.Playing();
        game.Seconds(3f);

        List<CollectableType> Turning() => [.. Scene.FindAll<CollectableType>()
            .Where(pickup => pickup.back is not null && pickup.rotatingBack && pickup.Node.Position.Z > game.PlayerPosition.Z)];
        game.Until(() => Turning().Count > 0, seconds: 20f);
        var pickups = Turning();
        // These rotations are relative to the holder, so a holder that merely follows the camera
        // cannot pass for a spinning plate.
        var turns = pickups.ToDictionary(pickup => pickup, pickup => pickup.back!.LocalRotation);
        game.Frames(10);

        var camera = CameraFollow.Instance!.Node.Position;
        foreach (var pickup in pickups)
        {
            var holder = pickup.back!.Parent!;
            Assert.Equal(PickupParts.PlateHolderName, holder.Name);
            var toCamera = Vector3.Normalize(camera - holder.Position);
            // A dot product of 0.99 allows about 8 degrees off the line to the camera.
            Assert.True(Vector3.Dot(holder.Forward, toCamera) > 0.99f, $"{pickup.Node.Name}'s plate holder looks away from the camera");
            // The plate shows its face along its back, so the face is the side the camera sees.
            Assert.True(Vector3.Dot(pickup.back.Forward, toCamera) < -0.99f, $"{pickup.Node.Name}'s plate shows the camera its back");
            Assert.NotEqual(turns[pickup], pickup.back.LocalRotation);
        }
    }
}
