using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

/// <summary>
/// What stands in front of each kind of building: lamps every other house, trees or palms between them, and one
/// thing that belongs to the place, so a street reads as lived in. Night lights go under the building's lights.
/// </summary>
public static class StreetLife
{
    public static void Furnish(Node decor, Node lights, int theme, int kind, SceneryMaterials m)
    {
        var solid = m.Solid;
        if (kind % 2 == 0)
            Lamp(decor, lights, m, new Vector3(PavementX, 0f, -0.4f));
        else if (theme == Themes.Seaside)
            decor.Prop("Palm", PropModels.Palm, solid, new Vector3(PavementX + 0.3f, 0f, -2f), yaw: kind * 47f, shadow: 1.6f);
        else if (theme != Themes.Docks)
            decor.Prop("Tree", PropModels.Tree, solid, new Vector3(PavementX + 0.2f, 0f, -2f), yaw: kind * 47f, shadow: 1.8f);

        switch ((theme, kind))
        {
            case (Themes.Downtown, 1):
                Person(decor, solid, new Vector3(1.2f, 0f, -3.2f), 0);
                decor.Effect("Newspapers", StreetStyles.Newspapers(m.Effects), new Vector3(1.2f, 0.2f, -2f));
                break;
            case (Themes.Downtown, 2) or (Themes.OldTown, 0):
                decor.Prop("Hydrant", PropModels.Hydrant, solid, new Vector3(PavementX, 0f, -3.3f), shadow: 0.45f);
                break;
            case (Themes.Downtown, 3) or (Themes.OldTown, 4) or (Themes.Docks, 4):
                decor.Effect("Notes", StreetStyles.Notes(m.Effects), new Vector3(FrontX - 0.4f, 1.8f, -2f));
                Person(decor, solid, new Vector3(1.5f, 0f, -1.1f), kind + theme);
                break;
            case (Themes.Downtown, 5) or (Themes.OldTown, 2):
                decor.Prop("Bin", PropModels.Bin, solid, new Vector3(PavementX, 0f, -3.2f), shadow: 0.5f);
                Person(decor, solid, new Vector3(1.4f, 0f, -2.6f), kind);
                break;
            case (Themes.OldTown, 1) or (Themes.OldTown, 5) or (Themes.Seaside, 4):
                decor.Prop("Plants", PropModels.PlantPot, solid, new Vector3(FrontX - 0.35f, 0f, -0.5f), shadow: 0.6f);
                decor.Prop("Plants", PropModels.PlantPot, solid, new Vector3(FrontX - 0.35f, 0f, -3.5f), shadow: 0.6f);
                break;
            case (Themes.OldTown, 3) or (Themes.Seaside, 3):
                decor.Prop("Bench", PropModels.Bench, solid, new Vector3(1.2f, 0f, -2f), shadow: 1.2f);
                Bird(decor, solid, new Vector3(FrontX + 1f, BuildingModels.Height(ThemeBuildings.ByTheme[theme][kind]) + 0.3f, -1.5f));
                break;
            case (Themes.Seaside, 0) or (Themes.Seaside, 2):
                Firework(decor, m, new Vector3(1.1f, 0f, -3f));
                Person(decor, solid, new Vector3(1.5f, 0f, -1.3f), kind + 2);
                break;
            case (Themes.Seaside, 1) or (Themes.Seaside, 5):
                Ball(decor, solid, new Vector3(1.3f, 0.22f, -2.8f));
                Bird(decor, solid, new Vector3(FrontX + 1f, BuildingModels.Height(ThemeBuildings.ByTheme[theme][kind]) + 0.4f, -2.5f));
                break;
            case (Themes.Docks, 0) or (Themes.Docks, 3):
                decor.Prop("Crates", PropModels.Crates, solid, new Vector3(1.2f, 0f, -3.1f), yaw: 8f, shadow: 1.6f);
                decor.Effect("Dust", StreetStyles.Dust(m.Effects), new Vector3(1.5f, 0.1f, -2f));
                break;
            case (Themes.Docks, 1) or (Themes.Docks, 2) or (Themes.Docks, 5):
                decor.Prop("Bollard", PropModels.Bollard, solid, new Vector3(PavementX, 0f, -2.2f), shadow: 0.5f);
                Bird(decor, solid, new Vector3(PavementX, 0.75f, -2.2f));
                break;
        }
    }

    public static void Lamp(Node decor, Node lights, SceneryMaterials m, Vector3 at)
    {
        decor.Prop("Lamp", PropModels.Lamp, m.Solid, at, shadow: 0.5f);
        lights.Prop("Lamp glow", PropModels.LampGlow, m.Solid, at);
        lights.Prop("Lamp pool", PropModels.LightPool, m.Pool, at);
    }

    public static void Person(Node decor, Material solid, Vector3 at, int look) =>
        decor.Prop("Person", LifeModels.People[look % LifeModels.People.Count], solid, at, yaw: look % 2 == 0 ? 0f : 180f, shadow: 0.6f);

    public static void Bird(Node decor, Material solid, Vector3 at)
    {
        var bird = decor.Prop("Bird", LifeModels.Bird, solid, at, yaw: 30f);
        bird.Prop("Wings", LifeModels.Wings, solid, Vector3.Zero);
    }

    /// <summary>A ball on the pavement, ready to be kicked onto the road.</summary>
    public static void Ball(Node decor, Material solid, Vector3 at)
    {
        decor.AddChild("Ball start", at);
        var ball = decor.Prop("Ball", LifeModels.Ball, solid, at, shadow: 0.4f);
        ball.Layer = Layers.Throw;
        ball.Add(new SphereCollider(Vector3.Zero, 0.22f));
        ball.Add(new RigidBody { IsKinematic = true, UsesGravity = false, Mass = 0.4f });
    }

    /// <summary>A launcher with its rocket and the burst it becomes.</summary>
    public static void Firework(Node decor, SceneryMaterials m, Vector3 at)
    {
        var launcher = decor.Prop("Firework", LifeModels.Launcher, m.Solid, at, shadow: 0.5f);
        var rocket = launcher.Prop("Rocket", LifeModels.Rocket, m.Solid, new Vector3(0f, 0.6f, 0f));
        rocket.Add(new ParticleEmitter(StreetStyles.RocketTrail(m.Effects)) { Emitting = false });
        launcher.Effect("Explosion", StreetStyles.Burst(m.Effects), new Vector3(0f, 0.6f, 0f)).SetActive(false);
    }
}
