namespace Scarper.Content.Scenery;

/// <summary>The painted floor pictures of every theme, made once and shared by every game in the process.</summary>
public static class SurfaceTextures
{
    /// <summary>A tunnel's floor is the same everywhere: pale concrete lit from above.</summary>
    public static readonly SurfaceLook TunnelLook = new(Color.Hex(0x5A5C63), Palette.LaneMark, Palette.LaneYellow,
        Color.Hex(0x8D8C8A), Color.Hex(0x7A7A7E), Color.Hex(0x66666A), Seed: 9);

    public static readonly IReadOnlyList<Texture> Road = [.. Themes.All.Select(t => SurfacePainting.Road(t.Surface))];

    public static readonly IReadOnlyList<Texture> CrossCentre = [.. Themes.All.Select(t => CrossingPainting.Centre(t.Surface))];

    public static readonly IReadOnlyList<Texture> CrossSide = [.. Themes.All.Select(t => CrossingPainting.Side(t.Surface))];

    public static readonly Texture Tunnel = CrossingPainting.Tunnel(TunnelLook);
}
