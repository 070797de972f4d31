using System.Globalization;
using System.Text;
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Playtest;

/// <summary>
/// What a seed's game must repeat exactly, one line a game second: the player's car, the run's distance, life and
/// speed, and the pose and state of every police car and of the boss, each float to its last bit. Two games of the
/// same seed that part anywhere, even by a wreck flying a hair differently, write different lines from that second on.
/// </summary>
public static class SoakTrace
{
    /// <summary>Frames between two lines.</summary>
    public const int Every = 60;

    public static string Line()
    {
        var line = new StringBuilder();
        line.Append(CultureInfo.InvariantCulture, $"{Time.FrameCount}");
        if (GameAttribute.Instance is { } run)
            line.Append(CultureInfo.InvariantCulture, $" run {run.Distance:R} {run.Life:R} {run.Speed:R}");
        if (GameController.Instance?.Player is { } car)
            Pose(line, "car", car.Node);
        if (EnemyManager.Instance is { } police)
        {
            foreach (var random in police.randomEnemies)
                Police(line, random);
            if (police.SpecialEnemy is { } xl)
                Police(line, xl);
            if (police.FollowerEnemy is { } follower)
                Pose(line, follower.Node.Name, follower.Node);
        }

        if (BossManager.Instance?.SelectedBoss is { } boss)
            Pose(line, boss.Node.Name, boss.Node);
        return line.ToString();
    }

    private static void Police(StringBuilder line, ControllerEnemyRandom car)
    {
        Pose(line, car.Node.Name, car.Node);
        line.Append(car.running ? " running" : " stopped");
    }

    private static void Pose(StringBuilder line, string name, Node node)
    {
        if (!node.IsActive)
        {
            line.Append(CultureInfo.InvariantCulture, $" {name} off");
            return;
        }

        var (at, turn) = (node.Position, node.Rotation);
        line.Append(CultureInfo.InvariantCulture, $" {name} {at.X:R} {at.Y:R} {at.Z:R} {turn.X:R} {turn.Y:R} {turn.Z:R} {turn.W:R}");
    }
}
