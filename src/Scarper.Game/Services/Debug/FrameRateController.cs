namespace Scarper.Game.Services.Debug;

/// <summary>
/// Measures the frame rate over windows of at least <see cref="m_refreshTime"/> seconds. The frame that closes a window
/// only closes it: its time belongs to neither window.
/// </summary>
public sealed class FrameRateController : Component
{
    private static FrameRateController? instance;

    private int m_frameCounter;
    private float m_timeCounter;

    /// <summary>Frames a second, 0 until the first window has closed.</summary>
    public float m_lastFramerate;

    /// <summary>Shortest window, in seconds.</summary>
    public float m_refreshTime = 0.5f;

    public static FrameRateController? Instance => instance;

    public float CurrentFrameRate => m_lastFramerate;

    internal static void ResetStatics() => instance = null;

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Frame()
    {
        if (m_timeCounter < m_refreshTime)
        {
            m_timeCounter += Time.Delta;
            m_frameCounter++;
            return;
        }

        m_lastFramerate = m_frameCounter / m_timeCounter;
        m_frameCounter = 0;
        m_timeCounter = 0f;
    }
}
