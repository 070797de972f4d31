namespace Scarper.Game.Screens;

/// <summary>
/// The app's table of devices: picks the entry that fits the screen, fits the interface roots to it and tells the
/// textures which picture to show. One for the whole app; it outlives scene loads.
/// </summary>
public sealed class GUIResolution : Component
{
    /// <summary>How far the screen's aspect may stray from the entry's before the width decides the interface height.</summary>
    private const float AspectTolerance = 0.01f;

    public sealed class Device
    {
        public string name = "";
        public int width;
        public int height;
        public float pixelSize = 1f;

        public float Aspect => (float)width / height;
    }

    public static GUIResolution? instance { get; private set; }

    public List<Device> deviceList = [];

    /// <summary>Index of the chosen entry; -1 for none.</summary>
    public int device = -1;

    /// <summary>Each entry also stands for the screen turned on its side.</summary>
    public bool useForBothLandscapePortrait;

    protected override bool Ticks => false;

    public Device? GetDevice() => device >= 0 && device < deviceList.Count ? deviceList[device] : null;

    /// <summary>An exact size first, else the nearest aspect, the earlier entry on a tie; -1 for an empty table.</summary>
    public static int Choose(IReadOnlyList<Device> devices, int width, int height, bool bothWays)
    {
        for (int i = 0; i < devices.Count; i++)
        {
            var entry = devices[i];
            if ((entry.width == width && entry.height == height) || (bothWays && entry.width == height && entry.height == width))
                return i;
        }

        float aspect = (float)width / height;
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < devices.Count; i++)
        {
            var entry = devices[i];
            float distance = MathF.Abs(entry.Aspect - aspect);
            if (bothWays)
                distance = MathF.Min(distance, MathF.Abs((float)entry.height / entry.width - aspect));
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }

        return best;
    }

    /// <summary>Fits every interface root to the chosen device, then shows the right textures on the panel.</summary>
    public void RefreshPanel(Node panel)
    {
        if (GetDevice() is { } chosen)
        {
            bool sideways = useForBothLandscapePortrait
                && MathF.Abs((float)Screen.Width / Screen.Height - chosen.Aspect) > AspectTolerance;
            int height = (int)(chosen.pixelSize * (sideways ? chosen.width : chosen.height));
            foreach (var root in UIRoot.All.ToList())
                root.FitTo(height);
        }

        foreach (var texture in panel.GetAllInChildren<GUITextureResolution>(includeInactive: true))
            texture.Refresh();
    }

    protected override void OnCreated()
    {
        instance = this;
        if (Node.Parent is null)
            Node.OutlivesScene = true;
        device = Choose(deviceList, Screen.Width, Screen.Height, useForBothLandscapePortrait);
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    internal static void Reset() => instance = null;
}
