using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// The volume around a vehicle that pulls coins in while its magnet runs. It hangs under the player's car or a police
/// car, whose tag says which; the vehicle switches it on and off.
/// </summary>
public sealed class Magnet : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Item || other.Node.Get<Coin>() is not { } coin || Node.Parent is not { } owner)
            return;

        if (owner.Tag == Tags.Player)
        {
            if (Controller.Player is { } player)
                coin.AbsorbForPlayer(player);
        }
        else if (owner.Tag == Tags.Enemy && owner.Get<Controller>() is { } police)
            coin.AbsorbForEnemy(police);
    }
}
