using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Hazards;

// The death report: which road pattern the fatal hazard came from, and what it was.
public partial class ObstacleType
{
    private const string DeadCategory = "Dead_";
    private const string TutorialCategory = "Tutorial";

    /// <summary>Hazards that come from no pattern: the boss's and the crossroad's.</summary>
    private static readonly string[] Unpatterned = ["Boss", "Cruce"];

    public void logDead(string hitType)
    {
        if (Node.Get<ControllerEnemyRandom>() is not null)
            CurrentPatternIndex = PatternSystem.Instance?.CurrentItemPatternIndex ?? -1;

        string category = DeadCategory + (Game is { Tutorial: true }
            ? TutorialCategory
            : HazardHooks.GameLevel().ToString(System.Globalization.CultureInfo.InvariantCulture));
        Bridge.logEventGoogleAnalytics(category, hitType, getDeadEventLabel());
    }

    /// <summary>"P", the pattern index or "*" when there is none, then "_" and the hazard's name: P17_Obstacle.</summary>
    public string getDeadEventLabel()
    {
        bool noPattern = Unpatterned.Contains(analyticsName) || CurrentPatternIndex == -1;
        string index = noPattern ? "*" : CurrentPatternIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return "P" + index + "_" + analyticsName;
    }
}
