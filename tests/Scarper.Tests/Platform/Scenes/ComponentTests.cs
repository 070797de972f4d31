/*
 * Checks the life of nodes and components: when callbacks come, what switching off and destroying
 * do, and how a failing callback is contained. Probes write their callbacks into one journal, and
 * a test compares it after a spawn, a switch or a frame. Spawning brings Created and Enabled at
 * once, while Started waits for a running frame. Clearing the journal between the stages separates
 * what each of them caused.
 */
namespace Scarper.Tests.Platform;

public sealed class ComponentTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts with an empty
    /// journal.
    /// </summary>
    private readonly List<string> journal = [];

    [Fact]
    public void Created_and_enabled_come_at_once_and_started_just_before_the_first_step()
    {
        using var game = new Headless();
        var node = new Node("car");
        node.Add(new Probe(journal, "a"));
        // Switched off before the spawn: it is still told Created, but gets no Enabled, Started or
        // tick.
        node.Add(new Probe(journal, "b")).Enabled = false;
        node.AddChild("wheel").Add(new Probe(journal, "c"));
        Assert.Empty(journal);

        node.Spawn();
        // The whole tree, child included, is created before the first component is enabled, so
        // Enabled can count on its neighbours being there.
        Assert.Equal(["a.Created", "b.Created", "c.Created", "a.Enabled", "c.Enabled"], journal);

        journal.Clear();
        game.Run();
        // Each phase passes through all components before the next begins: a and c both step
        // before a gets its Frame.
        Assert.Equal(["a.Started", "c.Started", "a.Step", "c.Step", "a.Frame", "c.Frame", "a.LateFrame", "c.LateFrame"], journal);
    }

    [Fact]
    public void A_component_switched_on_later_starts_before_its_first_step()
    {
        using var game = new Headless();
        var late = new Node("car").Add(new Probe(journal, "late"));
        late.Enabled = false;
        late.Node.Spawn();
        game.Run(3);
        // Three frames go by without a Started, which waits for the component to be switched on.
        Assert.Equal(["late.Created"], journal);

        late.Enabled = true;
        game.Run();

        Assert.Equal(["late.Created", "late.Enabled", "late.Started", "late.Step", "late.Frame", "late.LateFrame"], journal);
    }

    /// <summary>
    /// The copy is made during Step or during Frame, since a start that is still due could slip
    /// through differently in each. It is spawned and switched off within one callback, so it hears
    /// Created, Enabled and Disabled but no Started, even over several frames.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pooled_copy_switched_off_in_the_frame_it_was_made_starts_only_when_first_placed(bool madeInStep)
    {
        using var game = new Headless();
        var template = new Template("cone", () => new Node("cone").With(new Probe(journal, "cone")));
        var pool = new Node("pool").Add(new Pool(template, madeInStep)).Node.Spawn().Require<Pool>();
        game.Run(3);
        Assert.Equal(["cone.Created", "cone.Enabled", "cone.Disabled"], journal);

        journal.Clear();
        // Enabled comes inside this call; Started and the first Step need the run below.
        pool.Made!.SetActive(true);
        Assert.Equal(["cone.Enabled"], journal);
        game.Run();

        Assert.Equal(["cone.Enabled", "cone.Started", "cone.Step", "cone.Frame", "cone.LateFrame"], journal);
    }

    [Fact]
    public void A_scene_is_built_whole_then_created_then_started_in_the_order_it_lists()
    {
        using var game = new Headless();
        Scene.Define("town", () =>
        [
            new Node("first").With(new Probe(journal, "a")).WithChild(new Node("child").With(new Probe(journal, "b"))),
            new Node("second").With(new Finder(journal, "c")),
        ]);

        // Load only asks for the scene. The next frame builds it, which is why the journal is
        // still empty after this line.
        Scene.Load("town");
        Assert.Empty(journal);
        game.Run();

        // The frame that loads the scene goes as far as Started, with no Step or Frame entries.
        // Created runs through both trees before the first Enabled.
        Assert.Equal(
            [
                "a.Created", "b.Created", "c.Created", "c.found first",
                "a.Enabled", "b.Enabled", "c.Enabled",
                "a.Started", "b.Started", "c.Started",
            ],
            journal);
        Assert.Equal("town", Scene.Name);
    }

    [Fact]
    public void Inactive_objects_cost_nothing_per_frame()
    {
        using var game = new Headless();
        var shelf = new Node("shelf");
        var grey = new Material("grey");
        for (int i = 0; i < 1000; i++)
        {
            shelf.AddChild($"item {i}")
                .With(new Probe(journal))
                .With(new BoxCollider(Vector3.Zero, Vector3.One))
                .With(new MeshRenderer(TestShapes.Cube, grey))
                .With(new ClipPlayer(new AnimationClip("spin", 1f)) { PlaysWhenEnabled = true });
        }

        shelf.Spawn();
        game.Run();
        // Each item has four components but adds one to each list: only the probe is counted among
        // the ticking ones.
        Assert.Equal((1000, 1000, 1000), (Scene.Ticking.Count, Collider.All.Count, Renderer.All.Count));

        // One switch on the parent must take all the children out of the three lists, so that a
        // frame does not even walk over them.
        shelf.SetActive(false);
        journal.Clear();
        game.Run(10);

        Assert.Equal((0, 0, 0), (Scene.Ticking.Count, Collider.All.Count, Renderer.All.Count));
        Assert.Empty(journal);
    }

    [Fact]
    public void A_destroyed_object_can_be_told_from_a_live_one()
    {
        using var game = new Headless();
        var now = new Node("now").Add(new Probe(journal)).Node.Spawn();
        var later = new Node("later").Add(new Probe(journal));
        later.Node.Spawn();
        Node? missing = null;

        // Destroying takes effect in the course of the next frame, so the node still exists right
        // after the call.
        now.Destroy();
        later.Node.Destroy(afterSeconds: 0.5f);
        Assert.True(now.Exists());
        game.Run();

        Assert.False(now.Exists());
        Assert.True(now.IsDestroyed);
        Assert.True(later.Exists());
        // Exists can be asked of null, and it is false as well for a component that was never
        // spawned.
        Assert.False(missing.Exists());
        Assert.False(new Probe(journal).Exists());
        game.Run(30);
        Assert.False(later.Exists());
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        using var game = new Headless();
        new Node("bad").Add(new Thrower()).Node.Spawn();
        new Node("good").Add(new Probe(journal)).Node.Spawn();

        game.Run(2);

        var failures = game.TakeFailures();
        // Step and Frame both throw in each of two frames: 2 x 2 = 4. The good node still reaches
        // LateFrame twice.
        Assert.Equal(4, failures.Count);
        Assert.All(failures, entry => Assert.Equal(LogType.Exception, entry.Type));
        Assert.Contains(nameof(Thrower.Explode), failures[0].StackTrace);
        Assert.Equal(2, journal.Count(entry => entry == "probe.LateFrame"));
    }

    /// <summary>
    /// Makes one copy from the template in the chosen callback and switches it off straight away.
    /// </summary>
    private sealed class Pool(Template template, bool madeInStep) : Component
    {
        public Node? Made { get; private set; }

        protected override void Step()
        {
            if (madeInStep)
                Make();
        }

        protected override void Frame()
        {
            if (!madeInStep)
                Make();
        }

        private void Make()
        {
            // Step and Frame come again and again; without this a new copy would be spawned each
            // time.
            if (Made is not null)
                return;

            Made = template.Spawn();
            Made.SetActive(false);
        }
    }

    private sealed class Finder(List<string> journal, string name) : Probe(journal, name)
    {
        protected override void OnCreated()
        {
            // The base writes Created first, so the note about the find comes after it in the
            // journal.
            base.OnCreated();
            if (Scene.Find("first") is not null)
                Note("found first");
        }
    }

    private sealed class Thrower : Component
    {
        protected override void Step() => Explode();

        protected override void Frame() => Explode();

        /// <summary>
        /// A method of its own, so that its name can be looked for in the logged stack.
        /// </summary>
        public static void Explode() => throw new InvalidOperationException("boom");
    }
}
