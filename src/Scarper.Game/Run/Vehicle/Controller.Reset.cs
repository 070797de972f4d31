namespace Scarper.Game.Run;

// Putting the vehicle back after a revive or at a run's end, and binding the run's questions about the player's boosts.
public partial class Controller
{
    /// <summary>After a revive and at a run's end. The caller clears the booster times.</summary>
    public void Reset()
    {
        var start = Game?.PosStartSaveMe ?? Vector3.Zero;
        Node.Position = new Vector3(start.X, StartHeight, start.Z);
        forceMag = forceMagDefault;
        torqueMag = torqueMagDefault;
        animationSpeed = 1f;
        positionStand = Position.Middle;
        quickGround = isJump = isDoubleJump = isMultiply = isShield = obstacleFall = isTunnel = false;
        magnet?.SetActive(false);
        ResetShields();
        EndFullMultiply();
        ResetCoinMultiply();
        ResetBillMultiply();
        RampReset();
        ResetShadow();
        StopAllRoutines();
        TurnHeadLightsOn();
        animatorController?.CharacterRun();
    }
}
