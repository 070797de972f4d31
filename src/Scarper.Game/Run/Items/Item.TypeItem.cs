/*
 * Names the kinds an item can have, stored in its itemType field, which families fill in through
 * SetItemType.
 */
namespace Scarper.Game;

public partial class Item
{
    /// <summary>What a road item is. The numbers are fixed: patterns, pools and analytics refer to them.</summary>
    public enum TypeItem
    {
        /// <summary>
        /// Zero is the enum's default, and itemType starts from it.
        /// </summary>
        Null = 0,
        Coin = 1,
        Bill = 2,
        Obstacle = 3,
        ItemSprint = 4,
        ItemMagnet = 5,
        ItemMultiplyX2 = 6,
        Moving_Obstacle = 7,
        Obstacle_Barricade = 8,
        Tunnel = 9,
        Throw = 10,
        Mission = 11,
        Cross_Moving_Obstacle = 12,
        Vertical_Obstacle = 13,
        Vertical_Coins = 14,
        TunnelEntrance = 15,
        TunnelCorridor = 16,
        TunnelExit = 17,
        /// <summary>
        /// 18 and 19 sit among the tunnel pieces, so a range test from 15 to 26 would catch them
        /// too.
        /// </summary>
        Magic_Box = 18,
        Collect = 19,
        TunnelWall = 20,
        TunnelEntrance2R = 21,
        TunnelCorridor2R = 22,
        TunnelExit2R = 23,
        TunnelEntrance2L = 24,
        TunnelCorridor2L = 25,
        TunnelExit2L = 26,
        /// <summary>
        /// The Item kinds resume here after 4 to 6, so they form no single range.
        /// </summary>
        ItemShield = 27,
        ItemCoinMultiplyX2 = 28,
        ItemBillMultiply = 29,
        ItemBooster = 30,
        ItemMultiplyX5 = 31,
        ItemMultiplyX10 = 32,
        ItemCoinMultiplyX5 = 33,
        ItemCoinMultiplyX10 = 34,
    }
}
