using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>The horn of a crossing car, which a vehicle sets off by driving right beside the car's path.</summary>
public sealed class CrossCarFlash : BusHorn
{
    /// <summary>How far, across the road, the vehicle may be from the car's side.</summary>
    private const float Beside = 1.8f;

    /// <summary>How far the car's stretch of road is widened at each end.</summary>
    private const float Widening = 1f;

    protected override bool IsNearTo(Controller vehicle, Vector3 min, Vector3 max)
    {
        float gap = -1f;
        if (item!.LookLeft(Node.Forward, Vector3.UnitX))
            gap = vehicle.GetBoxMin().X - max.X;
        else if (item.LookRight(Node.Forward, Vector3.UnitX))
            gap = min.X - vehicle.GetBoxMax().X;
        bool alongside = vehicle.GetBoxMax().Z >= min.Z - Widening && vehicle.GetBoxMin().Z <= max.Z + Widening;
        return gap > 0f && gap < Beside && alongside;
    }
}
