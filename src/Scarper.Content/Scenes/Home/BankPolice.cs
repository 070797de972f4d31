using Scarper.Content.Art;
using Scarper.Content.Scenery;

namespace Scarper.Content.Scenes;

/// <summary>
/// The officers who burst out of the bank behind the doors: each waits in the doorway, runs down the steps into the
/// street, legs swinging, and pulls up at the kerb with an arm raised.
/// </summary>
public static class BankPolice
{
    public const string RunClip = "Bank_Police_Run";

    private const float ClipSeconds = 2.2f;
    private const float Strides = 7f, StrideSwing = 38f, Hop = 0.12f;
    private const float HipHeight = 0.82f;

    /// <summary>Each officer's place in the doorway, where it ends up in the street (both in bank space) and its wait.</summary>
    private static readonly (Vector3 From, Vector3 To, float Wait)[] Runs =
    [
        (new(-0.5f, BankModels.FloorY, BankModels.WallZ - 0.3f), new(-3.4f, 0f, 14.4f), 0.05f),
        (new(0.45f, BankModels.FloorY, BankModels.WallZ - 0.3f), new(2.9f, 0f, 15.6f), 0.16f),
        (new(0f, BankModels.FloorY, BankModels.WallZ - 0.5f), new(4.6f, 0f, 13.2f), 0.3f),
    ];

    private static readonly Mesh Body = new(() =>
    {
        var model = new Model { ShadeHeight = 0f };
        var uniform = Palette.PoliceBlue.Shade(0.75f);
        model.Add(Kit.Box(0.5f, 0.66f, 0.3f, 0.08f).Moved(0f, HipHeight + 0.32f, 0f).Coloured(uniform));
        model.Add(Kit.Box(0.52f, 0.1f, 0.32f, 0.02f).Moved(0f, HipHeight + 0.02f, 0f).Coloured(Palette.Outline));
        model.Add(Kit.Box(0.1f, 0.1f, 0.04f, 0f).Moved(-0.13f, HipHeight + 0.5f, 0.16f).Coloured(Palette.Gold));
        model.Add(Kit.Ball(0.17f, 8, 4).Moved(0f, HipHeight + 0.84f, 0f).Coloured(Palette.SkinMid));
        model.Add(Kit.Cylinder(0.19f, 0.14f, 10, 0.03f).Moved(0f, HipHeight + 0.94f, 0f).Coloured(uniform.Shade(0.8f)));
        model.Add(Kit.Box(0.36f, 0.04f, 0.2f, 0f).Moved(0f, HipHeight + 0.95f, 0.14f).Coloured(Palette.Outline));
        model.Add(Kit.Box(0.12f, 0.58f, 0.14f, 0.02f).Moved(-0.32f, HipHeight + 0.32f, 0f).Coloured(uniform.Shade(0.9f)));
        return model.Build();
    });

    /// <summary>The right arm, from the shoulder down, so it can be raised.</summary>
    private static readonly Mesh Arm = new(() => new Model { ShadeHeight = 0f }
        .Add(Kit.Box(0.12f, 0.58f, 0.14f, 0.02f).Moved(0f, -0.29f, 0f).Coloured(Palette.PoliceBlue.Shade(0.68f)))
        .Add(Kit.Box(0.1f, 0.1f, 0.12f, 0f).Moved(0f, -0.62f, 0f).Coloured(Palette.SkinMid))
        .Build());

    /// <summary>A leg from the hip down, with its shoe.</summary>
    private static readonly Mesh Leg = new(() => new Model { ShadeHeight = 0f }
        .Add(Kit.Box(0.17f, HipHeight - 0.06f, 0.2f, 0.03f).Moved(0f, -(HipHeight - 0.06f) / 2f, 0f).Coloured(Palette.Outline.Tint(0.2f)))
        .Add(Kit.Box(0.18f, 0.1f, 0.3f, 0.03f).Moved(0f, -HipHeight + 0.05f, 0.05f).Coloured(Palette.Boots))
        .Build());

    /// <summary>Adds the officers under <paramref name="bank"/>; each has its own clip player, played by the intro.</summary>
    public static List<ClipPlayer> Add(Node bank, Material material)
    {
        var players = new List<ClipPlayer>();
        for (int i = 0; i < Runs.Length; i++)
        {
            var officer = bank.AddChild($"Officer {i + 1}", Runs[i].From);
            officer.Add(new MeshRenderer(Body, material));
            officer.AddChild("Shadow").Add(new MeshRenderer(PropNodes.ShadowOf(0.7f), Shadows.Material));
            var arm = officer.AddChild("Arm", new Vector3(0.32f, HipHeight + 0.6f, 0f));
            arm.Add(new MeshRenderer(Arm, material));
            var left = officer.AddChild("Left leg", new Vector3(-0.11f, HipHeight, 0f));
            left.Add(new MeshRenderer(Leg, material));
            var right = officer.AddChild("Right leg", new Vector3(0.11f, HipHeight, 0f));
            right.Add(new MeshRenderer(Leg, material));

            var player = officer.Add(new ClipPlayer(RunOut(officer, arm, left, right, Runs[i])) { PlaysWhenEnabled = false });
            players.Add(player);
        }

        return players;
    }

    private static AnimationClip RunOut(Node officer, Node arm, Node left, Node right, (Vector3 From, Vector3 To, float Wait) run)
    {
        float runShare = 1f - run.Wait - 0.2f;
        float Progress(float t) => Maths.Clamp01((t - run.Wait) / runShare);
        float Swing(float t) => Progress(t) is > 0f and < 1f ? MathF.Sin(Progress(t) * Strides * MathF.PI * 2f) : 0f;
        var flat = run.To - run.From;
        float heading = MathF.Atan2(flat.X, flat.Z) * Maths.ToDegrees;

        return new AnimationClip(RunClip, ClipSeconds)
            .Move(officer, t => Place(run.From, run.To, Maths.Smooth(Progress(t))) + Vector3.UnitY * Hop * MathF.Abs(Swing(t)))
            .Turn(officer, t => new Vector3(Progress(t) is > 0f and < 1f ? 8f : 0f, Progress(t) < 1f ? heading * Maths.Smooth(Maths.Clamp01(Progress(t) * 6f)) : heading * 0.3f, 0f))
            .Turn(left, t => new Vector3(StrideSwing * Swing(t), 0f, 0f))
            .Turn(right, t => new Vector3(-StrideSwing * Swing(t), 0f, 0f))
            .Turn(arm, t => new Vector3(Progress(t) >= 1f ? -150f : StrideSwing * Swing(t), 0f, 0f));
    }

    /// <summary>Along the straight line, but on the steps' height while over them.</summary>
    private static Vector3 Place(Vector3 from, Vector3 to, float share)
    {
        var at = Vector3.Lerp(from, to, share);
        at.Y = StepsHeightAt(at.Z);
        return at;
    }

    private static float StepsHeightAt(float z)
    {
        if (z >= 0f)
            return 0f;
        int step = Math.Min(BankModels.Steps, (int)(-z / BankModels.StepDepth) + 1);
        return step * BankModels.StepHeight;
    }
}
