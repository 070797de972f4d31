using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>The skid both kinds of police car go into when the player crashes.</summary>
internal static class PoliceSkid
{
    /// <summary>
    /// One frame of the skid: on the first, draws a yaw of <paramref name="minDegrees"/> to <paramref name="maxDegrees"/>
    /// away from the nearer kerb into <paramref name="angle"/> (either way from the middle lane); each frame turns the car
    /// toward it at <paramref name="turnRate"/> a second.
    /// </summary>
    public static void Turn(Node car, Controller.Position lane, ref float angle, int minDegrees, int maxDegrees, float turnRate)
    {
        if (angle == 0f)
        {
            int drawn = Rng.Int(minDegrees, maxDegrees);
            angle = lane switch
            {
                Controller.Position.Left => drawn,
                Controller.Position.Right => -drawn,
                _ => Rng.Int(0, 2) == 0 ? drawn : -drawn,
            };
        }

        var euler = car.LocalEuler;
        var goal = Rotations.Euler(euler.X, angle, euler.Z);
        car.LocalRotation = Rotations.Slerp(car.LocalRotation, goal, Time.Delta * turnRate);
    }
}
