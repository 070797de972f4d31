namespace Scarper.Game.Run;

/// <summary>Marks a vehicle that goes where the player goes; it carries no behaviour of its own.</summary>
public sealed class FollowPlayer : Component
{
    protected override bool Ticks => false;
}
