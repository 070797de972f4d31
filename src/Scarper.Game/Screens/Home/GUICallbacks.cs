namespace Scarper.Game.Screens;

/// <summary>
/// The handlers that the screens' buttons call when clicked. Most do nothing until the road has loaded. The home
/// screen's handlers are in the file beside this one; the other screens add theirs in their own files.
/// </summary>
public sealed partial class GUICallbacks : Component
{
    private static GUICallbacks? instance;

    public static GUICallbacks? Instance => instance;

    /// <summary>The road has finished loading; until then the gated buttons do nothing.</summary>
    private static bool Loaded => PatternSystem.Instance is { loadingComplete: true };

    private static GUIController? Screens => GUIController.Instance;

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    internal static void ResetStatics() => instance = null;
}
