using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// Knocked out by the player, a hazard or another vehicle: the lights go, the wreck is thrown, and the car is free to be
// sent again once its crash is over.
public sealed partial class ControllerEnemyRandom
{
    /// <summary>Height of the ground under the car above which a knock-out counts as coming down on top.</summary>
    private const float OnTopHeight = 0.3f;

    /// <summary>Knocks the car out; <paramref name="otherMax"/> is the box corner of what stopped it, zero for nothing.</summary>
    public void Stop(Vector3 otherMax)
    {
        bool raised = !isGrounded || groundHeight > OnTopHeight;
        if (raised && otherMax.Y - OnTopHeight < GetBoxMin().Y)
            forceMag = forceMagAir;

        stopByPlayer = Player is { } player && enemyHit == player.Node.Name;
        TurnHeadLightsOff();
        TurnPoliceLightsOff();
        magnet?.SetActive(false);
        running = false;
        KnockOut();
        DisableUpdateAction();
    }

    public void Disable()
    {
        Stop(Vector3.Zero);
        DisablePhysics();
        Node.SetActive(false);
    }

    // The crash itself: the wreck is thrown unless the sprinting player flung it, and the engine falls silent.
    private void KnockOut()
    {
        UpdateAnimationSpeed(0f);
        if (deadPhysics)
            EnablePhysics();
        else
            deadPhysics = true;
        Node.Get<SoundSource>()?.Enabled = false;
        animatorController?.CharacterDead();
    }
}
