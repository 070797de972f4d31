using Scarper.Content.Art;

namespace Scarper.Content.Items.Shop;

/// <summary>
/// The mystery box as a model with its two clips: "Idle", a gentle bob and wobble that loops, and "Open", in which
/// the box shakes harder and harder, squashes, and throws its lid back as it springs up.
/// </summary>
public static class MysteryBoxModel
{
    public const string IdleClip = "Idle", OpenClip = "Open";

    /// <summary>Seconds of the opening; the prize comes out just before it ends.</summary>
    public const float OpenSeconds = 1.15f;

    private const float IdleSeconds = 2.4f;

    /// <summary>Share of the opening spent shaking, before the lid flies.</summary>
    private const float ShakeShare = 0.55f;

    private const float LidOpenPitch = 115f;

    /// <summary>Seconds into the opening at which the lid flies off.</summary>
    public const float LidFlies = OpenSeconds * ShakeShare;

    /// <summary>A box whose bottom stands at its origin; it idles whenever it is switched on.</summary>
    public static Node Build(string name)
    {
        var root = new Node(name);
        var body = root.AddChild("Body");
        body.Draw("Mesh", PrizeModels.BoxBody);

        // The lid turns about its back edge, where the hinge is.
        float hingeY = PrizeModels.BoxSide - PrizeModels.LidHeight, hingeZ = PrizeModels.BoxSide / 2f + 0.03f;
        var hinge = body.AddChild("Lid", new Vector3(0f, hingeY, hingeZ));
        hinge.Draw("Mesh", PrizeModels.BoxLid, new Vector3(0f, 0f, -hingeZ));

        var idle = new AnimationClip(IdleClip, IdleSeconds) { Loops = true }
            .Move(body, t => new Vector3(0f, 0.06f * MathF.Sin(t * MathF.Tau), 0f))
            .Turn(body, t => new Vector3(0f, 8f * MathF.Sin(t * MathF.Tau), 3f * MathF.Sin(t * 2f * MathF.Tau)))
            .Turn(hinge, t => new Vector3(MathF.Max(0f, 6f * MathF.Sin(t * 4f * MathF.Tau)), 0f, 0f));

        var open = new AnimationClip(OpenClip, OpenSeconds)
            .Move(body, t => new Vector3(0f, Spring(t) * 0.25f, 0f))
            .Turn(body, t => new Vector3(0f, 0f, Shake(t)))
            .Scale(body, t => Squash(t))
            .Turn(hinge, t => new Vector3(LidOpenPitch * Maths.Clamp01((t - ShakeShare) / 0.18f), 0f, 0f));

        root.Add(new ClipPlayer(idle, open) { PlaysWhenEnabled = true });
        root.Shadow(PrizeModels.BoxSide * 1.2f, PrizeModels.BoxSide * 1.1f, 0.01f);
        return root;
    }

    // Rattles faster and wider until the lid goes, then settles.
    private static float Shake(float t)
    {
        if (t >= ShakeShare)
            return 0f;
        float grow = t / ShakeShare;
        return 14f * grow * MathF.Sin(t * 60f);
    }

    // Crouches while it shakes, then springs up as the lid flies.
    private static Vector3 Squash(float t)
    {
        if (t < ShakeShare)
        {
            float down = 0.12f * t / ShakeShare;
            return new Vector3(1f + down * 0.6f, 1f - down, 1f + down * 0.6f);
        }

        float up = MathF.Sin(Maths.Clamp01((t - ShakeShare) / (1f - ShakeShare)) * MathF.PI) * 0.15f;
        return new Vector3(1f - up * 0.5f, 1f + up, 1f - up * 0.5f);
    }

    private static float Spring(float t) =>
        t < ShakeShare ? 0f : MathF.Sin(Maths.Clamp01((t - ShakeShare) / (1f - ShakeShare)) * MathF.PI);
}
