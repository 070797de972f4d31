namespace Scarper.Content;

/// <summary>The colours that every model, sprite and screen is painted from.</summary>
public static partial class Palette
{
    public static readonly Color Navy = Color.Hex(0x1B2A4A);
    public static readonly Color NavyRim = Color.Hex(0x3A5488);
    public static readonly Color Gold = Color.Hex(0xFFC83A);
    public static readonly Color BuckGreen = Color.Hex(0x52C872);
    public static readonly Color Go = Color.Hex(0x47C25A);
    public static readonly Color Play = Color.Hex(0xF5A623);
    public static readonly Color Move = Color.Hex(0x3D8BFF);
    public static readonly Color Leave = Color.Hex(0xE5484D);
    public static readonly Color Disabled = Color.Hex(0x8A8F99);
    public static readonly Color Outline = Color.Hex(0x15192B);
    public static readonly Color HazardRed = Color.Hex(0xE23B3B);
    public static readonly Color HazardOrange = Color.Hex(0xFF8A1F);
    public static readonly Color Asphalt = Color.Hex(0x4A4D57);
    public static readonly Color LaneMark = Color.Hex(0xF4F1E6);
}
