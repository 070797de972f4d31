using Scarper.Content.Scenery;
using Scarper.Game.Road.Shading;

namespace Scarper.Content.Scenes;

/// <summary>The four themes' world, from the scenery catalogue, as the play scene takes it; it also lights the world.</summary>
internal sealed class ThemedWorld : IRoadWorld
{
    private readonly SceneryCatalogue catalogue = new();

    public ThemedWorld()
    {
        // The first theme's light, fog and sky; the world shading and the sky selector take them from here on.
        WorldLight.Apply(Themes.Downtown);
    }

    public IReadOnlyList<Material> Materials => [.. catalogue.Materials.World];

    public Template StartRoad => catalogue.StartRoad;

    public IReadOnlyDictionary<string, Template> Weather => catalogue.Weather;

    public SkySelectorByTheme.SkySettings[] Skies { get; } =
        [.. Themes.All.Select(theme => new SkySelectorByTheme.SkySettings { skyColor = theme.Fog, skyboxTexture = ThemeSkies.Day[theme.Id] })];

    public void Configure(PatternSystem system, IEnumerable<Template> moreItems)
    {
        catalogue.Configure(system, moreItems);
    }
}
