using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The ambient effects drift past the camera: switched on once, a few seconds into the game, then kept beside it.
public sealed partial class MainMenuSceneController
{
    /// <summary>Game time at which the ambient effects come on, unless an intro started before.</summary>
    private const float AmbientStart = 3f;

    /// <summary>How far behind the camera the floating bills drift, along the road.</summary>
    private const float BillsAhead = 2.5f;

    protected override void Frame()
    {
        if (cameraSpring)
            Breathe();
        if (lightsMainMenu)
            BlinkHeadLights();
        KeepEffectsByCamera();
    }

    private IEnumerable<Wait> SwitchOnAmbientEffects()
    {
        while (Time.Now < AmbientStart)
            yield return Wait.Frame;

        if (GameController.Instance is not { } run)
            yield break;

        foreach (var effect in (Node?[])[run.BillParticles, run.RoadParticles, run.NewspaperParticles, run.DustParticles])
            effect?.SetActive(true);
        KeepEffectsByCamera();
    }

    private static void KeepEffectsByCamera()
    {
        if (RunCamera is not { } camera || GameController.Instance is not { } run)
            return;

        if (run.BillParticles is { } bills)
            bills.Position = bills.Position with { Z = camera.Position.Z - BillsAhead };
        if (run.DustParticles is { } dust)
            dust.Position = dust.Position with { Z = camera.Position.Z };
    }
}
