/*
 * Presses buttons the way a player does: each test lays out widgets in a `UiScene`, queues touches
 * in screen pixels, runs frames and then reads which clicks were reported. Touches are queued
 * first and the frames after them carry them out, so every check on a click follows a call to
 * `Frames`. xUnit makes a new instance of the class for each test, which gives each a fresh engine
 * that `Dispose` shuts down again.
 */
namespace Scarper.Tests.Platform.UI;

public sealed class ButtonTests : IDisposable
{
    private readonly UiScene ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Notes `Button.Current` at each click, so the list tells both how many clicks came and which
    /// button the handler saw. With the default position the sprite spans x from -150 to 150, and
    /// its depth of 5 puts it in front of widgets of lower depth.
    /// </summary>
    private (Button Button, List<Button?> Clicks) PlayButton(Vector2 at = default)
    {
        var sprite = ui.Add(new Sprite { Depth = 5 }, at, new Vector2(300f, 120f));
        var button = sprite.Node.Add(new Button { DefaultColor = Color.Hex(0xFFB020), DisabledColor = Color.Grey });
        var clicks = new List<Button?>();
        button.Clicked += () => clicks.Add(Button.Current);
        return (button, clicks);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_clicks_once_and_the_handler_knows_the_button()
    {
        var (button, clicks) = PlayButton();
        var centre = UiScene.ToScreen(0f, 0f);

        ui.Input.TouchDown(centre);
        ui.Input.TouchUp(centre);
        ui.Frames(5);

        // The handler saw the button, yet it is null again afterwards: `Current` holds only while
        // the click is being handled.
        Assert.Equal([button], clicks);
        Assert.Null(Button.Current);
    }

    [Fact]
    public void A_held_button_shows_it_and_a_disabled_one_neither_clicks_nor_lets_the_press_through()
    {
        var (button, clicks) = PlayButton();
        // Larger and at a lower depth, this button lies under the same point, so a press let
        // through by the front one would be counted here.
        var behind = ui.Add(new Sprite { Depth = 1 }, size: new Vector2(1000f, 1000f));
        var behindButton = behind.Node.Add(new Button());
        int behindClicks = 0;
        behindButton.Clicked += () => behindClicks++;
        var centre = UiScene.ToScreen(0f, 0f);

        ui.Input.TouchDown(centre);
        ui.Frames();
        Assert.True(button.IsPressed);
        Assert.True(button.Node.LocalScale.X < 1f);
        ui.Input.TouchUp(centre);
        ui.Frames();
        Assert.Equal(Vector3.One, button.Node.LocalScale);

        button.IsEnabled = false;
        // No frame runs between disabling the button and this check, so the colour has to change
        // at once.
        Assert.Equal(Color.Grey, button.Node.Require<Sprite>().Color);
        ui.Input.TouchDown(centre);
        ui.Input.TouchUp(centre);
        ui.Frames(3);

        // The single click is the one made while the button was enabled; the touch after disabling
        // adds none.
        Assert.Single(clicks);
        Assert.Equal(0, behindClicks);
    }

    [Fact]
    public void A_press_that_ends_off_the_button_is_no_click_and_one_beside_it_misses()
    {
        var (_, clicks) = PlayButton();

        ui.Input.TouchDown(UiScene.ToScreen(0f, 0f));
        ui.Frames();
        ui.Input.TouchUp(UiScene.ToScreen(400f, 0f));
        // One pixel beyond the sprite's half width of 150, so this press misses.
        ui.Input.TouchDown(UiScene.ToScreen(151f, 0f));
        ui.Frames(4);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_collider_makes_a_button_of_a_node_without_a_widget()
    {
        var node = ui.Root.Node.AddChild("Help", new Vector3(200f, -300f, 0f));
        // Around the node at (200, -300) the box spans x 150 to 250 and y -350 to -250, so the
        // touch at (230, -280) falls inside.
        node.Add(new BoxCollider(Vector3.Zero, new Vector3(100f, 100f, 10f)));
        var button = node.Add(new Button());
        int clicks = 0;
        button.Clicked += () => clicks++;

        ui.Input.TouchDown(UiScene.ToScreen(230f, -280f));
        ui.Input.TouchUp(UiScene.ToScreen(230f, -280f));
        ui.Frames(3);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_outside_the_mask_of_its_list_cannot_be_pressed()
    {
        var list = ui.Add(new Widget(), size: new Vector2(400f, 200f));
        list.Node.Add(new StencilMask { Shape = Texture.White, Size = new Vector2(400f, 200f) });
        var clicks = new List<string>();
        // The mask spans x from -200 to 200. The item at 0 covers -75 to 75 and lies inside; the
        // one at 400 covers 325 to 475 and lies wholly outside.
        foreach (float x in new[] { 0f, 400f })
        {
            var item = ui.Add(new Sprite(), new Vector2(x, 0f), new Vector2(150f, 150f), under: list.Node);
            item.Node.Name = $"Item at {x}";
            item.Node.Add(new Button()).Clicked += () => clicks.Add(item.Node.Name);
        }

        foreach (float x in new[] { 0f, 400f })
        {
            ui.Input.TouchDown(UiScene.ToScreen(x, 0f));
            ui.Input.TouchUp(UiScene.ToScreen(x, 0f));
            ui.Frames(3);
        }

        Assert.Equal(["Item at 0"], clicks);
    }
}
