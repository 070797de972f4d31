using Scarper.Content.Items;
using Scarper.Content.Scenery;

namespace Scarper.Tests.Content.Patterns;

/// <summary>
/// The road items in the order the road generator is given them: the world's tunnel pieces, then the catalogue's
/// pickups and hazards, whose tunnel wall takes the place of the world's plain one.
/// </summary>
internal static class RoadItemTemplates
{
    public static List<Template> Of(SceneryCatalogue scenery)
    {
        var items = ItemCatalogue.RoadItems.Select(t => t.Name).ToHashSet();
        return [.. scenery.Items.Where(t => !items.Contains(t.Name)), .. ItemCatalogue.RoadItems];
    }

    public static List<ItemTemplateFacts> Facts(SceneryCatalogue scenery)
    {
        Scarper.Game.Hazards.HazardBindings.Bind();
        return [.. Of(scenery).Select(ItemTemplateFacts.Of)];
    }

    public static PatternBook Book(SceneryCatalogue scenery)
    {
        return PatternBook.Read(Scarper.Content.Patterns.RoadPatterns.Items, Scarper.Content.Patterns.RoadPatterns.Buildings,
            Facts(scenery), [.. scenery.Buildings.Select(BuildingTemplateFacts.Of)]);
    }
}
