using Scarper.Game.Road.Shading;

namespace Scarper.Game.Run;

/// <summary>
/// Plays its node's animation at a speed of its own. During a run it is brisk, and brisker by night; between runs it is
/// calm by day.
/// </summary>
public sealed class RandomSpeedAnimator : Component
{
    private const float Slowest = 0.8f;
    private const float Fastest = 1.2f;

    private Animator? anim;

    public float Speed { get; private set; }

    protected override void OnStarted()
    {
        anim = Node.Get<Animator>();
        Speed = Rng.Float(Slowest, Fastest);
        anim?.Speed = Speed;
    }

    protected override void Step()
    {
        if (anim is null)
            return;

        bool inRun = GameController.Instance?.IsPlaying() == true;
        float wanted = (inRun, SettingMaterial.IsNightNow()) switch
        {
            (true, false) => Speed,
            (true, true) => 2f * Speed,
            (false, false) => 0.5f * Speed,
            (false, true) => Speed,
        };
        if (anim.Speed != wanted)
            anim.Speed = wanted;
    }
}
