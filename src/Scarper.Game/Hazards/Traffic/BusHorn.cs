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

    /// <summary>The player, then the random police cars, then the XL car: whether any of them sets the horn off.</summary>
    public virtual bool IsNear()
    {
        if (item is null)
            return false;

        Vector3 min = item.GetBoxMin(), max = item.GetBoxMax();
        if (Controller.Player is { } player && IsNearTo(player, min, max))
            return true;
        if (GameController.Instance is not { } game)
            return false;

        foreach (var police in game.GetEnemyRandomController())
        {
            if (IsNearTo(police, min, max))
                return true;
        }

        return game.GetEnemyRandomControllerXL() is { } xl && IsNearTo(xl, min, max);
    }

    /// <summary>A vehicle close behind, in the same lane; <paramref name="min"/> and <paramref name="max"/> bound the item.</summary>
    protected virtual bool IsNearTo(Controller vehicle, Vector3 min, Vector3 max)
    {
        return Vector3.Distance(Node.Position, vehicle.Node.Position) <= distOn
            && min.Z > vehicle.GetBoxMax().Z
            && (InLane(vehicle.GetBoxMax().X) || InLane(vehicle.GetBoxMin().X) || InLane(vehicle.Node.Position.X));

        bool InLane(float x) => x > min.X && x < max.X;
    }
}
