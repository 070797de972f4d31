/*
 * Drives the vehicle carousel through drag calls, touches and button clicks on a GarageRig.
 * Dragging moves a fixed set of slots, and the slot nearest the middle decides which vehicle is
 * centred and which buttons show. Centring is separate from choosing: the stored vehicle changes
 * on selecting or buying, not on dragging. The rig's saved callback fills the store before the
 * carousel is built, because the first layout is taken from it.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Screens.Garage;

/// <summary>The vehicle carousel: its layout, wrapping, glide and centring, and the buttons of the centred vehicle.</summary>
public sealed class CarouselTests
{
    [Fact]
    public void Slots_start_two_apart_around_the_stored_vehicle_with_the_middle_one_full_size()
    {
        using var rig = new GarageRig(saved: () => GameData.SaveSelectPlayer(1));

        Assert.Equal([-4f, -2f, 0f, 2f, 4f], rig.SlotXs);
        // Entry 1 is in the middle, so the slot two places to its left would show -1, which wraps
        // to 7 among eight entries.
        Assert.Equal([7, 0, 1, 2, 3], rig.SlotIndices);
        Assert.Equal([0.5f, 0.5f, 1f, 0.5f, 0.5f], rig.Scroll.dragElements.Select(slot => slot.Node.LocalScale.X));
        Assert.Equal(1, rig.Scroll.SelectedIndex);

        var model = rig.ModelOf(rig.Scroll.SelectedElement)!;
        Assert.Equal("model1", model.Name);
        Assert.Equal(new Vector3(GarageRig.ModelScale), model.LocalScale);
        Assert.Equal(GarageRig.ModelYaw, model.LocalEuler.Y, 0.01f);
        Assert.Equal("car1", rig.Centred[^1].Id);
    }

    // Eight entries: leaving to the right shows the entry before the leftmost's, to the left the one after the rightmost's.
    [Theory]
    [InlineData(2, 11f, new[] { 7, 0, 1, 2, 3 }, -4.9f, 1)]
    [InlineData(5, -11f, new[] { 4, 5, 6, 7, 0 }, 4.9f, 6)]
    public void A_slot_that_leaves_one_end_comes_back_at_the_other_showing_the_next_entry(int stored, float drag,
        int[] indices, float wrappedX, int centred)
    {
        using var rig = new GarageRig(saved: () => GameData.SaveSelectPlayer(stored));

        // A drag of 11 moves the slots by 1.1. With entry 2 stored, the last slot goes from 4 to
        // 5.1 and returns ten lower, at -4.9, showing the entry before 0, which is 7. The slot at
        // -0.9 is now nearest the middle, so entry 1 is centred. The second row mirrors this.
        rig.Scroll.OnDragStart();
        rig.Scroll.OnDrag(new Vector2(drag, 0f));
        rig.Frames(1);

        Assert.Equal(indices, rig.SlotIndices);
        Assert.Equal(wrappedX, drag > 0 ? rig.SlotXs[0] : rig.SlotXs[^1], 0.001f);
        // The slot list follows the order on screen, so the wrapped slot has moved to the other
        // end of the list as well.
        var wrapped = drag > 0 ? rig.Scroll.dragElements[0] : rig.Scroll.dragElements[^1];
        Assert.Equal("model" + (drag > 0 ? 7 : 0).Text(), rig.ModelOf(wrapped)!.Name);
        Assert.Equal("car" + centred.Text(), rig.Centred[^1].Id);
        // The drag has centred another vehicle, yet the stored choice stays as it was.
        Assert.Equal(stored, GameData.LoadSelectPlayer());
    }

    [Fact]
    public void A_release_glides_on_with_a_shrinking_step_then_slides_back_to_the_centre_and_stops()
    {
        using var rig = new GarageRig(saved: () => GameData.SaveSelectPlayer(2));
        var selected = rig.Scroll.SelectedObject;
        var xs = new List<float>();

        rig.Scroll.OnDragStart();
        rig.Scroll.OnDrag(new Vector2(1f, 0f));
        // Recorded before the release, so that a movement made by OnDragEnd itself would count as
        // a step.
        xs.Add(selected.LocalPosition.X);
        rig.Scroll.OnDragEnd();
        for (int i = 0; i < 60; i++)
        {
            xs.Add(selected.LocalPosition.X);
            rig.Frames(1);
        }

        // Turns positions into steps and drops the frames at rest. The positive steps are the
        // glide and what follows is the slide back.
        var steps = xs.Zip(xs.Skip(1), static (a, b) => b - a).Where(static step => MathF.Abs(step) > 1e-6f).ToList();
        var glide = steps.TakeWhile(static step => step > 0f).ToList();
        var slide = steps.Skip(glide.Count).ToList();
        Assert.InRange(glide.Count, 14, 16);
        // The 0.1 of the drag and the 0.7 of the glide leave the vehicle 0.8 off centre, less than
        // half the spacing of 2, so the same entry stays selected and slides back.
        Assert.Equal(0.7f, glide.Sum(), 0.01f);
        Assert.True(glide.Zip(glide.Skip(1)).All(static pair => pair.Second < pair.First));
        Assert.All(slide, static step => Assert.Equal(-GarageRig.RecenterSpeed * GarageRig.Frame, step, 0.0001f));
        // The slide moves by whole steps and may pass the centre, but by no more than one step.
        Assert.InRange(selected.LocalPosition.X, -GarageRig.RecenterSpeed * GarageRig.Frame, 0f);
        Assert.Equal(2, rig.Scroll.SelectedIndex);
    }

    [Fact]
    public void A_finger_drags_the_carousel_and_the_zoom_button_cannot_be_pressed_meanwhile()
    {
        using var rig = new GarageRig(onScreen: true);
        var zoom = rig.Scroll.zoomItemButton!;
        var input = Engine.Host.Input;
        var start = new Vector2(200f, 1300f);

        input.TouchDown(start);
        // The press gets a frame of its own, so that the move is seen as a drag from a finger
        // already down.
        rig.Frames(1);
        input.TouchMove(start + new Vector2(5f, 0f));
        rig.Frames(1);
        Assert.False(zoom.IsEnabled);
        // Five pixels move the middle slot by 0.5. The zoom button is off during the drag, so the
        // same touch cannot also press it.
        Assert.Equal(0.5f, rig.SlotXs[2], 0.001f);

        input.TouchUp(start + new Vector2(5f, 0f));
        rig.Frames(1);
        Assert.True(zoom.IsEnabled);
    }

    // Car 1 is locked and new; car 0 is the chosen one; car 2 is unlocked but not chosen.
    [Theory]
    [InlineData(0, false, false, true, false)]
    [InlineData(1, true, true, false, false)]
    [InlineData(2, false, false, false, true)]
    public void The_centred_vehicle_shows_its_badge_price_or_selection(int steps, bool badge, bool buy, bool mark, bool select)
    {
        using var rig = new GarageRig(locked: [1], newBadge: true);

        rig.Centre(steps);

        Assert.Equal("car" + steps.Text(), rig.Centred[^1].Id);
        // One of buy, mark and select shows for a vehicle: buy when it is locked, the mark when it
        // is the chosen one, select otherwise. The badge is independent of these.
        Assert.Equal((badge, buy, mark, select),
            (rig.Badge.ActiveSelf, rig.BuyButton.Button!.Node.ActiveSelf, rig.SelectedMark.ActiveSelf, rig.SelectButton.ActiveSelf));
        if (buy)
        {
            Assert.Equal("2000", rig.BuyButton.GameCurrencyPriceLabel!.Text);
            Assert.Equal((true, false), (rig.BuyButton.CoinIcon!.ActiveSelf, rig.BuyButton.BuckIcon!.ActiveSelf));
            Assert.False(rig.BuyButton.MessageLabel!.Node.ActiveSelf);
        }
    }

    [Fact]
    public void A_vehicle_the_coins_cannot_pay_stays_locked_and_says_why_until_the_wallet_covers_it()
    {
        using var rig = new GarageRig(coins: 1500, locked: [1]);
        rig.Centre(1);
        var buy = (IPointerHandler)rig.BuyButton.Button!;

        // With 1500 coins against a price of 2000 the click must change neither wallet, lock nor
        // choice, and it shows the message beside the price.
        buy.OnClick();

        Assert.False(rig.Catalogue.vehicles[1].IsUnlocked);
        Assert.Equal((1500, 0), (GameData.LoadCoin(), GameData.LoadSelectPlayer()));
        Assert.True(rig.BuyButton.MessageLabel!.Node.ActiveSelf);
        Assert.Equal("Not enough coins", rig.BuyButton.MessageLabel.Text);
        Assert.Equal("2000", rig.BuyButton.GameCurrencyPriceLabel!.Text);

        GameData.SaveCoin(2500);
        buy.OnClick();

        Assert.True(rig.Catalogue.vehicles[1].IsUnlocked);
        // Buying takes 2000 of the 2500 coins and also makes the vehicle the chosen one, so the
        // select button has no part to play.
        Assert.Equal((500, 1), (GameData.LoadCoin(), GameData.LoadSelectPlayer()));
        Assert.Equal((false, true, false),
            (rig.BuyButton.Button!.Node.ActiveSelf, rig.SelectedMark.ActiveSelf, rig.SelectButton.ActiveSelf));
    }

    [Fact]
    public void Only_the_select_button_changes_the_stored_vehicle()
    {
        using var rig = new GarageRig();

        rig.Centre(3);
        Assert.Equal("car3", rig.Centred[^1].Id);
        Assert.Equal(0, GameData.LoadSelectPlayer());

        ((IPointerHandler)rig.SelectButton.Get<Button>()!).OnClick();
        // The choice is written both to the store and to the shop's own index, which have to
        // agree.
        Assert.Equal((3, 3), (GameData.LoadSelectPlayer(), rig.Shop.carIndex));
        Assert.Equal((true, false), (rig.SelectedMark.ActiveSelf, rig.SelectButton.ActiveSelf));
    }

    [Fact]
    public void Closing_the_garage_destroys_its_models_and_the_next_visit_makes_them_again()
    {
        using var rig = new GarageRig();
        var before = rig.ModelOf(rig.Scroll.SelectedElement)!;

        rig.Garage.SetActive(false);
        // A frame is run before the check, so that the destruction has taken effect.
        rig.Frames(1);
        Assert.True(before.IsDestroyed);

        rig.Garage.SetActive(true);
        rig.Frames(1);
        var after = rig.ModelOf(rig.Scroll.SelectedElement)!;
        Assert.NotSame(before, after);
        Assert.Equal(("model0", true), (after.Name, after.IsActive));
        // Five slots mean five models in the whole scene. Models left over from the first visit
        // would raise the count.
        Assert.Equal(5, Scene.AllNodes().Count(static node => node.Name.StartsWith("model", StringComparison.Ordinal)));
    }
}
