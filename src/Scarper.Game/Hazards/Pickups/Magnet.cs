using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// The volume around a vehicle that pulls coins in while its magnet runs. It hangs under the player's car or a police
/// car, whose tag says which; the vehicle switches it on and off. On the player's car it rides with the magnet on the
/// roof, so the vehicle is the nearest tagged ancestor rather than the parent.
/// </summary>
public sealed class Magnet : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Item || other.Node.Get<Coin>() is not { } coin || Owner() is not { } owner)
            return;

        if (owner.Tag == Tags.Player)
        {
            if (Controller.Player is { } player)
                coin.AbsorbForPlayer(player);
        }
        else if (owner.Get<Controller>() is { } police)
            coin.AbsorbForEnemy(police);
    }

    private Node? Owner()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Tag is Tags.Player or Tags.Enemy)
                return node;
        }

        return null;
    }
}
