using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// The wall beside or across a tunnel's mouth. Driving into its face from outside the tunnel kills; every other touch,
/// from inside the tunnel or along its side, only bumps the car back into its lane.
/// </summary>
public sealed class TunnelWall : ObstacleType
{
    /// <summary>How far the car's front may already reach past the wall's face and still count as driving into it.</summary>
    private const float FaceDepth = 0.5f;

    public override void SetItemType() => itemType = TypeItem.TunnelWall;

    public override void Enable()
    {
        base.Enable();
        RegisterActive();
    }

    public override void Disable()
    {
        base.Disable();
        UnregisterActive();
    }

    public override bool HitObstaclePlayer(Controller player)
    {
        bool frontal = GetBoxMin().Z > player.GetBoxMax().Z - FaceDepth && !player.isTunnel;
        bool nitro = player.IsSprintActive();
        if (frontal && !nitro && !player.isShield)
        {
            Run?.Life -= decreaseLife;
            logDead("FrontHit");
            Run?.ActiveShakeCamera();
            player.particles?.EnableCrash(Node.Position, true, false, false);
            return false;
        }

        player.sideHit = true;
        if (frontal && player.isShield && !nitro)
            player.DecreaseShieldHits();
        return false;
    }
}
