namespace Scarper.Platform;

/// <summary>The parameters that the renderer reads from materials and from <see cref="Atmosphere.Globals"/>.</summary>
public static class ShaderNames
{
    public const string MainTexture = "_MainTex";
    public const string TextureTiling = "_TexTiling";
    public const string TextureOffset = "_TexOffset";

    /// <summary>How far the world has swung aside (x) and sunk (y) at <see cref="BendDistance"/>, in tenths of a unit.</summary>
    public const string Bend = "_QOffset";
    public const string BendDistance = "_Dist";

    /// <summary>From <see cref="Atmosphere.NightBrightness"/> to <see cref="Atmosphere.DayBrightness"/>.</summary>
    public const string Brightness = "_Brightness";

    public const string FlareBend = "_QOffset_Flare";
    public const string FlareBendDistance = "_Dist_Flare";

    /// <summary>On the skybox: 0 shows the day faces; at <see cref="FullNightBlend"/> only <see cref="NightSky"/> is left.</summary>
    public const string SkyBlend = "_Blend";
    public const float FullNightBlend = 0.5f;
    public const string NightSky = "_NightTex";
    public const string FrontSky = "_FrontTex";

    public static readonly IReadOnlyList<string> SkyFaces = [FrontSky, "_BackTex", "_LeftTex", "_RightTex", "_UpTex", "_DownTex"];
}
