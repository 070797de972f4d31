using Scarper.Game.Road.Scenery;
using Scarper.Game.Services.Debug;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

/// <summary>
/// What stands in front of each kind of building: lamps every other house, trees or palms between them, and one
/// thing that belongs to the place, so a street reads as lived in. Night lights go under the building's lights. The
/// particle effects are the costliest part of a street to draw, so a machine that cannot keep up goes without them:
/// each time the building is placed they ask the frame-rate meter.
/// </summary>
public static partial class StreetLife
{
    /// <summary>Frames a second below which a street goes without its particle effects.</summary>
    private const float EffectsFrameRate = 35f;

    private static readonly Color[] FireworkColors = [Palette.Gold, Palette.SignGlow, Palette.CarGreen.Tint(0.3f), Palette.SirenBlue.Tint(0.3f)];

    public static void Furnish(Node decor, Node lights, List<Building.Atrezo> atrezo, int theme, int kind, SceneryMaterials m)
    {
        var solid = m.Solid;
        var effects = new List<Node>();
        if (kind % 2 == 0)
            Lamp(decor, lights, m, new Vector3(PavementX, 0f, -0.4f));
        else if (theme == Themes.Seaside)
            Turning(decor.Prop("Palm", PropModels.Palm, solid, new Vector3(PavementX + 0.3f, 0f, -2f), shadow: 1.6f));
        else if (theme != Themes.Docks)
            Turning(decor.Prop("Tree", PropModels.Tree, solid, new Vector3(PavementX + 0.2f, 0f, -2f), shadow: 1.8f));

        switch ((theme, kind))
        {
            case (Themes.Downtown, 1):
                atrezo.Add(Walker(Person(decor, solid, new Vector3(1.2f, 0f, -3.2f), 0)));
                effects.Add(NearPlayer(decor.Effect("Newspapers", StreetStyles.Newspapers(m.Effects), new Vector3(1.2f, 0.2f, -2f))));
                break;
            case (Themes.Downtown, 2) or (Themes.OldTown, 0):
                decor.Prop("Hydrant", PropModels.Hydrant, solid, new Vector3(PavementX, 0f, -3.3f), shadow: 0.45f);
                break;
            case (Themes.Downtown, 3) or (Themes.OldTown, 4) or (Themes.Docks, 4):
                effects.Add(NearPlayer(decor.Effect("Notes", StreetStyles.Notes(m.Effects), new Vector3(FrontX - 0.4f, 1.8f, -2f))));
                atrezo.Add(Walker(Person(decor, solid, new Vector3(1.5f, 0f, -1.1f), kind + theme)));
                break;
            case (Themes.Downtown, 5) or (Themes.OldTown, 2):
                decor.Prop("Bin", PropModels.Bin, solid, new Vector3(PavementX, 0f, -3.2f), shadow: 0.5f);
                atrezo.Add(Walker(Person(decor, solid, new Vector3(1.4f, 0f, -2.6f), kind)));
                break;
            case (Themes.OldTown, 1) or (Themes.OldTown, 5) or (Themes.Seaside, 4):
                Plants(decor, solid);
                break;
            case (Themes.OldTown, 3) or (Themes.Seaside, 3):
                decor.Prop("Bench", PropModels.Bench, solid, new Vector3(1.2f, 0f, -2f), shadow: 1.2f);
                atrezo.Add(Flier(Bird(decor, solid, new Vector3(FrontX + 1f, BuildingModels.Height(ThemeBuildings.ByTheme[theme][kind]) + 0.3f, -1.5f))));
                break;
            case (Themes.Seaside, 0) or (Themes.Seaside, 2):
                effects.Add(Firework(decor, m, new Vector3(1.1f, 0f, -3f)));
                atrezo.Add(Walker(Person(decor, solid, new Vector3(1.5f, 0f, -1.3f), kind + 2)));
                break;
            case (Themes.Seaside, 1) or (Themes.Seaside, 5):
                Ball(decor, solid, new Vector3(1.3f, 0.22f, -2.8f));
                atrezo.Add(Flier(Bird(decor, solid, new Vector3(FrontX + 1f, BuildingModels.Height(ThemeBuildings.ByTheme[theme][kind]) + 0.4f, -2.5f))));
                break;
            case (Themes.Docks, 0) or (Themes.Docks, 3):
                decor.Prop("Crates", PropModels.Crates, solid, new Vector3(1.2f, 0f, -3.1f), yaw: 8f, shadow: 1.6f);
                effects.Add(NearPlayer(decor.Effect("Dust", StreetStyles.Dust(m.Effects), new Vector3(1.5f, 0.1f, -2f))));
                break;
            case (Themes.Docks, 1) or (Themes.Docks, 2) or (Themes.Docks, 5):
                decor.Prop("Bollard", PropModels.Bollard, solid, new Vector3(PavementX, 0f, -2.2f), shadow: 0.5f);
                atrezo.Add(Flier(Bird(decor, solid, new Vector3(PavementX, 0.75f, -2.2f))));
                break;
        }

        if (effects.Count > 0)
            decor.Add(new DisableWhenUnderTargetFps { targetFps = EffectsFrameRate, gameObjectsThatWillBeDisabled = [.. effects] });
    }
}
