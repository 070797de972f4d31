/*
 * Exercises the power-up panel and the HUD button that leads to it, in a HudWorld whose
 * constructor sets the stock, the vehicle's nitro level and the highest level. Charges move from
 * the shop's stock, or from a purchase, into the counts the game holds for the run, and the rows
 * and level marks are redrawn from those. Opening the panel pauses the run and closing it resumes
 * it, so a test that fires a nitro closes the panel first. The button tests run frames, since its
 * state follows the pause and the clock.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Screens.Hud;

/// <summary>The in-run power-up panel: it holds the run, and each row uses a charge from the stock or buys one.</summary>
public sealed class PowerUpPanelTests
{
    private static bool Shown(Component? part) => part is { Node.ActiveSelf: true };

    /// <summary>
    /// Matches the exact colour, so a mark counts only while it carries the very value the track
    /// holds for that state.
    /// </summary>
    private static int Count(List<Sprite>? marks, Color color) => marks!.Count(mark => mark.Color == color);

    [Fact]
    public void Opening_the_panel_pauses_the_run_and_closing_it_goes_on_at_once_with_the_pause_button_back()
    {
        using var world = new HudWorld(impulses: 2).Started();
        // The pause button is switched on first, so that finding it disabled below is the work of
        // opening the panel.
        world.Gui.EnablePauseBtt();

        world.Gui.OpenPanelConsumibles();
        Assert.True(world.State.IsPaused);
        Assert.True(world.Gui.IsPanelConsumibles());
        Assert.False(world.Gui.pauseBtt!.IsEnabled);
        Assert.All(world.Gui.pauseBtt.Node.GetAllInChildren<Sprite>(), sprite => Assert.Equal(Color.Grey, sprite.Color));

        world.Panel.UseNitro();
        world.Gui.ClosePanelConsumibles();

        Assert.False(world.State.IsPaused);
        Assert.True(world.Gui.pauseBtt.IsEnabled);
        // The charge used while paused is in the run's counter once the panel has closed.
        Assert.Equal("1", world.Display.powerUpImpulseAmount!.Text);
    }

    [Fact]
    public void Using_a_charge_takes_it_from_the_stock_into_the_run_and_marks_the_row()
    {
        using var world = new HudWorld(impulses: 2, nitroLevel: 3).Started();
        world.Gui.OpenPanelConsumibles();
        Assert.Equal("300", world.Panel.nitro.price!.Text);

        world.Panel.UseNitro();

        // One charge moves across: the stock goes from 2 to 1 and the run from 0 to 1.
        Assert.Equal((1, 1), (world.Shop.impulsesOwned, world.Game.RaceTapTurbo));
        Assert.Equal(Color.Green, world.Panel.nitro.background!.Color);
        Assert.Equal(1, Count(world.Tracks.nitroLevels, world.Tracks.usedLevelColor));
        // The row stays usable because one charge is left in stock and the run holds 1 of the 3
        // the nitro level allows.
        Assert.True(world.Panel.nitro.useButton!.IsEnabled);
        Assert.True(world.Road.World[SoundNames.UseItem].IsPlaying);
    }

    [Fact]
    public void With_no_stock_a_row_shows_only_its_buy_button_and_buying_uses_the_charge_at_once()
    {
        using var world = new HudWorld().Started();
        // The coins are saved before the panel opens. The charge costs 300, so 1000 leaves 700,
        // and the stock stays at 0 because the bought charge goes directly into the run.
        GameData.SaveCoin(1000);
        world.Gui.OpenPanelConsumibles();
        var row = world.Panel.nitro;
        Assert.Equal((false, true, false), (Shown(row.useButton), Shown(row.buyButton), Shown(row.amount)));

        world.Panel.BuyNitro();

        Assert.Equal((700, 0, 1), (GameData.LoadCoin(), world.Shop.impulsesOwned, world.Game.RaceTapTurbo));
    }

    [Fact]
    public void A_purchase_that_fails_changes_nothing_on_the_panel()
    {
        // No coins are put in the wallet here, which is what makes the shield purchase fail.
        using var world = new HudWorld().Started();
        world.Gui.OpenPanelConsumibles();

        world.Panel.BuyShield();

        Assert.Equal(0, world.Game.RaceShieldHits);
        Assert.Equal(Color.White, world.Panel.shield.background!.Color);
    }

    [Fact]
    public void At_the_vehicles_nitro_level_the_nitro_buttons_are_disabled_until_a_nitro_is_fired()
    {
        using var world = new HudWorld(impulses: 3, nitroLevel: 2).Started();
        // Holding 2 at nitro level 2 fills the track, so the use button is off although three
        // charges are in stock.
        world.Game.RaceTapTurbo = 2;

        world.Gui.OpenPanelConsumibles();
        Assert.Equal(2, Count(world.Tracks.nitroLevels, world.Tracks.usedLevelColor));
        Assert.False(world.Panel.nitro.useButton!.IsEnabled);
        Assert.Equal(world.Panel.buttonTextDisabledColor, world.Panel.nitro.useButtonText!.Color);
        world.Gui.ClosePanelConsumibles();

        // Firing takes the held count from 2 to 1, under the level again. The panel is opened anew
        // to show it.
        world.Car.PerformImpulse();
        world.Gui.OpenPanelConsumibles();
        Assert.True(world.Panel.nitro.useButton.IsEnabled);
    }

    [Fact]
    public void A_track_has_a_mark_per_reachable_level_usable_up_to_the_vehicles_level()
    {
        using var world = new HudWorld(nitroLevel: 3, maxLevel: 10).Started();

        world.Gui.OpenPanelConsumibles();

        var marks = world.Tracks.nitroLevels!;
        Assert.Equal(10, marks.Count);
        // With no nitro held no mark is in the used colour, so the 3 usable and 7 unreachable ones
        // make up the ten.
        Assert.Equal((3, 7), (Count(marks, world.Tracks.usableLevelColor), Count(marks, world.Tracks.unreachebleLevelColor)));

        // Equal marks as wide as the gaps between them: eleven gaps and ten marks share the track.
        Assert.Equal(1f / 21f, marks[0].LeftAnchor.Relative, 4);
        // Counting from 0, mark i runs from (2i + 1)/21 to (2i + 2)/21. The last, i = 9, therefore
        // ends at 20/21 and leaves one gap at the right edge.
        Assert.Equal(20f / 21f, marks[9].RightAnchor.Relative, 4);
    }

    [Fact]
    public void The_hud_button_greys_while_the_run_is_paused_and_goes_after_five_seconds()
    {
        using var world = new HudWorld().Started();
        world.Gui.ShowConsumiblesBtt();
        world.State.Pause();
        // The button picks up the pause on a frame, so one is run after pausing and again after
        // resuming.
        world.Frames(1);
        Assert.False(world.Gui.showConsumiblesBtt!.IsEnabled);
        Assert.Equal(Color.Grey, world.Gui.showConsumiblesLabel!.Color);

        world.State.Resume();
        world.Frames(1);
        Assert.True(world.Gui.showConsumiblesBtt.IsEnabled);

        // With the frames already run, 4.5 seconds is still short of five, and the next 0.6 goes
        // past it.
        world.Seconds(4.5f);
        Assert.True(world.Gui.IsShowingConsumiblesBtt());
        world.Seconds(0.6f);
        Assert.False(world.Gui.IsShowingConsumiblesBtt());
    }

    [Fact]
    public void Firing_a_nitro_hides_the_hud_button()
    {
        using var world = new HudWorld().Started();
        // One held charge gives PerformImpulse something to fire.
        world.Game.RaceTapTurbo = 1;
        world.Gui.ShowConsumiblesBtt();

        world.Car.PerformImpulse();

        Assert.False(world.Gui.IsShowingConsumiblesBtt());
    }
}
