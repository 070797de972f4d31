using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The score-multiplier badge: the factor every point is multiplied by, blinking while the timed multiplier runs.
public sealed partial class GUIController
{
    /// <summary>Seconds between the badge's blinks while the timed multiplier runs.</summary>
    private const float BadgeBlinkGap = 0.2f;

    private static readonly Color BadgeBlinkColor = Color.Yellow;

    public Label? x2score;

    /// <summary>Game time of the badge's last change of colour.</summary>
    public float x2ColorTime;

    private static int MissionsFactor => Missions.Instance?.scoreMultiply ?? 1;

    private static int RaceAddend => GameController.Instance?.RaceMultiplyValue ?? 0;

    private static bool FullMultiplyOn => Controller.Player is { isFullMultiply: true };

    // Nothing beyond the plain factor of one is working.
    private static bool BadgeIsPlain => MissionsFactor <= 1 && !FullMultiplyOn;

    /// <summary>Missions' factor, doubled by the timed multiplier, plus the full multiply's addend.</summary>
    public void ShowScoreReward() => ShowBadge(withTimedMultiplier: true);

    /// <summary>As <see cref="ShowScoreReward"/>, without the timed multiplier, which has just run out.</summary>
    public void EndScoreX2() => ShowBadge(withTimedMultiplier: false);

    /// <summary>The timed multiplier starts: its factor multiplies the missions' and the full multiply's together.</summary>
    public void StartScoreX2()
    {
        if (BadgeIsPlain)
            x2score?.Node.SetActive(true);

        int value = MissionsFactor + (FullMultiplyOn ? RaceAddend : 0);
        value *= GameAttribute.Instance?.MultiplyValue ?? 1;
        WriteBadge(value);
        x2ColorTime = Time.Now;
    }

    partial void FlashScore()
    {
        if (x2score is null || Controller.Player is not { isMultiply: true } || Time.Now - x2ColorTime <= BadgeBlinkGap)
            return;

        x2score.Color = x2score.Color == Color.White ? BadgeBlinkColor : Color.White;
        x2ColorTime = Time.Now;
    }

    private void ShowBadge(bool withTimedMultiplier)
    {
        if (BadgeIsPlain)
        {
            SetText(x2score, "X1");
            return;
        }

        int value = MissionsFactor;
        if (withTimedMultiplier && Controller.Player is { isMultiply: true })
            value *= 2;
        if (FullMultiplyOn)
            value += RaceAddend;
        WriteBadge(value);
    }

    private void WriteBadge(int value)
    {
        SetText(x2score, "X" + value.Text());
        x2score?.Color = Color.White;
    }
}
