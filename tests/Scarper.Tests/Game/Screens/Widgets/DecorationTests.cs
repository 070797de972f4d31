/*
 * Runs the decorative widgets for a set number of frames in a WidgetWorld and checks the scales,
 * positions, angles and mask sizes they leave behind. Each test builds its nodes under the UI
 * root, adds the component with its settings, and advances time through Frames or Seconds at 60
 * frames a second. Expected values follow from the settings, with tolerances where motion happens
 * in steps or eases towards its goal.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Widgets;

public class DecorationTests
{
    [Fact]
    public void A_pulse_grows_to_its_largest_and_shrinks_back_to_where_it_started_again_and_again()
    {
        using var world = new WidgetWorld();
        var node = world.Add("Star");
        node.LocalScale = new Vector3(0.8f);
        // A flat curve gives 0.01 at whatever time it is read, and the 300 frames last 5 seconds,
        // well inside its 10, so the pulse moves at an even pace.
        var step = Curve.Linear((0f, 0.01f), (10f, 0.01f));
        node.Add(new ScaleEffect { scaleUpFactor = step, scaleDownFactor = step, maximunScale = new Vector3(1.2f) });

        var seen = new List<float>();
        for (int i = 0; i < 300; i++)
        {
            world.Frames(1);
            seen.Add(node.LocalScale.X);
        }

        // A limit may be passed by a step or two before the direction turns, hence the slack of
        // 0.02 beyond each end.
        Assert.InRange(seen.Max(), 1.2f, 1.22f);
        Assert.InRange(seen.Min(), 0.78f, 0.81f);
        // 0.4 each way at 0.01 a step: a turn about every 41 steps.
        var directions = seen.Zip(seen.Skip(1), (a, b) => MathF.Sign(b - a)).Where(sign => sign != 0).ToList();
        // A turn is a pair of neighbouring steps with opposite signs; steps without movement were
        // dropped above so they can't hide one. 300 frames at 41 a leg make about 7.3 legs, so 6
        // or 7 turns.
        int turns = directions.Zip(directions.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(turns, 6, 7);
    }

    [Fact]
    public void A_shine_sweeps_across_rests_and_sweeps_again_from_its_start()
    {
        using var world = new WidgetWorld();
        var node = world.Add("Shine", x: -100f);
        var shine = node.Add(new GUIShineAnimation { displacement = new Vector3(200f, 0f, 0f), displacementSpeed = 5f, disabledTime = 2f });
        shine.isMoving = true;

        world.Seconds(1.5f);
        Assert.False(shine.isMoving);
        // The sweep ends at -100 + 200 = 100, and it may stop up to half a pixel short.
        Assert.InRange(node.LocalPosition.X, 99.5f, 100f);

        world.Seconds(1f);
        Assert.InRange(node.LocalPosition.X, 99.5f, 100f);
        // 3.7 seconds have now passed. The rest began before 1.5 and lasts 2 seconds, so it is
        // over by 3.5 and the next sweep is under way.
        world.Seconds(1.2f);
        Assert.True(shine.isMoving);
        Assert.InRange(node.LocalPosition.X, -100f, 99f);
    }

    [Fact]
    public void A_spinning_decoration_turns_a_degree_a_step_about_its_own_z_axis()
    {
        using var world = new WidgetWorld();
        var node = world.Add("Wheel");
        node.Add(new GUIRotation());

        // The turn is counted per frame: 90 frames give 90 degrees although only 1.5 seconds pass.
        world.Frames(90);

        Assert.Equal(90f, node.LocalEuler.Z, 0.5f);
        Assert.Equal(0f, node.LocalEuler.X, 0.01f);
    }

    [Fact]
    public void A_spark_mask_covers_its_sprite_and_sweeps_corner_to_corner()
    {
        using var world = new WidgetWorld();
        var button = world.Add("Button");
        var sprite = button.Add(new Sprite { Width = 300f, Height = 120f });
        var spark = button.AddChild(new Node("Spark"));
        var mask = spark.Add(new StencilMask());
        var sweep = spark.AddChild(new Node("Sweep")).Add(new PositionTween());
        spark.Add(new GUISparkMask { distFactor = 0.5f, sizePercentage = new Vector2(100f, 50f) });
        var plain = world.Add("Plain");
        var plainSprite = plain.Add(new Sprite { Width = 80f, Height = 40f });
        var plainMask = plain.Add(new StencilMask());
        plain.Add(new GUISpriteMask());

        world.Frames(2);
        // Widening the sprite after two frames shows that the mask follows later changes in size,
        // not just the size at the start.
        sprite.Width = 400f;
        world.Frames(1);

        // 100% of 400 by 50% of 120 gives 400 by 60. Half of that, by distFactor, puts the sweep's
        // ends at (-200, 30) and (200, -30).
        Assert.Equal(new Vector2(400f, 60f), mask.Size);
        Assert.Equal(new Vector3(-200f, 30f, 0f), sweep.From);
        Assert.Equal(new Vector3(200f, -30f, 0f), sweep.To);
        Assert.Equal(plainSprite.Size, plainMask.Size);
    }

    [Fact]
    public void A_carousel_enlarges_the_element_on_the_centre_and_shrinks_the_rest()
    {
        using var world = new WidgetWorld();
        var row = world.Add("Row");
        var elements = new[] { -600f, 0f, 600f }.Select((x, i) => row.AddChild(new Node("Element" + i) { LocalPosition = new Vector3(x, 0f, 0f) })).ToList();
        row.Add(new ScrollView { Content = row });
        row.Add(new CenterOnChild());
        var grid = row.Add(new GUIGrid { minScale = 0.6f, speedScale = 10f, guiCamera = world.Camera });

        // Two seconds give the scales time to settle: the middle element at full size, the outer
        // ones at minScale.
        world.Seconds(2f);

        Assert.Equal(Screen.Width / 3, grid.thresholdTocenter);
        Assert.Equal(elements, grid.elements);
        Assert.Equal(1, grid.GetFocusedElement());
        Assert.Equal(1f, elements[1].LocalScale.X, 0.01f);
        Assert.Equal(0.6f, elements[0].LocalScale.X, 0.01f);
        Assert.Equal(0.6f, elements[2].LocalScale.Y, 0.01f);
    }
}
