using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Game.Run;

// Points and coins for what happens in a run, besides the distance driven.
public sealed partial class GameAttribute
{
    // Every player's coins count double.
    private const int CoinBonus = 2;

    // Missions x pickup multiplier + full multiply; the distance driven multiplies the full multiply too.
    private static int EventFactor(GameController game)
    {
        int factor = game.MissionsScoreMultiply();
        if (Controller.Player is { isMultiply: true })
            factor *= Instance?.MultiplyValue ?? 1;
        if (Controller.Player is { isFullMultiply: true })
            factor += game.RaceMultiplyValue;
        return factor;
    }

    /// <summary>The floating text of an event: its words, then the points, whole numbers without decimals.</summary>
    public static string ScoreText(string text, float points) =>
        text + points.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Adds the points of an event, none in the tutorial, and none that would reach the score's cap.</summary>
    /// <returns>The points added.</returns>
    public float ScoreAdd(float addScore, string text)
    {
        if (GameController.Instance is not { Tutorial: false } game)
            return 0f;

        float points = EventFactor(game) * addScore;
        if (Distance + points >= game.ScoreMax)
            return 0f;

        Distance += points;
        Missions.Instance?.AddDistance(points);
        GUIController.Instance?.TextAdd(ScoreText(text, points), false);
        return points;
    }

    /// <summary>Coins count in the tutorial too.</summary>
    public void AddCoins(float coinAmount)
    {
        int factor = (GameController.Instance?.CoinMultiplyValue ?? 1) * CoinBonus;
        int coins = (int)coinAmount * factor;
        Coin += coins;
        Missions.Instance?.AddCoins(coins);
        GUIController.Instance?.HighlightCoinIcon();
    }
}
