/*
 * Holds the fixed plans that BuildingModels turns into meshes, one list per theme, with ByTheme
 * gathering the four lists in order. A plan's position arguments set its floors, colours, roof and
 * ground floor, and the initialiser adds windows, trimmings and a seed. Template names are made
 * from the theme's name and the plan's, so renaming a plan also renames its template, which the
 * pattern file refers to. Each plan has its own seed, which fixes its lit windows and, on a flat
 * roof, its water tank.
 */
namespace Scarper.Content.Scenery;

/// <summary>
/// The kinds of building of each theme. Within a theme they differ in height, roof and ground floor, so a street of
/// them has a skyline; across themes they differ in colour and manner. Colours stay softer than anything on the road.
/// </summary>
public static class ThemeBuildings
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// lists that read them, and the lists above ByTheme; moved below, they would still be unset
    /// when read. Several are shared: Cream is a wall for the bank and the clock house but trim for
    /// the bakery and the pub.
    /// </summary>
    private static readonly Color Concrete = Color.Hex(0xC9C6BF), Glassy = Color.Hex(0x5F86A8), Cream = Color.Hex(0xEFE3C8);
    private static readonly Color Ochre = Color.Hex(0xD9B36C), Rose = Color.Hex(0xD99A8C), Sage = Color.Hex(0xA9BF9A);
    private static readonly Color SeaBlue = Color.Hex(0x8FB8D8), Lemon = Color.Hex(0xEED98A), Coral = Color.Hex(0xE8A08A);
    private static readonly Color Corrugated = Color.Hex(0x8C9AA3), DockRed = Color.Hex(0xB26A55), DockGreen = Color.Hex(0x7E9A84);

    /// <summary>
    /// Three bays leave 3.88 / 3 = 1.293 for each window, and the frame adds 0.16, so the car
    /// park's 1.1 wide panes take 1.26 and barely fit. The tower's lower storeys also limit its
    /// panes: 1.5 plus 0.16 has to stay under 2. Its walls reach 2.7 + 7 * 2 + 0.3 = 17. The car
    /// park passes default for the awning just to reach the sign colour, as garages have no awning.
    /// </summary>
    public static readonly IReadOnlyList<BuildingPlan> Downtown =
    [
        new("Office", 6, Concrete, Palette.Trim, Palette.Slate, RoofShape.Setback, GroundFloor.Shop, Palette.AwningBlue, Palette.CarBlue)
            { Bays = 3, Window = new(0.9f, 1.4f), Glass = Glassy, Bands = true, Seed = 11 },
        new("Tower", 8, Color.Hex(0x9EB3C6), Color.Hex(0xDDE5EC), Palette.Slate, RoofShape.Flat, GroundFloor.Shop, Palette.AwningRed, Palette.SignGlow)
            { Bays = 3, Window = new(1.0f, 1.5f), Glass = Glassy, FloorHeight = 2f, Bands = true, BladeSign = true, Seed = 12 },
        new("Apartments", 5, Palette.Brick, Palette.Trim, Palette.RoofDark, RoofShape.Flat, GroundFloor.Door)
            { Balconies = true, Seed = 13 },
        new("Diner", 2, Color.Hex(0xE6C9A0), Palette.Trim, Palette.RoofDark, RoofShape.Flat, GroundFloor.Cafe, Palette.AwningRed, Palette.CarRed)
            { BladeSign = true, Seed = 14 },
        new("Bank", 4, Cream, Palette.Stone, Palette.RoofDark, RoofShape.Pyramid, GroundFloor.Shop, Palette.AwningGreen, Palette.Gold)
            { Bands = true, Seed = 15 },
        new("Car park", 4, Concrete.Shade(0.9f), Concrete, Palette.Slate, RoofShape.Flat, GroundFloor.Garage, default, Palette.CarBlue)
            { Bays = 3, Window = new(1.1f, 0.8f), Glass = Palette.Slate.Shade(0.7f), Bands = true, Seed = 16 },
    ];

    /// <summary>
    /// Shuttered plans keep the default two bays: a 0.8 pane with its frame and both shutters takes
    /// 1.56 of the 1.94 each bay has, and would overlap its neighbour at three bays. Plans with a
    /// plain door leave out awning and sign colours, since that ground floor reads neither.
    /// Balconies go on odd upper floors, so the town house gets them on floors 1 and 3.
    /// </summary>
    public static readonly IReadOnlyList<BuildingPlan> OldTown =
    [
        new("Terrace", 3, Ochre, Palette.Trim, Palette.RoofTile, RoofShape.Gable, GroundFloor.Door)
            { Shutters = true, Seed = 21 },
        new("Bakery", 3, Rose, Cream, Palette.RoofTile, RoofShape.Gable, GroundFloor.Shop, Palette.AwningRed, Color.Hex(0xC77E3F))
            { BladeSign = true, Seed = 22 },
        new("Gabled house", 4, Sage, Palette.Trim, Palette.RoofTile.Shade(0.85f), RoofShape.FrontGable, GroundFloor.Door)
            { Shutters = true, Seed = 23 },
        new("Clock house", 4, Cream, Palette.Stone, Palette.RoofDark, RoofShape.Pyramid, GroundFloor.Shop, Palette.AwningGreen, Palette.AwningGreen)
            { Bands = true, Seed = 24 },
        new("Cafe", 2, Palette.Plaster, Palette.Door, Palette.RoofTile, RoofShape.Gable, GroundFloor.Cafe, Palette.AwningGreen, Palette.CarGreen)
            { Seed = 25 },
        new("Town house", 4, Palette.Brick, Palette.Trim, Palette.RoofDark, RoofShape.FrontGable, GroundFloor.Shop, Palette.AwningBlue, Palette.CarPurple)
            { Balconies = true, Seed = 26 },
    ];

    /// <summary>
    /// Blade signs in this theme swell and shrink instead of blinking, which BuildingTemplates
    /// decides from the theme's id, not from the plan. Coral serves as the villa's wall and as the
    /// parlour's roof and awning, and through the awning it also colours the parlour's cafe seats,
    /// so a new shade alters both buildings.
    /// </summary>
    public static readonly IReadOnlyList<BuildingPlan> Seaside =
    [
        new("Beach hut row", 2, SeaBlue, Palette.Trim, Palette.Trim, RoofShape.FrontGable, GroundFloor.Shop, Palette.AwningBlue, Palette.SirenBlue)
            { Seed = 31 },
        new("Ice cream parlour", 2, Lemon, Palette.Trim, Coral, RoofShape.FrontGable, GroundFloor.Cafe, Coral, Palette.SignGlow)
            { BladeSign = true, Seed = 32 },
        new("Hotel", 5, Palette.Trim, SeaBlue, Palette.SeaTeal, RoofShape.Flat, GroundFloor.Door)
            { Balconies = true, Shutters = true, Seed = 33 },
        new("Fish shop", 2, Palette.SeaTeal, Palette.Trim, Palette.RoofDark, RoofShape.Gable, GroundFloor.Shop, Palette.AwningBlue, Palette.CarYellow)
            { Seed = 34 },
        new("Villa", 3, Coral, Palette.Trim, Palette.RoofTile, RoofShape.Pyramid, GroundFloor.Door)
            { Shutters = true, Seed = 35 },
        new("Surf shop", 3, Palette.Sand, Palette.Trim, Palette.SeaTeal, RoofShape.Flat, GroundFloor.Shop, Palette.AwningRed, Palette.HazardOrange)
            { Bands = true, BladeSign = true, Seed = 36 },
    ];

    /// <summary>
    /// Roofs count towards the skyline as much as floors do: the three-floor chandlery has walls of
    /// 7.4, but its setback tower of 3.52 and mast of 1.6 take it to 12.52, close to the five-floor
    /// mill at 11.8 plus 0.9 of sawtooth. Bands replace the sills under the windows, so the shed
    /// and the harbour office have none.
    /// </summary>
    public static readonly IReadOnlyList<BuildingPlan> Docks =
    [
        new("Warehouse", 3, DockRed, Palette.Stone, Palette.Slate, RoofShape.Sawtooth, GroundFloor.Garage, default, Palette.CarYellow)
            { Bays = 3, Window = new(0.7f, 0.9f), Seed = 41 },
        new("Shed", 2, Corrugated, Palette.Trim, Palette.Slate, RoofShape.Gable, GroundFloor.Garage, default, Palette.CarBlue)
            { Bands = true, Seed = 42 },
        new("Harbour office", 3, DockGreen, Palette.Trim, Palette.RoofDark, RoofShape.Flat, GroundFloor.Door)
            { Bands = true, Seed = 43 },
        new("Mill", 5, Palette.Brick.Shade(0.9f), Palette.Stone, Palette.Slate, RoofShape.Sawtooth, GroundFloor.Garage, default, Palette.HazardOrange)
            { Bays = 3, Window = new(0.6f, 1.2f), Seed = 44 },
        new("Sailors' pub", 3, Color.Hex(0x5E7A6E), Cream, Palette.RoofDark, RoofShape.Gable, GroundFloor.Cafe, Palette.AwningRed, Palette.Gold)
            { BladeSign = true, Seed = 45 },
        new("Chandlery", 3, Color.Hex(0x9AA7B8), Palette.Trim, Palette.Slate, RoofShape.Setback, GroundFloor.Shop, Palette.AwningBlue, Palette.CarGreen)
            { Seed = 46 },
    ];

    /// <summary>The kinds of each theme, in theme order.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<BuildingPlan>> ByTheme = [Downtown, OldTown, Seaside, Docks];
}
