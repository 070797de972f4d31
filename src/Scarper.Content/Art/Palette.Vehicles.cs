namespace Scarper.Content;

// Vehicles are the brightest things on the road, so they read against the softer town.
public static partial class Palette
{
    public static readonly Color CarRed = Color.Hex(0xE8453C);
    public static readonly Color CarBlue = Color.Hex(0x3C7BE8);
    public static readonly Color CarYellow = Color.Hex(0xF7C532);
    public static readonly Color CarGreen = Color.Hex(0x3FBF7F);
    public static readonly Color CarPurple = Color.Hex(0x8E5BD9);
    public static readonly Color CarCream = Color.Hex(0xF4E9D0);
    public static readonly Color PoliceWhite = Color.Hex(0xF2F4F7);
    public static readonly Color PoliceBlue = Color.Hex(0x1F3F8F);
    public static readonly Color Armour = Color.Hex(0x5C6670);

    public static readonly Color Tyre = Color.Hex(0x2B2D33);
    public static readonly Color Rim = Color.Hex(0xC9CED6);
    public static readonly Color Chrome = Color.Hex(0xE3E7EC);
    public static readonly Color Bumper = Color.Hex(0x3A3D45);
    public static readonly Color Underside = Color.Hex(0x22242A);

    /// <summary>The steel of a car's belly: darker than any paint, light enough to read when the car is upside down.</summary>
    public static readonly Color Chassis = Color.Hex(0x4C505A);

    /// <summary>Windows read as deep blue glass by day; they need no transparency at this size.</summary>
    public static readonly Color Glass = Color.Hex(0x2F4D74);
    public static readonly Color GlassShine = Color.Hex(0x7FA8D6);

    public static readonly Color HeadLamp = Color.Hex(0xFFF4C2);
    public static readonly Color TailLamp = Color.Hex(0xFF3B30);
    public static readonly Color Indicator = Color.Hex(0xFFA12E);
    public static readonly Color SirenRed = Color.Hex(0xFF2D3C);
    public static readonly Color SirenBlue = Color.Hex(0x2D7BFF);
    public static readonly Color LootBag = Color.Hex(0xB8925A);
}
