using Scarper.Game.Progress;

namespace Scarper.Content.Tables;

/// <summary>The shop's prices, free-box limits and mystery-box prizes, from the table a designer edits.</summary>
public static class ShopTable
{
    public const string File = "shop.txt";

    private static readonly Lazy<ShopTableReader.ShopTable> Table = new(static () => ShopTableReader.Read(File, GameTables.Read(File)));

    public static ShopTableReader.ShopTable Current => Table.Value;

    public static void Apply(ShopCharacter shop) => Current.Apply(shop);
}
