namespace Scarper.Game.Services.Veltrix;

/// <summary>An achievement of the game services and whether the player has it.</summary>
public sealed class AchievementInfo(string id, bool obtained)
{
    public string Id { get; } = id;

    public bool Obtained { get; set; } = obtained;
}
