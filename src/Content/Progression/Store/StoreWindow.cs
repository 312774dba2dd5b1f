/*
 * Builds the store's window from four slots and a countdown. Every slot goes through Slot, which
 * gives it the same goods, button and sold-out plate; only the button and the item component
 * differ between gems and video. The window's view collects those components from the finished
 * slots.
 */
namespace Brackenrow.Content;

/// <summary>The store's window: two slots for gems over two for a video.</summary>
public static class StoreWindow
{
    private const float SlotWidth = 372, ButtonWidth = 320, ButtonHeight = 108, PictureSize = 148;

    public static RectNode Build()
    {
        // The order counts twice: the grid of two columns fills row by row, and the view's items
        // keep the same indices, gems at 0 and 1, videos at 2 and 3.
        RectNode[] slots =
        [
            GemSlot(), GemSlot(),
            VideoSlot(SimpleRewardVideoButton.RewardVideoName.LimitStore1), VideoSlot(SimpleRewardVideoButton.RewardVideoName.LimitStore2),
        ];
        // Get finds the item because Slot has already attached it to the slot's node.
        var view = new UILimitStore { items = Array.ConvertAll(slots, slot => slot.Get<UILSItemBase>()) };
        var window = Kit.Window("D_Title_LimitStore", close: out view.closeBtn,
            Kit.Row(Kit.Icon(Icons.Clock, 54), Kit.Text(out var time, TextStyle.Body with { Size = 40 }, 330).Aligned(Anchor.Left)),
            Kit.Grid(2, new Vector2(SlotWidth, 300), [.. slots]));
        return window.Docked().With(view.cDTimer = StoreScene.Countdown(time)).With(view);
    }

    private static RectNode GemSlot()
    {
        var slot = new UILSItem_Cost();
        return Slot(slot, Kit.PriceButton(Icons.Gem, out slot.btn, out slot.lbCost, width: ButtonWidth, height: ButtonHeight));
    }

    private static RectNode VideoSlot(SimpleRewardVideoButton.RewardVideoName placement)
    {
        // The video button is both a field of the item and a component on the button's node, so
        // the item can reach it directly.
        var slot = new UILSItem_Ad { adBtn = new SimpleRewardVideoButton { videoName = placement } };
        return Slot(slot, Kit.VideoButton(out slot.btn, "Free", ButtonWidth, ButtonHeight).With(slot.adBtn));
    }

    private static RectNode Slot(UILSItemBase slot, RectNode button)
    {
        (slot.woodIcon, slot.goldIcon) = (Icons.Wood, Icons.Coin);
        // The two goods lie in the same place, one for a plain picture and one for a card
        // fragment, each with a node of its own to show or hide. The sold-out plate, 92 high and
        // starting at 26, falls within the button's 18 to 126.
        return Kit.Picture("Slot", Skins.Row, 0, 0).Holding(
            Goods(Kit.Portrait(null, out slot.imgIcon1, size: PictureSize), out slot.lbCount1).As(out slot.info1),
            Goods(CardPieces.Fragment(out slot.chipInfo, PictureSize), out slot.lbCount2).As(out slot.info2),
            button.Against(Anchor.Bottom, y: 18),
            Kit.Picture("SellOut", Skins.Well, ButtonWidth, ButtonHeight - 16).Against(Anchor.Bottom, y: 26).As(out slot.SellOut)
                .Holding(Kit.Row(Kit.Icon(Icons.Tick, 50), Kit.Text("D_LimitStore_SoldOut", TextStyle.Caption).Snug(220)))).With(slot);
    }

    private static RectNode Goods(RectNode picture, out Label count) =>
        Kit.Row(picture, Kit.Number(out count, 48, maxWidth: 170)).Against(Anchor.Top, y: -16);
}
