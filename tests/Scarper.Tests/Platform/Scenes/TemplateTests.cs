/*
 * Checks that a Template builds its nodes from a factory, keeps one dormant prototype for
 * inspection and makes a new node for each spawn. Probe components write their callbacks to a
 * shared journal, which shows what has woken and what has not.
 */
namespace Scarper.Tests.Platform;

public sealed class TemplateTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the journal starts empty.
    /// </summary>
    private readonly List<string> journal = [];

    [Fact]
    public void A_template_is_a_named_factory_whose_prototype_can_be_inspected_and_never_wakes()
    {
        using var game = new Headless();
        int builds = 0;
        var template = new Template("barrel", () =>
        {
            builds++;
            var node = new Node("anything") { LocalScale = new Vector3(2f) };
            node.Add(new BoxCollider(Vector3.Zero, Vector3.One));
            node.AddChild("lid").Add(new Probe(journal, "lid"));
            return node;
        });

        var prototype = template.Prototype;
        game.Run(3);

        Assert.Same(prototype, template.Prototype);
        Assert.Equal(1, builds);
        // The template's name replaces the one the factory gave, "anything".
        Assert.Equal("barrel", prototype.Name);
        Assert.Equal(new Vector3(2f), prototype.LocalScale);
        Assert.NotNull(prototype.Get<BoxCollider>());
        Assert.NotNull(prototype.FindChild("lid"));
        Assert.False(prototype.IsActive);
        Assert.Empty(journal);
    }

    [Fact]
    public void Each_spawn_is_a_new_live_copy_in_the_pose_asked_for()
    {
        using var game = new Headless();
        var template = new Template("cone", () => new Node("cone").With(new Probe(journal, "cone")));

        var first = template.Spawn(new Vector3(1f, 0f, 5f), Rotations.Euler(0f, 90f, 0f));
        var second = template.Spawn();
        var dormant = template.Build();

        Assert.NotSame(first, second);
        Assert.True(first.IsActive && second.IsActive);
        Assert.False(dormant.IsActive);
        Assert.Equal(new Vector3(1f, 0f, 5f), first.Position);
        Assert.Equal(90f, first.Euler.Y, 0.01f);
        // Two spawns leave two pairs of entries. The node from Build adds none, because it stays
        // inactive.
        Assert.Equal(["cone.Created", "cone.Enabled", "cone.Created", "cone.Enabled"], journal);
    }
}
