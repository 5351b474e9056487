namespace BrelmotGame.Property.Trade;

/// <summary>An entry in a province's list of goods, written as the good's key and, if on sale, its stock: <c>Salt 30..70</c>.</summary>
public sealed class ProvinceGoodsPara : IReadsContent<ProvinceGoodsPara>
{
    public string Key { get; set; } = "";

    /// <summary>-1 when no good has the key.</summary>
    public int Id { get; set; }

    /// <summary>Boxes in stock a year.</summary>
    public Utility.Vector2Int Number { get; set; }

    public static ProvinceGoodsPara Read(ContentNode node, ContentReader reader) =>
        node.Text.Split([" ", ".."], StringSplitOptions.None) switch
        {
            [var key] => new() { Key = key },
            [var key, var least, var most] => new()
            {
                Key = key,
                Number = new(reader.Read<int>(node.WithText(least)), reader.Read<int>(node.WithText(most))),
            },
            _ => throw new ContentException(node, "expected 'GOOD' or 'GOOD LEAST..MOST'"),
        };

    internal void Resolve(List<ProvinceGoods> catalogue) => Id = catalogue.Find(goods => goods.Key == Key)?.Id ?? -1;
}
