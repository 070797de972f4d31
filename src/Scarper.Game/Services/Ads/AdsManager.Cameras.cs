namespace Scarper.Game.Services.Ads;

// Moving the cameras above the banner strip.
public sealed partial class AdsManager
{
    /// <summary>The banner strip's height in pixels, on phones and on tablets.</summary>
    public static float bannerHeightPhone = 150f;
    public static float bannerHeightTablet = 120f;

    /// <summary>Cameras with this tag keep their viewport.</summary>
    public const string BLACK_CAMERA_TAG = Tags.BlackCamera;

    /// <summary>A screen whose diagonal reaches this, in inches, is a tablet's.</summary>
    private const float TabletDiagonal = 6.5f;

    public bool needsCameraResize;

    /// <summary>Only the height is read: the banner strip's, in pixels; -1 or less when it is not known.</summary>
    public Rect lastBannerRect = new(0f, 0f, 0f, 150f);

    /// <summary>The viewports are to be changed in the next frame.</summary>
    public bool haveToChangeCameras;

    public static bool isTablet => IsTablet(Screen.Width, Screen.Height, Screen.Dpi);

    /// <summary>A screen that reports no density counts as a tablet, its diagonal being endless.</summary>
    public static bool IsTablet(float width, float height, float dpi) =>
        dpi <= 0f || MathF.Sqrt(MathF.Pow(width / dpi, 2f) + MathF.Pow(height / dpi, 2f)) >= TabletDiagonal;

    public void ChangeCamerasRect(Rect bannerRect)
    {
        Log.Info("ChangeCamerasRect --- " + bannerRect.Height.Text());
        if (bannerRect.Height <= -1f)
        {
            bool tablet = isTablet;
            if (tablet)
                Log.Info("<-1");
            lastBannerRect = new Rect(0f, 0f, 0f, tablet ? bannerHeightTablet : bannerHeightPhone);
            return;
        }

        var viewport = Rect.Unit;
        if (bannerRect.Height > 0f)
        {
            // The part above the screen's top is cut off when drawn.
            viewport = new Rect(0f, bannerRect.Height / Screen.Height, 1f, 1f);
            Log.Info("New y-axis height of cameras: " + viewport.Y.Text());
        }

        SetViewports(viewport);
    }

    /// <summary>Gives every enabled camera but the black ones that viewport.</summary>
    internal static void SetViewports(Rect viewport)
    {
        foreach (var camera in Camera.All.ToList())
        {
            if (camera.Node.Tag != BLACK_CAMERA_TAG)
                camera.Viewport = viewport;
        }
    }
}
