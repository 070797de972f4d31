namespace Scarper.Content;

// Night is deep blue rather than grey, and each sky's horizon is also its fog, so the road ends softly.
public static partial class Palette
{
    public static readonly Color SkyTop = Color.Hex(0x4EA2EA);
    public static readonly Color SkyHorizon = Color.Hex(0xCBEAF7);
    public static readonly Color DuskTop = Color.Hex(0x5A6FC8);
    public static readonly Color DuskHorizon = Color.Hex(0xF7B98A);
    public static readonly Color NightTop = Color.Hex(0x0A1440);
    public static readonly Color NightHorizon = Color.Hex(0x263F80);
    public static readonly Color Cloud = Color.Hex(0xFFFFFF);
    public static readonly Color CloudShade = Color.Hex(0xD6E4F0);
    public static readonly Color NightCloud = Color.Hex(0x3A4F8F);
    public static readonly Color Star = Color.Hex(0xFFF6D8);
}
