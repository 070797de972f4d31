/*
 * Checks how a theme number is turned into floor and crossing materials, and how spawned objects
 * use it. The selector looks in the theme's own entry first and takes the default floor's material
 * where that entry has none or doesn't exist. The second test puts the components that use the
 * selector, and one that switches objects by theme, beside a road with a set theme, then reads
 * what they did on spawning.
 */
using Scarper.Game.Road.Shading;
using Scarper.Tests.Game.Run;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game.Road.Shading;

public sealed class ThemeMaterialTests
{
    private static readonly Material Asphalt = new("asphalt"), Cobbles = new("cobbles"), Boards = new("boards");
    private static readonly Material Zebra = new("zebra"), Kerb = new("kerb"), HarbourKerb = new("harbour kerb");
    private static readonly Material Ramp = new("ramp");

    /// <summary>
    /// Theme 0 has an empty entry and so takes everything from the defaults. Theme 1 has its own
    /// floor and side but no centre or transition, which makes it fall back for those two only.
    /// </summary>
    private static FloorMaterialSelector Selector() => new()
    {
        tunnelFloorMaterial = Boards,
        defaultFloor = new()
        {
            defaultMaterial = Asphalt,
            transitionWithTunnelMaterial = Ramp,
            crossCenterMaterial = Zebra,
            crossSideMaterial = Kerb,
        },
        floorMaterialsByTheme = [new(), new() { defaultMaterial = Cobbles, crossSideMaterial = HarbourKerb }],
    };

    /// <summary>
    /// Themes 5 and -1 lie outside the two entries on either side; both must give the defaults and
    /// not an index error.
    /// </summary>
    [Theory]
    [InlineData(0, "asphalt", "kerb")]
    [InlineData(1, "cobbles", "harbour kerb")]
    [InlineData(5, "asphalt", "kerb")]
    [InlineData(-1, "asphalt", "kerb")]
    public void A_theme_without_its_own_material_takes_the_default_one(int theme, string road, string side)
    {
        var selector = Selector();
        Assert.Equal(road, selector.GetMaterialForTheme(theme).Name);
        Assert.Equal(side, selector.GetCrossSideMaterialForTheme(theme).Name);
        // No entry sets a centre or a transition, so all four themes get the default ones. The
        // tunnel floor doesn't depend on a theme.
        Assert.Same(Zebra, selector.GetCrossCenterMaterialForTheme(theme));
        Assert.Same(Ramp, selector.GetTransitionMaterialBetweenTunnelAndTheme(theme));
        Assert.Same(Boards, selector.TunnelFloorMaterial);
    }

    [Fact]
    public void Placed_objects_dress_for_the_current_theme()
    {
        using var world = new RunWorld();
        var road = new Node("Road").With(new PatternSystem { Enabled = false }).Spawn().Require<PatternSystem>();
        // The theme is set before anything spawns, because the objects dress as they spawn and no
        // frame runs afterwards.
        road.theme = 1;
        var mesh = new Mesh(() => new MeshData([], []));

        var start = new Node("Start");
        // Each renderer starts with the tunnel's boards, which none of the expected results use,
        // so a component that did nothing would be noticed.
        var piece = start.AddChild(new Node("Piece")).Add(new MeshRenderer(mesh, Boards));
        start.Add(new SetStartingFloorMaterial { floorMaterialSelector = Selector() });

        var crossing = new Node("Crossing");
        var centre = crossing.AddChild(new Node("Centre")).Add(new MeshRenderer(mesh, Boards));
        var side = crossing.AddChild(new Node("Side")).Add(new MeshRenderer(mesh, Boards));
        crossing.Add(new SelectCrossMaterialsAccordingToTheme
        {
            centerRenderers = [centre],
            sideRenderers = [side],
            floorMaterialSelector = Selector(),
        });

        var boat = new Node("Boat");
        var fountain = new Node("Fountain");
        // With theme 1 the list [1, 3] keeps the boat on, while the fountain's list [0] turns it
        // off.
        var seaside = new Node("Seaside").With(new EnableDependingOnTheme { targetObjects = [boat], themesWhereTargetsWillBeEnabled = [1, 3] });
        var square = new Node("Square").With(new EnableDependingOnTheme { targetObjects = [fountain], themesWhereTargetsWillBeEnabled = [0] });
        seaside.AddChild(boat);
        square.AddChild(fountain);

        // Spawning comes last, once the children and target lists are complete, since the
        // components reach for them then.
        foreach (var node in (Node[])[start, crossing, seaside, square])
            node.Spawn();

        Assert.Same(Cobbles, piece.Material);
        // The crossing mixes both sources: theme 1 has no centre of its own and takes the default
        // zebra, but brings its own kerb for the sides.
        Assert.Same(Zebra, centre.Material);
        Assert.Same(HarbourKerb, side.Material);
        Assert.True(boat.ActiveSelf);
        Assert.False(fountain.ActiveSelf);
    }
}
