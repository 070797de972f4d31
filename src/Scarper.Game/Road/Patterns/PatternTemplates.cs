using Scarper.Game.Hazards;
using Scarper.Game.Road.Scenery;

namespace Scarper.Game;

/// <summary>What the pattern checks need to know of an item template: its legend name, its kind, and if it is a ramp.</summary>
public sealed record ItemTemplateFacts(string Name, Item.TypeItem Kind, bool IsRamp)
{
    public TunnelType? Tunnel => TunnelType.Of(Kind);

    /// <summary>Asks the template's never-woken prototype.</summary>
    public static ItemTemplateFacts Of(Template template)
    {
        var prototype = template.Prototype;
        var kind = prototype.Get<Item>()?.itemType ?? Item.TypeItem.Null;
        return new(template.Name, kind, prototype.Get<ObstacleType>()?.SetIsRamp() ?? false);
    }
}

/// <summary>What the pattern checks need to know of a building template.</summary>
public sealed record BuildingTemplateFacts(string Name, bool IsCrossroad)
{
    public static BuildingTemplateFacts Of(Template template) =>
        new(template.Name, Building.IsCrossroad(template.Prototype));
}
