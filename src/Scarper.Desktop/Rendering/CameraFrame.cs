namespace Scarper.Desktop;

/// <summary>What every draw of one camera shares: its pose, its lens, and the light and fog it sees the world in.</summary>
internal readonly struct CameraFrame
{
    public CameraFrame(Camera camera)
    {
        Camera = camera;
        View = new CameraView(camera);
        ViewMatrix = Projection.View(camera);
        ProjectionMatrix = Projection.Of(camera);
        ShowsWorld = camera.ShowsWorld;
        Lighting = ShowsWorld ? (Atmosphere.Day, Atmosphere.Night) : (Atmosphere.Studio, Atmosphere.Studio);
        FogRange = ShowsWorld ? new Vector2(Atmosphere.FogStart, Atmosphere.FogEnd) : new Vector2(1e6f, 1e7f);
    }

    public Camera Camera { get; }

    public CameraView View { get; }

    public Matrix4x4 ViewMatrix { get; }

    public Matrix4x4 ProjectionMatrix { get; }

    public bool ShowsWorld { get; }

    public (Lighting Day, Lighting Night) Lighting { get; }

    public Vector2 FogRange { get; }

    /// <summary>0 by day, 1 at full night, from a material's brightness.</summary>
    public static float Nightness(float brightness) =>
        Maths.Clamp01((Atmosphere.DayBrightness - brightness) / (Atmosphere.DayBrightness - Atmosphere.NightBrightness));

    public static float Brightness(Material? material) =>
        material?.GetFloat(ShaderNames.Brightness, Atmosphere.DayBrightness) ?? Atmosphere.DayBrightness;

    /// <summary>How much light the world has lost, as a factor on colour.</summary>
    public static float Darkening(float brightness) => Math.Clamp(brightness / Atmosphere.DayBrightness, 0f, 1.2f);

    /// <summary>The bend of a material as seen by this camera; cameras that do not show the world see none.</summary>
    public (Vector2 Bend, float Distance) BendOf(Material? material)
    {
        if (!ShowsWorld || material is null)
            return (Vector2.Zero, 100f);

        var bend = material.GetVector(ShaderNames.Bend);
        float distance = material.GetFloat(ShaderNames.BendDistance, 100f);
        return (new Vector2(bend.X, bend.Y), distance <= 0f ? 100f : distance);
    }

    /// <summary>How far the bend moves a point at that distance ahead; culling must look that much wider.</summary>
    public static float BendReach(Vector2 bend, float distance, float ahead)
    {
        float k = MathF.Max(ahead, 0f) / distance;
        return bend.Length() * 0.1f * k * k;
    }
}
