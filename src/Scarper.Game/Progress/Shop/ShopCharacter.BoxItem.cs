namespace Scarper.Game.Progress;

public sealed partial class ShopCharacter
{
    /// <summary>What a mystery box gave. The draw never gives a skin; the reward panel can still show one.</summary>
    public enum BoxItem
    {
        Impulse = 0,
        Shield = 1,
        FullMultiply = 2,
        Coin = 3,
        Bill = 4,
        Car = 5,
        Skin = 6,
        Superpack_Coins = 7,
        Superpack_Bills = 8,
    }

    /// <summary>One box's prize: the charges, coins or bucks it gave, or for a vehicle its index.</summary>
    public sealed record BoxItemInfo(BoxItem item, int amount);
}
