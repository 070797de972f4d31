using Scarper.Game.Road.Scenery;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

// The pieces of street life, each with the rules that make it move, blink, fly off or appear.
public static partial class StreetLife
{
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

    /// <summary>
    /// An effect that starts only when the car comes near, so it is fresh when seen. It hangs under its watcher, which
    /// is returned, so that switching the watcher off takes the effect with it.
    /// </summary>
    private static Node NearPlayer(Node effect)
    {
        var wake = effect.Parent!.AddChild(effect.Name + " wake", effect.LocalPosition);
        effect.SetParent(wake, keepWorldPose: false);
        effect.LocalPosition = Vector3.Zero;
        wake.Add(new EnableWhenPlayerIsNear { targetObjects = [effect], distanceToPlayerForThrowing = EffectWakeDistance });
        return wake;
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
    public static Node Firework(Node decor, SceneryMaterials m, Vector3 at)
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
        return launcher;
    }
}
