namespace Scarper.Desktop;

/// <summary>
/// The top UI root that the stand-in ad network draws its placeholders on, and the clock of its delays. Its camera
/// keeps its viewport when the game moves its cameras above a banner, so the banner stays where it is drawn.
/// </summary>
internal sealed class AdStage : Component
{
    public const string ObjectName = "Placeholder ads";

    /// <summary>Above every screen of the game and above the consent question.</summary>
    private const float CameraDepth = 50f;

    public Node Root => Node;

    /// <summary>A stage that lives as long as the game, with nothing on it.</summary>
    public static AdStage Create()
    {
        var root = UIRoot.Create(ObjectName, Layers.AdOverlay, CameraDepth);
        root.Node.OutlivesScene = true;
        root.Node.FindChild("Camera")!.Tag = Tags.BlackCamera;
        var stage = root.Node.Add(new AdStage());
        root.Node.Spawn();
        return stage;
    }

    /// <summary>Runs <paramref name="then"/> after that many game seconds, unless the routine is stopped first.</summary>
    public Routine After(float seconds, Action then) => StartRoutine(Delay(seconds, then));

    /// <summary>Calls <paramref name="tick"/> each frame with the share of <paramref name="seconds"/> gone, 1 last.</summary>
    public Routine Over(float seconds, Action<float> tick) => StartRoutine(Sweep(seconds, tick));

    private static IEnumerable<Wait> Delay(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    private static IEnumerable<Wait> Sweep(float seconds, Action<float> tick)
    {
        float start = Time.Now;
        while (Time.Now - start < seconds)
        {
            tick((Time.Now - start) / seconds);
            yield return Wait.Frame;
        }
        tick(1f);
    }
}
