namespace Scarper.Game;

// Patterns that are named rather than drawn: the tutorial's script and the boss phases.
public sealed partial class PatternSystem
{
    private const int FasterTargetFloor = 1;

    // From these tutorial steps on, the pattern is needed sooner than the recycled floor would bring it.
    private const int FirstFasterStep = 6;
    private const int LastFasterStep = 7;

    private int TutorialPatternNext()
    {
        int s = tutorialPatternStep;
        int r = tutorialRepeatPatternInd;
        if (r < tutorialRepeatPattern.Length && tutorialRepeatPattern[r].patternInd == s)
        {
            // The player meets the same pattern until the tutorial has passed the step it teaches.
            if (RoadHooks.TutorialStep() <= tutorialRepeatPattern[r].stepInd)
                return tutorialPattern[s].itemPattern;

            tutorialRepeatPatternInd = r + 1;
            ShowFaster();
            tutorialPatternStep = s + 2;
            return s + 1 < tutorialPattern.Length ? tutorialPattern[s + 1].itemPattern : -1;
        }

        if (s is FirstFasterStep or LastFasterStep)
            ShowFaster();
        tutorialPatternStep = s + 1;
        return tutorialPattern[s].itemPattern;
    }

    /// <summary>The next pattern goes onto the floor right ahead of the player, not onto the floor being recycled.</summary>
    private void ShowFaster() => (showItemPatternFaster, showItemPatternFasterFloor) = (true, FasterTargetFloor);

    /// <summary>Only a bomber boss has patterns of its own, by its difficulty; any other boss gets an empty road.</summary>
    private int BossPattern()
    {
        if (RoadHooks.BomberDifficulty() is not { } d)
            return emptyPatternIndex;

        int r = Rng.Int(0, 100);
        float sum = 0;
        foreach (var entry in bossPatterns)
        {
            if (entry.difficulty != d)
                continue;
            sum += entry.probability;
            if (r <= sum)
                return entry.pattern;
        }

        return bossPatterns.Length > 0 ? bossPatterns[^1].pattern : emptyPatternIndex;
    }
}
