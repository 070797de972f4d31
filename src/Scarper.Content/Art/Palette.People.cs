namespace Scarper.Content;

// Robbers share one body; these colours tell them apart.
public static partial class Palette
{
    public static readonly Color SkinLight = Color.Hex(0xF3CBA8);
    public static readonly Color SkinMid = Color.Hex(0xD39B6C);
    public static readonly Color SkinDark = Color.Hex(0x8C5A3C);
    public static readonly Color Hair = Color.Hex(0x3B2A20);
    public static readonly Color Mask = Color.Hex(0x23262E);
    public static readonly Color Stripe = Color.Hex(0xF2F2EE);
    public static readonly Color Denim = Color.Hex(0x3F5F95);
    public static readonly Color Jacket = Color.Hex(0x6B4E9C);
    public static readonly Color Boots = Color.Hex(0x4A3427);
}
