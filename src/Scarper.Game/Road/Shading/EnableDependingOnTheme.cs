namespace Scarper.Game.Road.Shading;

/// <summary>Shows its targets only in the themes listed, each time its object is placed.</summary>
public sealed class EnableDependingOnTheme : Component
{
    public Node[] targetObjects = [];
    public int[] themesWhereTargetsWillBeEnabled = [];

    protected override bool Ticks => false;

    protected override void OnEnabled()
    {
        if (PatternSystem.Instance is not { } road)
            return;

        bool shown = themesWhereTargetsWillBeEnabled.Contains(road.CurrentThemeId);
        foreach (var target in targetObjects)
            target.SetActive(shown);
    }
}
