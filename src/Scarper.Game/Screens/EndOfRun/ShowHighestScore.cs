using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

/// <summary>A label that shows the best score whenever it comes into view once the road has loaded.</summary>
public sealed class ShowHighestScore : Component
{
    public Label? label;

    /// <summary>The road has finished loading; before that the stored score may not be read yet.</summary>
    public Func<bool> RoadLoaded { get; set; } = static () => PatternSystem.Instance is { loadingComplete: true };

    protected override void OnStarted() => label ??= Node.Get<Label>();

    protected override void OnEnabled()
    {
        label ??= Node.Get<Label>();
        if (label is not null && RoadLoaded())
            label.Text = GameData.LoadHighScore().Text();
    }
}
