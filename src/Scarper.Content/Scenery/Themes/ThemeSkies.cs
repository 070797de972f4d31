using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>The painted skies of every theme, by day and by night, made once and shared.</summary>
public static class ThemeSkies
{
    public static readonly IReadOnlyList<Texture> Day = [.. Themes.All.Select(t => Skies.Texture(t.DaySky))];

    public static readonly IReadOnlyList<Texture> Night = [.. Themes.All.Select(t => Skies.Texture(t.NightSky))];
}
