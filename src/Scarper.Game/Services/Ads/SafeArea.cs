namespace Scarper.Game.Services.Ads;

/// <summary>Fits the cameras between the banner strip at the bottom and the top of the device's safe area.</summary>
public sealed class SafeArea : Component
{
    public const string BLACK_CAMERA_TAG = Tags.BlackCamera;

    /// <summary>Only the height is read: the banner strip's, in pixels.</summary>
    public Rect lastBannerRect = new(0f, 0f, 0f, 150f);

    protected override void OnStarted()
    {
        float strip = lastBannerRect.Height / Screen.Height;
        AdsManager.SetViewports(new Rect(0f, strip, 1f, Screen.SafeArea.Height / Screen.Height - strip));
    }
}
