namespace Scarper.Platform;

/// <summary>A glare that faces the camera, for sirens and lamps. It follows the bend set in <see cref="Atmosphere.Globals"/>.</summary>
public sealed class Flare(Texture texture) : QuadRenderer
{
    private static readonly Material Bent = new("Flare") { Glow = 1f };

    private float shown;
    private float shownAt;

    public Color Color { get; set; } = Color.White;

    /// <summary>Width in world units at full brightness.</summary>
    public float Size { get; set; } = 1f;

    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>0 to 1.</summary>
    public float Brightness { get; set; } = 1f;

    /// <summary>Brightness that the glare can lose in a second; it lights up at once.</summary>
    public float FadeSpeed { get; set; } = 3f;

    public override void Emit(QuadBatch batch, in CameraView view)
    {
        shown = MathF.Max(Maths.Clamp01(Brightness), shown - FadeSpeed * (Time.Now - shownAt));
        shownAt = Time.Now;
        if (shown <= 0f)
            return;

        var globals = Atmosphere.Globals;
        Bent.SetVector(ShaderNames.Bend, globals.GetVector(ShaderNames.FlareBend));
        Bent.SetFloat(ShaderNames.BendDistance, globals.GetFloat(ShaderNames.FlareBendDistance, 1f));
        batch.Use(new QuadStyle(texture) { Blend = Blend.Additive, DepthTested = true, World = Bent });

        // Pulled towards the eye, or the lamp's own housing would cut the glare in half.
        float half = Size * Node.Scale.X * Maths.Lerp(0.3f, 0.5f, shown);
        var center = Node.MatrixRelativeTo(view.Origin).Translation;
        center -= (view.Camera.Orthographic ? view.Forward : center.Normalized()) * half;
        batch.Add(center, view.Right * half, view.Up * half, Region, Color.WithAlpha(Color.A * shown));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        shown = 0f;
    }
}
