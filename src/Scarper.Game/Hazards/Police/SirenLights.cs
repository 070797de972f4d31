/*
 * Finds a siren's two flares and sets their brightness, keeping no state, so the caller holds the
 * pair from Flares and hands it to Show.
 */
namespace Scarper.Game.Hazards;

/// <summary>The flares on a siren's two light objects.</summary>
internal static class SirenLights
{
    public static (Flare? Blue, Flare? Red) Flares(Node? blueLight, Node? redLight, float fadeSpeed)
    {
        // Inactive flares are found too; a null light gives a null flare, which the assignments
        // below skip.
        var blue = blueLight?.GetInChildren<Flare>(includeInactive: true);
        var red = redLight?.GetInChildren<Flare>(includeInactive: true);
        blue?.FadeSpeed = fadeSpeed;
        red?.FadeSpeed = fadeSpeed;
        return (blue, red);
    }

    public static void Show(SirenFlash flash, Flare? blue, Flare? red)
    {
        blue?.Brightness = flash.blueBrightness;
        red?.Brightness = flash.redBrightness;
    }
}
