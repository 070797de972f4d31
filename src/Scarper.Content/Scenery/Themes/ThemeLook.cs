using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>The colours of one theme's road surface: asphalt and its lines, the kerb and the pavement beside it.</summary>
public sealed record SurfaceLook(Color Asphalt, Color Line, Color Edge, Color Kerb, Color Pavement, Color Joint, int Seed = 1);

/// <summary>
/// Everything that tells one stretch of town from another: its road, its skies by day and by night, and the fog that
/// meets the day sky's horizon so the road ends without a seam.
/// </summary>
/// <param name="Id">The theme number that the building patterns and the road generator use.</param>
public sealed record ThemeLook(int Id, string Name, SurfaceLook Surface, SkyLook DaySky, SkyLook NightSky)
{
    public Color Fog => DaySky.Horizon;

    public Color NightFog => NightSky.Horizon;
}
