namespace Scarper.Game.Run;

/// <summary>The police car that rolls up behind the player and replays the player's recorded lane changes.</summary>
public interface IFollowerPolice
{
    void PushInput(Controller.DirectionInput input);

    /// <summary>Drops the newest recorded input.</summary>
    void PopInput();

    /// <summary>Gives up the chase.</summary>
    void Stop();
}

/// <summary>A police car sent ahead of the player, which pays a reward when rammed.</summary>
public interface IRandomPolice
{
    bool IsRunning { get; }

    /// <summary>The special, larger car, which pays more.</summary>
    bool isEnemyRandomXL { get; }

    /// <summary>Flies the car's reward coins to the player.</summary>
    void GiveCoin();
}
