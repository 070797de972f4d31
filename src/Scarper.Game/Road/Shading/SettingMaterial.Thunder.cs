namespace Scarper.Game.Road.Shading;

// Thunder follows the lightning's own clock, a 30 s pattern of four claps, and counts on through a pause.
public sealed partial class SettingMaterial
{
    private const float ThunderCycle = 30f;
    private const float ThunderGap = 1f;
    private static readonly int[] ThunderSeconds = [1, 11, 20, 22];

    private float lightningTime;
    private float lastTime;
    private float lastLightningTime;

    private void ThunderSound()
    {
        // Without a road generator there is nothing to wait for.
        if (PatternSystem.Instance is not { loadingComplete: false })
        {
            if (Lightning is { IsActive: true } && lightningTime < ThunderCycle)
            {
                lightningTime += Time.Now - lastTime;
                if (ThunderSeconds.Contains((int)lightningTime) && Time.Now - lastLightningTime > ThunderGap)
                {
                    lastLightningTime = Time.Now;
                    if (ShadingHooks.Screens is not { } screens || screens.IsPanelIni() || screens.IsPanelPlay())
                        Run.SoundManager.Instance?.Play(SoundNames.Thunder);
                }
            }
            else
            {
                lightningTime = 0f;
            }
        }

        lastTime = Time.Now;
    }
}
