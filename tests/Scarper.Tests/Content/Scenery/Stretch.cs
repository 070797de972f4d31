using Scarper.Content.Patterns;
using Scarper.Content.Scenery;

namespace Scarper.Tests.Content.Scenery;

/// <summary>
/// A stretch of one theme laid the way the road generator lays it, from the real templates and pattern tables: four
/// floors with a crossroad, a plain building pattern, another plain one, and a tunnel entrance on the last.
/// </summary>
internal static class Stretch
{
    public const int Floors = 4;

    public static PatternBook Book(SceneryCatalogue catalogue)
    {
        return Patterns.RoadItemTemplates.Book(catalogue);
    }

    public static bool IsCrossroadPattern(PatternBook book, SceneryCatalogue catalogue, int pattern) =>
        RoadSide.OrderedSides.Any(side => book.patternBuilding[pattern].StateBuildingOn(side)
            .Any(t => t > 0 && SceneryCatalogue.IsCrossroad(catalogue.Buildings[t - 1].Prototype)));

    /// <summary>Lays the stretch with floor n centred on z = 16 + 32 n, and returns every node it spawned.</summary>
    public static List<Node> Lay(SceneryCatalogue catalogue, int theme, bool night)
    {
        var book = Book(catalogue);
        var patterns = Enumerable.Range(0, book.patternBuilding.Count).Where(p => book.buildingPatternTheme[p] == theme).ToList();
        int plain = patterns.First(p => !IsCrossroadPattern(book, catalogue, p));
        int cross = patterns.First(p => IsCrossroadPattern(book, catalogue, p));
        int[] layout = [cross, plain, patterns.Last(p => p != plain && p != cross && !IsCrossroadPattern(book, catalogue, p))];

        var floors = catalogue.Materials.Floors;
        var spawned = new List<Node> { catalogue.StartRoad.Spawn(Vector3.Zero, Quaternion.Identity) };
        spawned[0].FindChild("Road")!.Get<MeshRenderer>()!.Material = floors.GetMaterialForTheme(theme);
        for (int n = 0; n < Floors; n++)
        {
            var at = new Vector3(0f, 0f, 16f + 32f * n);
            var floor = catalogue.Floor.Spawn(at, Quaternion.Identity);
            spawned.Add(floor);
            var renderers = new List<MeshRenderer>();
            floor.GetAllInChildren(renderers);
            bool inTunnel = n == Floors - 1;
            foreach (var renderer in renderers.Where(r => r.Node.Tag == Tags.Floor))
                renderer.Material = inTunnel ? floors.TunnelFloorMaterial : floors.GetMaterialForTheme(theme);
            if (inTunnel)
            {
                renderers[0].Material = floors.GetTransitionMaterialBetweenTunnelAndTheme(theme);
                var piece = catalogue.Items.First(t => t.Name == TunnelTemplates.NameOf(EntranceOf(theme)));
                var tunnel = piece.Spawn(at, Quaternion.Identity);

                // Without a road generator the theme's trees are chosen here, as the generator's theme would.
                tunnel.FindChild("Palms")?.SetActive(theme == Themes.Seaside);
                tunnel.FindChild("Trees")?.SetActive(theme != Themes.Seaside);
                spawned.Add(tunnel);
                continue;
            }

            foreach (var side in RoadSide.OrderedSides)
            {
                var slots = book.patternBuilding[layout[n]].StateBuildingOn(side);
                for (int k = 0; k < slots.Length; k++)
                {
                    if (slots[k] == 0)
                        continue;
                    var building = catalogue.Buildings[slots[k] - 1].Spawn(at + side.Position - new Vector3(0f, 0f, 4f * k), Rotations.Euler(side.Angle));
                    building.FindChild(BuildingTemplates.LightsName)?.SetActive(night);
                    spawned.Add(building);
                }
            }
        }

        return spawned;
    }

    /// <summary>Each theme shows another tunnel layout, so the pictures show them all.</summary>
    public static TunnelType EntranceOf(int theme) =>
        TunnelType.GetTunnel(TunnelType.BuildingType.Entrance, TunnelType.LaneTypes[theme % TunnelType.LaneTypes.Length]);

    /// <summary>Day or night on every world material, as the world shading would set it.</summary>
    public static void Light(SceneryCatalogue catalogue, bool night)
    {
        foreach (var material in catalogue.Materials.World)
            material.SetFloat(ShaderNames.Brightness, night ? Atmosphere.NightBrightness : Atmosphere.DayBrightness);
    }
}
