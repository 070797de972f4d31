/*
 * Gives the road plain settable answers in place of a live run; at first the player is running and
 * the rest is zero, false or null.
 */
namespace Scarper.Tests.Game.Road;

/// <summary>A run whose every answer the test sets.</summary>
internal sealed class FakeRun : IRoadRun
{
    public float RaceTime { get; set; }

    public bool Tutorial { get; set; }

    public int TutorialStep { get; set; }

    public bool PlayerIsRunning { get; set; } = true;

    public int SaveMeCount { get; set; }

    public bool BossIsOnScene { get; set; }

    public int? BomberDifficulty { get; set; }

    public Node? Player { get; set; }
}
