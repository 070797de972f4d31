using Scarper.Game.Screens;

namespace Scarper.Game.Run;

// The crash: the wreck slides back or is thrown, its shadow follows it, and the run offers a revive. A revive stops
// this routine by its name, puts the car back and lets it blink for a moment.
public partial class Controller
{
    /// <summary>Seconds from the crash to the revive offer.</summary>
    private const float DeathToOffer = 2f;

    private const float MoveBackDistance = 0.5f;
    private const float MoveBackRate = 2f;
    private const float MoveBackArrived = 0.05f;
    private const float DeadShadowLift = 0.05f;

    public const string FlashingRoutine = "Flashing";

    private const float FlashingTime = 1.3f;
    private const float FlashingToggle = 0.1f;

    public IEnumerable<Wait> Dead()
    {
        OnPlayerDead();
        TurnHeadLightsOff();
        StartRoutine(MoveBack());
        StopItems();
        RampReset();
        UpdateAnimationSpeed(0f);
        if (animatorController is { } animator)
            animator.CharacterDead();
        if (animatorController is not { HasDeadAnimation: true })
            EnablePhysics();
        if (IsPlayer)
            GUIController.Instance?.DisablePauseBtt();

        // The run flow waits out the seconds to the offer, revives at once in the tutorial, and runs the offer.
        if (IsPlayer)
            Game?.StartReviveOffer();

        // The offer opens in the frame the deadline passes, maybe after this routine has looked; it looks again a frame
        // later, so that a car waiting on the offer does not fall silent as the offer opens.
        float deadline = Time.Now + DeathToOffer;
        bool offerSeen = false;
        while (Time.Now < deadline || !offerSeen || Game is { IsReviveOfferOpen: true })
        {
            offerSeen = Time.Now >= deadline;
            UpdateDeadShadow();
            yield return Wait.Frame;
        }

        Node.Get<SoundSource>()?.Enabled = false;
        DisablePhysics();
    }

    public IEnumerable<Wait> MoveBack()
    {
        float target = Node.Position.Z - MoveBackDistance;
        while (Node.Position.Z - target >= MoveBackArrived)
        {
            var goal = Node.Position with { Z = target };
            Node.Position = Vector3.Lerp(Node.Position, goal, MoveBackRate * Time.Delta);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }

    /// <summary>The shadow stays under an upright wreck and is hidden under one that turned over.</summary>
    public void UpdateDeadShadow()
    {
        if (shadow is null || model is null)
            return;

        if (Vector3.Dot(model.Up, Vector3.UnitY) > 0f)
        {
            shadow.SetActive(true);
            shadow.Position = shadow.Position with { Y = groundHeight + DeadShadowLift };
            shadow.Rotation = Rotations.Euler(0f, model.Euler.Y, 0f);
        }
        else
            shadow.SetActive(false);
    }

    public IEnumerable<Wait> Flashing()
    {
        float end = Time.Now + FlashingTime;
        float last = Time.Now;
        bool visible = true;
        SetRenderersVisible(true);
        while (Time.Now < end)
        {
            if (Time.Now - last > FlashingToggle)
            {
                visible = !visible;
                last = Time.Now;
                SetRenderersVisible(visible);
            }

            yield return Wait.Frame;
        }

        SetRenderersVisible(true);
    }

    public bool RenderersVisible => renderers.All(static r => r.Enabled);

    private void SetRenderersVisible(bool visible)
    {
        foreach (var renderer in renderers)
            renderer.Enabled = visible;
    }
}
