namespace Brackenrow.Content;

/// <summary>The pictures of everything that the workshops make. Each workshop's list is in stage order.</summary>
public static partial class GoodsIcons
{
    public static IEnumerable<Sprite> All => new[] { Furniture, Toys, Housewares, Instruments, Boats }
        .SelectMany((goods, shop) => goods.Select((pieces, stage) => Doodle.Icon($"Workshop_Icon_{shop + 1}_{stage + 1}", pieces)));
}
