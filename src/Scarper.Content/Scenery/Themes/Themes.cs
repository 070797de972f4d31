/*
 * Defines four fixed theme looks, from which the painted floors, skies and fog colours are
 * derived. Callers walk All to build their lists and later index those by a theme's Id, so Id and
 * position must agree. Of falls back to downtown for a number out of range.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>The four parts of town the road runs through, in theme order.</summary>
public static class Themes
{
    /// <summary>
    /// Consecutive from 0 because each serves as an index: 2 picks seaside's road texture and its
    /// sky.
    /// </summary>
    public const int Downtown = 0, OldTown = 1, Seaside = 2, Docks = 3;

    public static readonly ThemeLook DowntownLook = new(Downtown, "downtown",
        new SurfaceLook(Palette.Asphalt, Palette.LaneMark, Palette.LaneMark, Palette.Kerb, Color.Hex(0xC4C1BA), Color.Hex(0xA8A49C)),
        Skies.Day, Skies.Night);

    /// <summary>
    /// The with copies keep the shared sky's other values; Horizon also supplies the fog colour.
    /// </summary>
    public static readonly ThemeLook OldTownLook = new(OldTown, "old town",
        new SurfaceLook(Color.Hex(0x58524E), Color.Hex(0xF2E7CF), Color.Hex(0xF2E7CF), Color.Hex(0xA99C8A), Color.Hex(0xCDB79A), Color.Hex(0xA58E72), Seed: 2),
        Skies.Day with { Top = Color.Hex(0x5AA6E0), Horizon = Color.Hex(0xEEE6D6), Seed = 4 },
        Skies.Night with { Top = Color.Hex(0x0E1646), Horizon = Color.Hex(0x3A3F86), Seed = 5 });

    /// <summary>
    /// Edge differs from Line here, so border lines and side street dashes turn blue while lane
    /// dashes and zebra bars don't.
    /// </summary>
    public static readonly ThemeLook SeasideLook = new(Seaside, "seaside",
        new SurfaceLook(Color.Hex(0x565C66), Palette.LaneMark, Color.Hex(0x7FD3E6), Color.Hex(0xE9E3D2), Palette.Sand, Color.Hex(0xCDB383), Seed: 3),
        Skies.Day with { Top = Color.Hex(0x3FA9F0), Horizon = Color.Hex(0xC8F0F4), Clouds = 4, Seed = 6 },
        Skies.Night with { Top = Color.Hex(0x071C48), Horizon = Color.Hex(0x1F5488), Stars = 120, Seed = 7 });

    public static readonly ThemeLook DocksLook = new(Docks, "docks",
        new SurfaceLook(Palette.AsphaltDark, Palette.LaneMark, Palette.LaneYellow, Color.Hex(0x8C8A86), Color.Hex(0xA3A29D), Color.Hex(0x85837E), Seed: 4),
        Skies.Day with { Top = Color.Hex(0x6C9CCC), Horizon = Color.Hex(0xD5DEE4), Clouds = 9, Seed = 8 },
        Skies.Night with { Top = Color.Hex(0x0B1236), Horizon = Color.Hex(0x2C3A72), Stars = 50, Seed = 9 });

    /// <summary>
    /// Must stay below the looks: static fields initialise in textual order, so placed earlier it
    /// would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<ThemeLook> All = [DowntownLook, OldTownLook, SeasideLook, DocksLook];

    /// <summary>The theme of that number, or the first for a number that has none.</summary>
    public static ThemeLook Of(int id) => id >= 0 && id < All.Count ? All[id] : All[0];
}
