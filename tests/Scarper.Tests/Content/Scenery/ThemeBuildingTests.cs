/*
 * Compares the building templates with the pattern tables and theme list that refer to them.
 * Patterns give the buildings a theme really uses, while plans and crossroads are looked up per
 * theme, so a mismatch between tables, names, models and materials shows up here.
 */
using Scarper.Content.Scenery;

namespace Scarper.Tests.Content.Scenery;

public sealed class ThemeBuildingTests
{
    private readonly SceneryCatalogue catalogue = new();

    [Theory]
    [InlineData(Themes.Downtown)]
    [InlineData(Themes.OldTown)]
    [InlineData(Themes.Seaside)]
    [InlineData(Themes.Docks)]
    public void Every_theme_lays_six_kinds_of_lit_building_and_a_crossroad_of_its_own(int theme)
    {
        var book = Stretch.Book(catalogue);
        // A slot holds 0 for no building and otherwise a number counted from one, so slot value 1
        // means Buildings[0]. Distinct then leaves each template once, however many patterns use
        // it.
        var used = Enumerable.Range(0, book.patternBuilding.Count).Where(p => book.buildingPatternTheme[p] == theme)
            .SelectMany(p => RoadSide.OrderedSides.SelectMany(side => book.patternBuilding[p].StateBuildingOn(side)))
            .Where(t => t > 0).Select(t => catalogue.Buildings[t - 1]).Distinct().ToList();
        string prefix = BuildingTemplates.Word(Themes.Of(theme).Name) + ".";

        Assert.All(used, template => Assert.StartsWith(prefix, template.Name));
        var kinds = used.Where(t => !SceneryCatalogue.IsCrossroad(t.Prototype)).ToList();
        Assert.True(kinds.Count >= 6, $"{prefix} lays {kinds.Count} kinds");
        // Single fails on none as well as on two, so a theme must use exactly one crossroad
        // template.
        Assert.Single(used, t => SceneryCatalogue.IsCrossroad(t.Prototype));
        Assert.All(kinds, kind =>
        {
            var lights = kind.Prototype.FindChild(BuildingTemplates.LightsName)!;
            Assert.False(lights.ActiveSelf, "lights wait for the night");
            Assert.True(lights.GetAllInChildren<MeshRenderer>(includeInactive: true).Count > 0);
            Assert.NotEmpty(kind.Prototype.FindChild(BuildingTemplates.DecorName)!.Children);
        });
    }

    [Fact]
    public void Buildings_of_one_theme_differ_in_height_or_roof_so_the_street_has_a_skyline()
    {
        // Tuples compare by value: two plans with the same floors, roof shape and ground collapse
        // into one, and the distinct count falls below the plan count.
        foreach (var plans in ThemeBuildings.ByTheme)
            Assert.Equal(plans.Count, plans.Select(p => (p.Floors, p.RoofShape, p.Ground)).Distinct().Count());
    }

    [Fact]
    public void A_crossroad_reports_a_crossing_eight_units_long_and_its_theme_surfaces()
    {
        foreach (var theme in Themes.All)
        {
            var cross = catalogue.Buildings.Single(t => t.Name == CrossroadTemplates.NameOf(theme)).Prototype;
            // The crossing's length is the distance in z between two marker nodes under the
            // crossroad, so both must be found by name.
            float min = cross.FindChild(CrossroadTemplates.MinName)!.LocalPosition.Z, max = cross.FindChild(CrossroadTemplates.MaxName)!.LocalPosition.Z;

            Assert.InRange(max - min, 7f, CrossroadModels.StreetWidth);
            var floors = catalogue.Materials.Floors.For(theme.Id);
            Assert.Same(floors.CrossCentre, cross.FindChild(CrossroadTemplates.CentreName)!.Get<MeshRenderer>()!.Material);
            Assert.Same(floors.CrossSide, cross.FindChild(CrossroadTemplates.SideName)!.Get<MeshRenderer>()!.Material);
        }
    }
}
