/*
 * Guards the link between the game's rule components and the templates that should carry them.
 * Both tests read template prototypes directly, without spawning them: one gathers the component
 * types found anywhere in the templates, the other follows references from each building to its
 * own nodes.
 */
using Scarper.Content.Scenery;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Road.Shading;

namespace Scarper.Tests.Content.Scenery;

public sealed class SceneryUseTests
{
    /// <summary>Every rule of the roadside and the world's shading has a place in the world's templates.</summary>
    private static readonly Type[] Rules =
    [
        typeof(Building), typeof(FireWork), typeof(SoccerBall), typeof(PropsRandomAppearance), typeof(PropRangedRandomRotationY),
        typeof(MaterialSelector), typeof(EnableWhenPlayerIsNear), typeof(DisableWhenPlayerPasses), typeof(DestroyWhenPlayerPasses),
        typeof(RandomAnimationCycler), typeof(SetStartingFloorMaterial), typeof(SelectCrossMaterialsAccordingToTheme),
        typeof(EnableDependingOnTheme), typeof(SkySelectorByTheme), typeof(SettingMaterial),
    ];

    [Fact]
    public void Every_roadside_and_shading_rule_is_used_by_some_template()
    {
        var catalogue = new SceneryCatalogue();
        Template[] templates = [catalogue.Floor, catalogue.StartRoad, catalogue.WorldShading, .. catalogue.Buildings, .. catalogue.Items];

        // Types are compared exactly, so a component derived from a listed rule would not count as
        // that rule being used.
        var used = templates.SelectMany(t => t.Prototype.SelfAndDescendants()).SelectMany(n => n.Components).Select(c => c.GetType()).ToHashSet();

        // Collecting the names first lets one failure report every unused rule at once.
        var missing = Rules.Where(rule => !used.Contains(rule)).Select(rule => rule.Name).ToList();
        Assert.True(missing.Count == 0, $"unused: {string.Join(", ", missing)}");
    }

    [Fact]
    public void Decorations_that_move_blink_or_pulse_point_at_their_own_building()
    {
        var catalogue = new SceneryCatalogue();
        foreach (var template in catalogue.Buildings)
        {
            var building = template.Prototype;
            var rules = building.Get<Building>()!;
            // A decoration with no object, or one pointing into another template, fails here; a
            // building with an empty list passes.
            Assert.All(rules.atrezo, decoration => Assert.Contains(decoration.obj!, building.SelfAndDescendants()));
            Assert.All(rules.lights, light => Assert.Contains(light, building.SelfAndDescendants()));
        }
    }
}
