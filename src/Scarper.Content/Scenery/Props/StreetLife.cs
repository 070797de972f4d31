using Scarper.Game.Road.Scenery;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

/// <summary>
/// What stands in front of each kind of building: lamps every other house, trees or palms between them, and one
/// thing that belongs to the place, so a street reads as lived in. Night lights go under the building's lights.
/// </summary>
public static class StreetLife
{
    private static readonly Color[] FireworkColors = [Palette.Gold, Palette.SignGlow, Palette.CarGreen.Tint(0.3f), Palette.SirenBlue.Tint(0.3f)];

    public static void Furnish(Node decor, Node lights, List<Building.Atrezo> atrezo, int theme, int kind, SceneryMaterials m)
    {
        var solid = m.Solid;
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
                NearPlayer(decor.Effect("Newspapers", StreetStyles.Newspapers(m.Effects), new Vector3(1.2f, 0.2f, -2f)));
                break;
            case (Themes.Downtown, 2) or (Themes.OldTown, 0):
                decor.Prop("Hydrant", PropModels.Hydrant, solid, new Vector3(PavementX, 0f, -3.3f), shadow: 0.45f);
                break;
            case (Themes.Downtown, 3) or (Themes.OldTown, 4) or (Themes.Docks, 4):
                NearPlayer(decor.Effect("Notes", StreetStyles.Notes(m.Effects), new Vector3(FrontX - 0.4f, 1.8f, -2f)));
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
                Firework(decor, m, new Vector3(1.1f, 0f, -3f));
                atrezo.Add(Walker(Person(decor, solid, new Vector3(1.5f, 0f, -1.3f), kind + 2)));
                break;
            case (Themes.Seaside, 1) or (Themes.Seaside, 5):
                Ball(decor, solid, new Vector3(1.3f, 0.22f, -2.8f));
                atrezo.Add(Flier(Bird(decor, solid, new Vector3(FrontX + 1f, BuildingModels.Height(ThemeBuildings.ByTheme[theme][kind]) + 0.4f, -2.5f))));
                break;
            case (Themes.Docks, 0) or (Themes.Docks, 3):
                decor.Prop("Crates", PropModels.Crates, solid, new Vector3(1.2f, 0f, -3.1f), yaw: 8f, shadow: 1.6f);
                NearPlayer(decor.Effect("Dust", StreetStyles.Dust(m.Effects), new Vector3(1.5f, 0.1f, -2f)));
                break;
            case (Themes.Docks, 1) or (Themes.Docks, 2) or (Themes.Docks, 5):
                decor.Prop("Bollard", PropModels.Bollard, solid, new Vector3(PavementX, 0f, -2.2f), shadow: 0.5f);
                atrezo.Add(Flier(Bird(decor, solid, new Vector3(PavementX, 0.75f, -2.2f))));
                break;
        }
    }

    public static void Lamp(Node decor, Node lights, SceneryMaterials m, Vector3 at)
    {
        decor.Prop("Lamp", PropModels.Lamp, m.Solid, at, shadow: 0.5f);
        lights.Prop("Lamp glow", PropModels.LampGlow, m.Solid, at);
        lights.Prop("Lamp pool", PropModels.LightPool, m.Pool, at);
    }

    public static Node Person(Node decor, Material solid, Vector3 at, int look)
    {
        var person = decor.Prop("Person", LifeModels.People[look % LifeModels.People.Count], solid, at, yaw: look % 2 == 0 ? 0f : 180f, shadow: 0.6f);
        person.Add(new DisableWhenPlayerPasses());
        return person;
    }

    public static Node Bird(Node decor, Material solid, Vector3 at)
    {
        var bird = decor.Prop("Bird", LifeModels.Bird, solid, at, yaw: 30f);
        var wings = bird.Prop("Wings", LifeModels.Wings, solid, Vector3.Zero);
        bird.Add(LifeModels.WingBeats(wings));
        bird.Add(new RandomAnimationCycler { animations = [LifeModels.Flap, LifeModels.Glide] });
        return bird;
    }

    private const float WalkStep = 0.012f, BirdWakeDistance = 22f, EffectWakeDistance = 35f;

    /// <summary>Stands about, or strolls along the pavement when the street is placed.</summary>
    private static Building.Atrezo Walker(Node person) => new()
    {
        obj = person,
        hideProbability = 25f,
        movingOdsRangeMax = 2,
        attr =
        [
            new() { pos = person.LocalPosition, rot = person.LocalEuler },
            new() { pos = person.LocalPosition, rot = person.LocalEuler, addPos = new Vector3(0f, 0f, WalkStep) },
        ],
    };

    /// <summary>Sits on its perch until the car comes close, then takes off, climbing as it goes.</summary>
    private static Building.Atrezo Flier(Node bird) => new()
    {
        obj = bird,
        movingDistPlayer = BirdWakeDistance,
        addFlyEffect = true,
        attr = [new() { pos = bird.LocalPosition, rot = bird.LocalEuler, addPos = new Vector3(0f, 0.02f, 0.09f), addRot = new Vector3(0f, 0.6f, 0f) }],
    };

    private static void Turning(Node prop) => prop.Add(new PropRangedRandomRotationY { minRotation = 0f, maxRotation = 360f });

    /// <summary>An effect that starts only when the car comes near, so it is fresh when seen.</summary>
    private static void NearPlayer(Node effect)
    {
        var wake = effect.Parent!.AddChild(effect.Name + " wake", effect.LocalPosition);
        wake.Add(new EnableWhenPlayerIsNear { targetObjects = [effect], distanceToPlayerForThrowing = EffectWakeDistance });
    }

    /// <summary>A pot or two by the door, a different choice each time the building is placed.</summary>
    private static void Plants(Node decor, Material solid)
    {
        var holder = decor.AddChild("Plants");
        var one = holder.Prop("Pot", PropModels.PlantPot, solid, new Vector3(FrontX - 0.35f, 0f, -0.5f), shadow: 0.6f);
        var two = holder.AddChild("Pots");
        two.Prop("Pot", PropModels.PlantPot, solid, new Vector3(FrontX - 0.35f, 0f, -0.5f), shadow: 0.6f);
        two.Prop("Pot", PropModels.PlantPot, solid, new Vector3(FrontX - 0.35f, 0f, -3.5f), shadow: 0.6f);
        holder.Add(new PropsRandomAppearance { props = [one, two], showNothingProbability = 0.15f });
    }

    /// <summary>A ball on the pavement, ready to be kicked onto the road.</summary>
    public static void Ball(Node decor, Material solid, Vector3 at)
    {
        var start = decor.AddChild("Ball start", at);
        var ball = decor.Prop("Ball", LifeModels.Ball, solid, at, shadow: 0.4f);
        ball.Layer = Layers.Throw;
        ball.Add(new SphereCollider(Vector3.Zero, 0.22f));
        var body = ball.Add(new RigidBody { IsKinematic = true, UsesGravity = false, Mass = 0.4f });
        ball.Add(new SoccerBall { startPosition = start, ballRigidbody = body, distanceToPlayerForThrowing = 22f });
    }

    /// <summary>A launcher with its rocket and the burst it becomes.</summary>
    public static void Firework(Node decor, SceneryMaterials m, Vector3 at)
    {
        var launcher = decor.Prop("Firework", LifeModels.Launcher, m.Solid, at, shadow: 0.5f);
        var rocket = launcher.Prop("Rocket", LifeModels.Rocket, m.Solid, new Vector3(0f, 0.6f, 0f));
        var trail = rocket.Add(new ParticleEmitter(StreetStyles.RocketTrail(m.Effects)) { Emitting = false });
        var burst = launcher.Effect("Explosion", StreetStyles.Burst(m.Effects), new Vector3(0f, 0.6f, 0f));
        burst.SetActive(false);
        launcher.Add(new FireWork
        {
            rocket = trail,
            explossion = burst.Get<ParticleEmitter>(),
            colors = FireworkColors,
            minHeight = 7f,
            maxHeight = 11f,
            rocketSpeed = 9f,
        });
    }
}
