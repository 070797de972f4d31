/*
 * Blinks the head lights from Frame while lightsMainMenu is set; InitMainMenuScene restarts the
 * cycle dark, and StartAnimation clears the flag so the blinking cannot overwrite the intro's
 * day-or-night choice.
 */
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The parked vehicle's head lights blink on the vehicle's own on and off times.
public sealed partial class MainMenuSceneController
{
    public bool lightsMainMenu = true;
    public bool headLightsOn;
    public float headLightsTime;

    private void BlinkHeadLights()
    {
        if (SelectedController is not { } controller)
            return;

        float held = headLightsOn ? controller.headLightsOn : controller.headLightsOff;
        if (Time.Now - headLightsTime > held)
        {
            headLightsOn = !headLightsOn;
            headLightsTime = Time.Now;
        }

        // Applied on each call, not only on a flip, so a vehicle swapped in mid-cycle takes the
        // current state.
        if (headLightsOn)
            controller.TurnHeadLightsOn();
        else
            controller.TurnHeadLightsOff();
    }
}
