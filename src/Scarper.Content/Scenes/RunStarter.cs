using Scarper.Game.Run;

namespace Scarper.Content.Scenes;

/// <summary>
/// Starts a run on its own once the road has loaded, and the next one a moment after a run has ended, as the home
/// screen's Play button will: the previous run is left, the camera's intro clip plays and the run flow drives the intro.
/// It stands in for the screens until they exist.
/// </summary>
public sealed class RunStarter : Component
{
    public const string LoopRoutine = "StartRuns";

    /// <summary>Seconds between the end of a run and the next intro, where the score panel will be.</summary>
    public float restartDelay = 2f;

    /// <summary>Runs started so far in this scene.</summary>
    public int RunsStarted { get; private set; }

    protected override void OnStarted() => StartRoutine(StartRuns(), LoopRoutine);

    private IEnumerable<Wait> StartRuns()
    {
        while (PatternSystem.Instance is not { loadingComplete: true })
            yield return Wait.Frame;

        while (GameController.Instance is { } game)
        {
            game.EndPlaying();
            CameraFollow.Instance?.Node.Get<ClipPlayer>()?.Play(CameraFollow.IntroClip);
            game.Play();
            RunsStarted++;

            while (!(game.IsPlaying() && GameAttribute.Instance is { IsPlaying: true }))
                yield return Wait.Frame;
            while (GameAttribute.Instance is { IsPlaying: true })
                yield return Wait.Frame;

            yield return Wait.Seconds(restartDelay);
        }
    }
}
