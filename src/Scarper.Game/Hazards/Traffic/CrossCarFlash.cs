using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>The horn of a crossing car, which a vehicle sets off by driving right beside the car's path.</summary>
public sealed class CrossCarFlash : BusHorn
{
    /// <summary>How far, across the road, the vehicle may be from the car's side.</summary>
    private const float Beside = 1.8f;

    /// <summary>How far the car's stretch of road is widened at each end.</summary>
    private const float Widening = 1f;

    public override bool IsNear()
    {
        if (item is null)
            return false;

        Vector3 min = item.GetBoxMin(), max = item.GetBoxMax();
        bool left = item.LookLeft(Node.Forward, Vector3.UnitX), right = item.LookRight(Node.Forward, Vector3.UnitX);
        return Listeners().Any(v =>
        {
            float gap = left ? v.GetBoxMin().X - max.X : right ? min.X - v.GetBoxMax().X : -1f;
            bool alongside = v.GetBoxMax().Z >= min.Z - Widening && v.GetBoxMin().Z <= max.Z + Widening;
            return gap > 0f && gap < Beside && alongside;
        });
    }
}
