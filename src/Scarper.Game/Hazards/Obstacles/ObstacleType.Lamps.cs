/*
 * Switches a hazard's lamps and starts or stops its clip and wheels. Subclasses call in from their
 * Step: UpdateLights asks SettingMaterial for the look, while a driving MovingObstacle calls
 * StartAnimation each step and StopAnimation when paused or stopped.
 */
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// Lamps that light at night, and the clip and wheels of moving kinds, which run only near the player.
public partial class ObstacleType
{
    private const float AnimationReach = 30f;

    private float updateLightT;

    public void UpdateLights()
    {
        // A null look leaves the lamps as they are; a hazard without lamps skips the query.
        if (lights.Length > 0 && SettingMaterial.LampLook(ref updateLightT) is { } night)
            SetLights(night);
    }

    public void LightsOn() => SetLights(true);

    public void LightsOff() => SetLights(false);

    private void SetLights(bool on)
    {
        foreach (var lamp in lights)
            lamp.SetActive(on);
    }

    public void StartAnimation()
    {
        if (Controller.Player is not { } player || MathF.Abs(player.Node.Position.Z - Node.Position.Z) >= AnimationReach)
            return;

        // Called every step, so a clip already at speedMoveAnim is not played again.
        if (anim is not null && GetAnimationSpeed() != speedMoveAnim)
        {
            anim.Play();
            if (TrafficClip() is { } state)
                state.Speed = speedMoveAnim;
        }

        // Wheels take their direction from speedMove: at -3 with speedMoveAnim 2 they get -2.
        float wheelSpeed = speedMove < 0f ? -speedMoveAnim : speedMoveAnim;
        foreach (var wheel in wheels)
            wheel.EnableRotation(wheelSpeed);
    }

    public void StopAnimation()
    {
        anim?.Stop();
        foreach (var wheel in wheels)
            wheel.DisableRotation();
    }

    public float GetAnimationSpeed()
    {
        if (anim is not null)
            return TrafficClip()?.Speed ?? 0f;

        return wheels.Length > 0 ? MathF.Abs(wheels[0].speedFactor) : 0f;
    }

    /// <summary>
    /// Null when there is no clip player or it has neither state.
    /// </summary>
    private ClipState? TrafficClip() => anim?.State(HazardHooks.ItemBwClip) ?? anim?.State(HazardHooks.ItemFwClip);
}
