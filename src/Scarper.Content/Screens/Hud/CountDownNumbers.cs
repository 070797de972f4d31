using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>
/// The countdown before a paused run goes on: 3, 2, 1, each landing big, then "go" for the moment before the car moves.
/// It counts from the moment it is shown, over the length of the countdown the screens started.
/// </summary>
public sealed class CountDownNumbers : Component
{
    private const string GoTerm = "TEXTOS/HUD_GO";

    /// <summary>Seconds counted when the screens give none.</summary>
    private const float DefaultSeconds = 3f;

    private float shownAt;
    private int showing = -1;

    /// <summary>The number on show, 0 once the count is over.</summary>
    public int Showing => showing;

    protected override void OnEnabled()
    {
        shownAt = Time.Now;
        showing = -1;
        Show();
    }

    protected override void Frame() => Show();

    private void Show()
    {
        float length = GUIController.Instance is { countDown: > 0f } gui ? gui.countDown : DefaultSeconds;
        int number = (int)MathF.Ceiling(length - (Time.Now - shownAt));
        number = Math.Clamp(number, 0, (int)MathF.Ceiling(length));
        if (number == showing || Node.Get<Label>() is not { } label)
            return;

        showing = number;
        label.Text = number > 0 ? number.ToString(CultureInfo.InvariantCulture) : TranslationsManager.Instance.GetTranslationWithFullId(GoTerm);
        Node.Get<ReplayOnShow>()?.Replay();
    }
}
