/*
 * Drives the rotation mode of a GarageRig through its controller, the spinner's drag handler and
 * the frame clock. EnableRotation has to come before a test reads the spinner's model or drags it.
 * The tests then compare the model's yaw, the slots' automatic turning, the two colliders and the
 * camera position before, during and after the mode. Expected values follow from the rig's
 * settings: 2 degrees per pointer unit, and half a second each for the glide, the turn back and
 * the zoom.
 */
using Scarper.Game.Screens.Garage;

namespace Scarper.Tests.Game.Screens.Garage;

/// <summary>The garage's rotation mode: spinning the centred model by drag, turning it back, and the camera zoom.</summary>
public sealed class RotationTests
{
    /// <summary>
    /// Covers a turn too few, a turn too many, two whole turns and a value already in range; -720
    /// must give 0, not 360.
    /// </summary>
    [Theory]
    [InlineData(-10f, 350f)]
    [InlineData(370f, 10f)]
    [InlineData(-720f, 0f)]
    [InlineData(359.5f, 359.5f)]
    public void Angles_normalise_into_a_full_turn(float angle, float normalised) =>
        Assert.Equal(normalised, RotateModelWithDrag.normalizedAngle(angle), 0.001f);

    [Fact]
    public void A_drag_to_the_right_turns_the_model_down_and_its_spin_dies_out_after_release()
    {
        using var rig = new GarageRig();
        rig.Rotation.EnableRotation();
        var model = rig.Rotator.Model!;
        // Starting at 5 makes the drag cross zero: 10 units at 2 degrees each take off 20, and -15
        // wraps to 345.
        model.LocalEuler = new Vector3(0f, 5f, 0f);

        rig.Rotator.OnDragStart();
        rig.Rotator.OnDrag(new Vector2(10f, 0f));
        Assert.Equal(345f, model.LocalEuler.Y, 0.01f);

        rig.Rotator.OnDragEnd();
        // Forty frames outlast the half-second glide, so the ten after them must change nothing.
        rig.Frames(40);
        float settled = model.LocalEuler.Y;
        rig.Frames(10);

        Assert.Equal(settled, model.LocalEuler.Y, 0.001f);
        // An upper bound of 300 against 345 at release proves that the spin carried on for at
        // least 45 degrees.
        Assert.InRange(settled, 200f, 300f);
    }

    [Fact]
    public void While_spinning_the_carousel_neither_moves_nor_turns_and_the_centred_entry_stays()
    {
        using var rig = new GarageRig();
        rig.Rotation.EnableRotation();
        var slots = rig.SlotXs;
        var yaws = rig.Scroll.dragElements.Select(static slot => slot.Node.LocalEuler.Y).ToArray();

        // Outside the mode these two moves would shift the carousel by 2 x 30 x 0.1 = 6, which is
        // three slots.
        rig.Drag(rig.Scroll, -30f, -30f);
        rig.Frames(30);

        Assert.Equal(slots, rig.SlotXs);
        Assert.Equal(yaws, rig.Scroll.dragElements.Select(static slot => slot.Node.LocalEuler.Y));
        Assert.Equal(0, rig.Scroll.SelectedIndex);
        Assert.False(rig.Scroll.Node.Get<BoxCollider>()!.Enabled);
        Assert.True(rig.Rotator.Node.Get<BoxCollider>()!.Enabled);
    }

    // Attached at 10 and left at 350, the model turns back the long way, through 180, not across 0.
    [Fact]
    public void Leaving_the_mode_turns_the_model_back_and_only_then_the_carousel_turns_again()
    {
        using var rig = new GarageRig();
        var slot = rig.Scroll.SelectedObject;
        slot.LocalEuler = new Vector3(0f, 10f, 0f);
        rig.Rotation.EnableRotation();
        slot.LocalEuler = new Vector3(0f, 350f, 0f);

        rig.Rotation.DisableRotation();
        var yaws = new List<float> { slot.LocalEuler.Y };
        // The cap of 60 ends the loop if the model never gets back; the range check on the count
        // then fails the test.
        while (MathF.Abs(slot.LocalEuler.Y - 10f) > 0.01f && yaws.Count < 60)
        {
            Assert.DoesNotContain(rig.Scroll.dragElements, static element => element.AutoRotate);
            rig.Frames(1);
            yaws.Add(slot.LocalEuler.Y);
        }

        // Half a second at 60 frames a second.
        Assert.InRange(yaws.Count, 2, 32);
        // A yaw between 100 and 260 can turn up only on the long way round; the short way across
        // zero would skip it.
        Assert.Contains(yaws, static yaw => yaw is > 100f and < 260f);
        Assert.True(yaws.Zip(yaws.Skip(1)).All(static pair => pair.Second <= pair.First));

        rig.Frames(1);
        Assert.All(rig.Scroll.dragElements, static element => Assert.True(element.AutoRotate));
    }

    [Fact]
    public void The_garage_opens_with_the_camera_gliding_back_from_the_zoom_and_the_carousel_turning()
    {
        using var rig = new GarageRig();

        // The zoom point and the camera's home are 11 apart in Z, so being within 1 of the zoom
        // point shows the glide has barely begun.
        Assert.Equal(GarageRig.ZoomedAt.Z, rig.Camera.Position.Z, 1f);
        Assert.All(rig.Scroll.dragElements, static element => Assert.True(element.AutoRotate));
        rig.Frames(30);
        Assert.Equal(GarageRig.CameraAt, rig.Camera.Position);

        rig.Rotation.EnableRotation();
        Assert.Equal((false, true), (rig.Rotation.enableButton!.Node.ActiveSelf, rig.Rotation.disableButton!.Node.ActiveSelf));
        // Fifteen frames are half the zoom, so the camera must be clear of both ends.
        rig.Frames(15);
        Assert.InRange(rig.Camera.Position.Z, GarageRig.CameraAt.Z + 1f, GarageRig.ZoomedAt.Z - 1f);
        rig.Frames(15);
        Assert.Equal(GarageRig.ZoomedAt, rig.Camera.Position);
    }

    [Fact]
    public void Closing_the_garage_mid_spin_brings_the_camera_home_and_the_next_visit_starts_out_of_the_mode()
    {
        using var rig = new GarageRig();
        rig.Frames(30);
        var slot = rig.Scroll.SelectedObject;
        // Read right before the mode starts, because the slot turns by itself until then.
        float yaw = slot.LocalEuler.Y;
        rig.Rotation.EnableRotation();
        rig.Frames(30);
        // Turns the model by 40 degrees with no release, so the yaw check below fails unless
        // closing restores it.
        rig.Rotator.OnDrag(new Vector2(20f, 0f));

        rig.Garage.SetActive(false);
        rig.Frames(1);
        Assert.Equal(GarageRig.CameraAt, rig.Camera.Position);
        Assert.Equal(yaw, slot.LocalEuler.Y, 0.01f);

        // Reopening must record the camera's home as its original position; had the camera stayed
        // zoomed, the zoom point would be recorded instead.
        rig.Garage.SetActive(true);
        rig.Frames(1);
        Assert.Equal(GarageRig.CameraAt, rig.Rotation.cameraOriginalPosition);
        Assert.True(rig.Rotation.enableButton!.Node.ActiveSelf);
        Assert.All(rig.Scroll.dragElements, static element => Assert.True(element.AutoRotate));
        Assert.True(rig.Scroll.Node.Get<BoxCollider>()!.Enabled);
    }
}
