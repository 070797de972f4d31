using Scarper.Game.Road.Shading;

namespace Scarper.Content.Scenes;

/// <summary>What the play scene takes from the world it drives through: the road's templates and tables, the world
/// materials that bend and darken, the skies of the themes and the weather effects.</summary>
internal interface IRoadWorld
{
    /// <summary>Every material that the world shading bends and darkens.</summary>
    IReadOnlyList<Material> Materials { get; }

    /// <summary>The road under the car before the first recycled floor, ending at z = 0.</summary>
    Template StartRoad { get; }

    /// <summary>"Clouds", "Rain", "Snow" and "Lightning", carried along with the run camera.</summary>
    IReadOnlyDictionary<string, Template> Weather { get; }

    /// <summary>Sky and fog by theme id.</summary>
    SkySelectorByTheme.SkySettings[] Skies { get; }

    /// <summary>Hands the road generator its templates, floor materials and pattern tables; items made elsewhere come in <paramref name="moreItems"/>.</summary>
    void Configure(PatternSystem system, IEnumerable<Template> moreItems);
}
