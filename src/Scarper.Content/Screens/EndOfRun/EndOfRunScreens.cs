using Scarper.Content.Art;

namespace Scarper.Content.Screens;

/// <summary>The pause, the revive offer, the new record and the score.</summary>
public static partial class EndOfRunScreens
{
    /// <summary>
    /// The see-through dark laid over the run behind these panels. A widget's own alpha counts twice as it is drawn, so
    /// this darkens by about two thirds.
    /// </summary>
    private static readonly Color Dim = Palette.Outline.WithAlpha(0.8f);

    public static void Build(ScreenBuild build)
    {
        BuildPause(build);
        BuildSaveMe(build);
        BuildInfoRecord(build);
        BuildScore(build);
    }
}
