using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// Honks and flashes a vehicle's lights when a car comes up close behind it in its lane: once per placement, since
/// only a reset, when the vehicle leaves the road or the run stops, lets it flash again.
/// </summary>
public class BusHorn : Component
{
    private const float FlareRefresh = 0.1f;

    public ClipPlayer? lightsAnimation;
    public SoundSource? claxon;

    /// <summary>How near, in units, a car behind must come.</summary>
    public float distOn = 15f;

    public int numFlashes;
    public int maxFlashes = 2;
    public Item? item;
    public bool flashing;
    public float shaderTime;

    protected override void OnCreated()
    {
        lightsAnimation ??= Node.Get<ClipPlayer>();
        claxon ??= Node.Get<SoundSource>();
        item ??= Node.GetInParents<Item>();
    }

    protected override void Step()
    {
        if (item is null || !item.IsItemActive())
        {
            ResetHorn();
            return;
        }

        // Flashing lights bend with the road, as the police sirens' do.
        if (Time.Now - shaderTime > FlareRefresh && SettingMaterial.Instance is { } shading)
        {
            shaderTime = Time.Now;
            Atmosphere.Globals.SetFloat(ShaderNames.FlareBendDistance, shading.distance);
            Atmosphere.Globals.SetVector(ShaderNames.FlareBend, shading.offset);
        }

        if (GameAttribute.Instance is not { IsPlaying: true })
        {
            ResetHorn();
            return;
        }

        bool near = IsNear();
        if (near && !flashing && numFlashes < maxFlashes)
        {
            claxon?.Play();
            lightsAnimation?.Rewind();
            lightsAnimation?.Play();
            flashing = true;
            numFlashes++;
        }
        else if (!near && (!flashing || numFlashes >= maxFlashes))
            ResetHorn();
    }

    public void ResetHorn()
    {
        numFlashes = 0;
        lightsAnimation?.Stop();
        lightsAnimation?.Rewind();
        flashing = false;
    }

    /// <summary>The player, then the random police cars, then the XL car.</summary>
    protected static IEnumerable<Controller> Listeners()
    {
        if (Controller.Player is { } player)
            yield return player;
        if (GameController.Instance is not { } game)
            yield break;

        foreach (var police in game.GetEnemyRandomController())
            yield return police;
        if (game.GetEnemyRandomControllerXL() is { } xl)
            yield return xl;
    }

    /// <summary>A car close behind, in the same lane.</summary>
    public virtual bool IsNear()
    {
        if (item is null)
            return false;

        Vector3 min = item.GetBoxMin(), max = item.GetBoxMax();
        bool InLane(float x) => x > min.X && x < max.X;
        return Listeners().Any(v => Vector3.Distance(Node.Position, v.Node.Position) <= distOn
            && min.Z > v.GetBoxMax().Z
            && (InLane(v.GetBoxMax().X) || InLane(v.GetBoxMin().X) || InLane(v.Node.Position.X)));
    }
}
