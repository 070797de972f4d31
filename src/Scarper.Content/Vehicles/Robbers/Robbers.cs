using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Robbers;

/// <summary>
/// The eight robbers, in catalogue order, each the shared body in its own skin. They idle, shifting their weight and
/// looking about, and in the shop they cheer: a hop, a fist in the air and a turn.
/// </summary>
public static class Robbers
{
    public const string IdleState = "Idle", ShopState = "Shop";

    /// <summary>
    /// The animator's choice of menu animation, an integer: <see cref="CheerMenu"/> cheers as in the shop, anything else
    /// idles. The menus set it whenever they show a robber.
    /// </summary>
    public const string MenuParameter = "animation";

    public const int IdleMenu = 0, CheerMenu = 1;

    /// <summary>One lit, textured material per robber, in catalogue order.</summary>
    public static IReadOnlyList<Material> Skins { get; } =
        [.. SkinLooks.All.Select((look, i) => new Material("Robber" + i) { MainTexture = Art.Skins.Texture(look) })];

    public static IReadOnlyList<Template> All { get; } = [.. Enumerable.Range(0, SkinLooks.All.Count).Select(Template)];

    /// <summary>The skin chosen in the garage: the shop lays the chosen robber's texture on it.</summary>
    public static Material Chosen { get; } = new("RobberChosen") { MainTexture = Skins[0].MainTexture };

    /// <summary>The robber who wears <see cref="Chosen"/>, whichever skin that is.</summary>
    public static Template Pilot { get; } = new("RobberPilot", static () => Build("RobberPilot", Chosen));

    /// <summary>The chosen robber at the wheel of a player's vehicle, sitting on <paramref name="seat"/>.</summary>
    public static Node AtTheWheel(PilotSeat seat)
    {
        var pilot = RobberBody.Seated("Pilot", Chosen, seat.Astride);
        pilot.LocalPosition = seat.At;
        pilot.LocalScale = new Vector3(seat.Scale);
        return pilot;
    }

    private static Template Template(int index)
    {
        var skin = Skins[index];
        string name = "Robber" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new Template(name, () => Build(name, skin));
    }

    private static Node Build(string name, Material skin)
    {
        var parts = RobberBody.Build(name, skin);
        parts.Root.Add(new Animator()
            .State(IdleState, Idle(parts))
            .State(ShopState, Cheer(parts))
            .When(static a => a.GetInt(MenuParameter) == CheerMenu, ShopState, fade: 0.15f)
            .When(static a => a.GetInt(MenuParameter) != CheerMenu, IdleState, fade: 0.25f));
        return parts.Root;
    }

    private static AnimationClip Idle(RobberBody.Parts p) => new AnimationClip("Robber_Idle", 2.4f) { Loops = true }
        .Move(p.Hips, t => new Vector3(0.02f * Wave(t), RobberBody.HipHeight + 0.012f * Wave(2f * t), 0f))
        .Turn(p.Torso, t => new Vector3(2f * Wave(2f * t), 0f, -2.5f * Wave(t)))
        .Turn(p.Head, t => new Vector3(0f, 22f * MathF.Sin(MathF.Tau * t) * Pause(t), 0f))
        .Turn(p.LeftArm, t => new Vector3(5f * Wave(t), 0f, -6f))
        .Turn(p.RightArm, t => new Vector3(-5f * Wave(t), 0f, 6f));

    private static AnimationClip Cheer(RobberBody.Parts p) => new AnimationClip("Robber_Shop", 1.2f) { Loops = true }
        .Move(p.Hips, t => new Vector3(0f, RobberBody.HipHeight + 0.28f * Hop(t), 0f))
        .Turn(p.Hips, t => new Vector3(0f, 25f * Wave(t), 0f))
        .Turn(p.RightArm, t => new Vector3(0f, 0f, 150f + 20f * Wave(2f * t)))
        .Turn(p.LeftArm, t => new Vector3(-20f * Hop(t), 0f, -25f))
        .Turn(p.LeftLeg, t => new Vector3(-25f * Hop(t), 0f, 0f))
        .Turn(p.RightLeg, t => new Vector3(-10f * Hop(t), 0f, 0f))
        .Turn(p.Head, t => new Vector3(-8f * Hop(t), 0f, 0f));

    private static float Wave(float t) => MathF.Sin(MathF.Tau * t);

    // Up and down twice a round, landing softly.
    private static float Hop(float t) => MathF.Abs(MathF.Sin(MathF.Tau * t));

    // The head looks about in the first half of the round and rests in the second.
    private static float Pause(float t) => t < 0.5f ? 1f : 0f;
}
