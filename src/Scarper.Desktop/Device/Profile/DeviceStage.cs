namespace Scarper.Desktop;

/// <summary>
/// The top UI root on which the desktop's stand-ins draw what a phone's own system would: the game services' screens
/// and the short notes. It lasts as long as the game, keeps its viewport when the game moves its cameras above a
/// banner, and runs the stand-ins' delays on the game's clock.
/// </summary>
internal sealed class DeviceStage : Component
{
    public const string ObjectName = "Device screens";

    /// <summary>Above the game's screens and above the placeholder ads.</summary>
    private const float CameraDepth = 60f;

    private static DeviceStage? current;

    public Node Root => Node;

    /// <summary>The stage of this boot of the game, made when first asked for.</summary>
    public static DeviceStage Current
    {
        get
        {
            if (current is { Node.IsDestroyed: false })
                return current;
            var root = UIRoot.Create(ObjectName, Layers.DeviceOverlay, CameraDepth);
            root.Node.OutlivesScene = true;
            root.Node.FindChild("Camera")!.Tag = Tags.BlackCamera;
            current = root.Node.Add(new DeviceStage());
            root.Node.Spawn();
            return current;
        }
    }

    /// <summary>Runs <paramref name="then"/> after that many game seconds.</summary>
    public Routine After(float seconds, Action then) => StartRoutine(Delay(seconds, then));

    private static IEnumerable<Wait> Delay(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }
}
