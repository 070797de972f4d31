namespace Scarper.Game.Services.Debug;

/// <summary>Shows the measured frame rate across the top of the screen: green when smooth, red when not.</summary>
public sealed class FPSDisplay : Component
{
    /// <summary>Above this many frames a second the rate shows green.</summary>
    public const float SmoothFrameRate = 30f;

    private const float Smoothing = 0.1f;

    private DebugOverlay? overlay;

    /// <summary>The frame time, smoothed, in seconds.</summary>
    public float deltaTime;

    /// <summary>The label, for tests; null before start.</summary>
    public Label? Label => overlay?.Label;

    protected override void OnStarted()
    {
        overlay = new DebugOverlay("FrameRate");
        const int height = Screen.Height;
        overlay.Place(0, 0, Screen.Width, height / 50, height / 25, TextAlignment.Center);
        Draw();
    }

    protected override void OnEnabled() => overlay?.Show(true);

    protected override void OnDisabled() => overlay?.Show(false);

    protected override void OnDestroyed() => overlay?.Destroy();

    protected override void Frame() => deltaTime += (Time.Delta - deltaTime) * Smoothing;

    protected override void LateFrame() => Draw();

    private void Draw()
    {
        float rate = FrameRateController.Instance?.m_lastFramerate ?? 0f;
        overlay!.Write(rate.Text("0") + " fps");
        overlay.Label.Color = rate > SmoothFrameRate ? Color.Green : Color.Red;
    }
}
