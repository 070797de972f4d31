using Scarper.Game.Road.Shading;

namespace Scarper.Game.Run;

// Head lights: on at night and off by day, checked once a second, and blinking while the car is slowed by a side hit
// or under nitro. The police light bar shows on the player's car during nitro.
public partial class Controller
{
    private const float HeadLightsBlink = 0.1f;

    public ClipPlayer? policeLights;
    public Node[] headLights = [];

    /// <summary>Seconds the head lights stay on and off in the home scene's blink.</summary>
    public float headLightsOn = 1f;

    public float headLightsOff;

    public bool isHeadLightsOn = true;
    public float headLightsTime;
    public float updateLightT;

    public virtual void UpdateHeadLights()
    {
        bool slowed = Run is { SpeedRestored: false } run && run.StarterFirstSideHitDone();
        if (slowed || IsSprintActive())
        {
            if (Time.Now - headLightsTime > HeadLightsBlink)
            {
                isHeadLightsOn = !isHeadLightsOn;
                headLightsTime = Time.Now;
            }

            if (isHeadLightsOn)
                TurnHeadLightsOn();
            else
                TurnHeadLightsOff();
        }
        else
        {
            FollowDayAndNight();
        }
    }

    /// <summary>Head lights on at night and off by day.</summary>
    protected void FollowDayAndNight()
    {
        if (SettingMaterial.LampLook(ref updateLightT) is not { } night)
            return;

        if (night)
            TurnHeadLightsOn();
        else
            TurnHeadLightsOff();
    }

    public void TurnHeadLightsOn()
    {
        if (headLights is [{ ActiveSelf: false }, ..])
            SetAll(headLights, true);
    }

    public void TurnHeadLightsOff()
    {
        if (headLights is [{ ActiveSelf: true }, ..])
            SetAll(headLights, false);
    }

    public void TurnPoliceLightsOn()
    {
        if (policeLights is null)
            return;

        policeLights.Node.SetActive(true);
        policeLights.Play();
    }

    public void TurnPoliceLightsOff()
    {
        if (policeLights is null)
            return;

        policeLights.Node.SetActive(false);
        policeLights.Stop();
    }
}
