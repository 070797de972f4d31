namespace Scarper.Content;

// Scenery is kept a step softer than anything on the road, so hazards and pickups stand out against it.
public static partial class Palette
{
    public static readonly Color Brick = Color.Hex(0xC7806E);
    public static readonly Color Plaster = Color.Hex(0xEADFC8);
    public static readonly Color Stone = Color.Hex(0xBDB5A8);
    public static readonly Color SeaTeal = Color.Hex(0x86BDB5);
    public static readonly Color Sand = Color.Hex(0xE6CF9E);
    public static readonly Color Rust = Color.Hex(0xA9674B);
    public static readonly Color Slate = Color.Hex(0x6F7A8A);
    public static readonly Color RoofTile = Color.Hex(0xB0624F);
    public static readonly Color RoofDark = Color.Hex(0x5E5A66);
    public static readonly Color Trim = Color.Hex(0xF5F0E4);
    public static readonly Color Door = Color.Hex(0x7A5238);

    public static readonly Color Window = Color.Hex(0x4E6E8E);
    public static readonly Color WindowFrame = Color.Hex(0xF0EADC);
    public static readonly Color WindowLit = Color.Hex(0xFFD98A);
    public static readonly Color AwningRed = Color.Hex(0xE06A5A);
    public static readonly Color AwningGreen = Color.Hex(0x6FB58A);
    public static readonly Color AwningBlue = Color.Hex(0x6A9AD8);
    public static readonly Color SignGlow = Color.Hex(0xFF7BD0);

    public static readonly Color Pavement = Color.Hex(0xC9C2B5);
    public static readonly Color Kerb = Color.Hex(0xA9A69E);
    public static readonly Color AsphaltDark = Color.Hex(0x3C3F48);
    public static readonly Color LaneYellow = Color.Hex(0xF2C94C);
    public static readonly Color Grass = Color.Hex(0x86BE63);
    public static readonly Color Leaf = Color.Hex(0x5FA654);
    public static readonly Color Bark = Color.Hex(0x8A6142);
    public static readonly Color Lamppost = Color.Hex(0x3E4452);
    public static readonly Color LampLight = Color.Hex(0xFFE6A3);
    public static readonly Color HazardWhite = Color.Hex(0xF7F7F2);
}
