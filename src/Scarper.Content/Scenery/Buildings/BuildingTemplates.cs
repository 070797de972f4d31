using Scarper.Game.Road.Scenery;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

/// <summary>
/// Roadside building templates: the building, a "Lights" child that is switched on at night, and a "Decor" child with
/// the street furniture and life in front of it. Template names are the theme and the kind, as the pattern file uses them.
/// </summary>
public static class BuildingTemplates
{
    public const string LightsName = "Lights";
    public const string DecorName = "Decor";
    public const string SignName = "Sign";

    /// <summary>Height of a sign's arm above the ground floor.</summary>
    private const float SignLift = 1.4f;

    /// <summary>"OldTown.Bakery": the theme and the kind in capitalised words, without spaces.</summary>
    public static string NameOf(ThemeLook theme, BuildingPlan plan) => $"{Word(theme.Name)}.{Word(plan.Name)}";

    public static Template Make(ThemeLook theme, BuildingPlan plan, int kind, SceneryMaterials materials) =>
        new(NameOf(theme, plan), () => Build(theme, plan, kind, materials));

    private static Node Build(ThemeLook theme, BuildingPlan plan, int kind, SceneryMaterials materials)
    {
        var meshes = BuildingMeshes.Of(plan);
        var building = new Node(plan.Name);
        building.Add(new MeshRenderer(meshes.Body, materials.Solid) { FarMesh = meshes.FarBody, FarFrom = BuildingModels.FarFrom });

        var lights = building.AddChild(LightsName);
        lights.Add(new MeshRenderer(meshes.Lights, materials.Solid));
        var decor = building.AddChild(DecorName);
        var atrezo = new List<Building.Atrezo>();
        if (meshes.Sign is { } sign)
        {
            var blade = decor.AddChild(SignName, new Vector3(FrontX - 0.05f, BuildingModels.GroundHeight + SignLift, -0.5f));
            blade.Add(new MeshRenderer(sign, materials.Solid));
            atrezo.Add(SignAtrezo(blade, theme.Id));
        }

        StreetLife.Furnish(decor, lights, atrezo, theme.Id, kind, materials);
        lights.SetActive(false);
        building.Add(new Building { typeBuilding = Building.TypeBuilding.Standard, lights = [lights], atrezo = [.. atrezo] });
        return building;
    }

    /// <summary>Signs blink; by the sea they swell and shrink instead, like a beckoning ice cream.</summary>
    private static Building.Atrezo SignAtrezo(Node sign, int theme) => theme == Themes.Seaside
        ? new() { obj = sign, scaleEffect = new() { enable = true, min = new Vector3(0.94f), max = new Vector3(1.08f), inc = 0.003f } }
        : new() { obj = sign, addFlashEffect = new() { enable = true, flashSpeed = SignBlink } };

    /// <summary>Seconds a blinking sign stays on, and off.</summary>
    private const float SignBlink = 0.6f;

    public static string Word(string words) => string.Concat(words.Split(' ')
        .Select(w => new string([.. w.Where(char.IsLetter)]))
        .Where(w => w.Length > 0)
        .Select(w => char.ToUpperInvariant(w[0]) + w[1..]));
}
