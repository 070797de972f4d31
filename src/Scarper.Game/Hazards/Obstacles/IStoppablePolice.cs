using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// A police car sent ahead of the player, as the hazards see it: it crashes into what lies in its lane and then stands
/// wrecked in the road, where it is deadly to run into head on.
/// </summary>
public interface IStoppablePolice : IRandomPolice
{
    /// <summary>The player rammed it to a stop; a car stopped that way is harmless.</summary>
    bool stopByPlayer { get; }

    /// <summary>Still closing in on the player from ahead.</summary>
    bool reachingPlayer { get; }

    /// <summary>Crashes the car against a hazard whose box reaches up to <paramref name="obstacleMax"/>.</summary>
    void Stop(Vector3 obstacleMax);
}
