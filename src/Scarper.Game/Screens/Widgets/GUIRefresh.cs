namespace Scarper.Game.Screens;

/// <summary>Fits its panel to the device when it first starts.</summary>
public sealed class GUIRefresh : Component
{
    protected override bool Ticks => false;

    protected override void OnStarted() => GUIResolution.instance?.RefreshPanel(Node);
}
