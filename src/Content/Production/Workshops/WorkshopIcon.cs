namespace Brackenrow.Content;

/// <summary>The card that stands over a workshop's sign.</summary>
public static class WorkshopIcon
{
    public static RectNode Build(UITrigger.BuildingType type, Node over)
    {
        var view = new UIWorkshopIcon();
        var card = Kit.Card(
            Counter(Icons.Log, out view.logs),
            Kit.Column(10, Kit.ConveyorArrows(out var arrows), Kit.Bar(out view.progress, width: 124, height: 30)),
            Counter(Icons.Goods, out view.goods));
        view.arrows = arrows.Add(new UIArrowsAnimation { normalColor = Tone.Green.Face.Dark, doubleColor = Tone.Red.Face.Middle });
        card.Holding(Kit.Tag(out view.labelStateTip, Tone.Red, height: 64).At(Anchor.Top, y: 20).As(out view.labelStateTip_log_c));

        // No wider than the roof that it lies on: above the roof it would hide the robot, and run under the HUD.
        card.Against(Anchor.Bottom).LocalScale = new Vector3(0.76f);
        return Kit.Area("Icon", 360, 150, card).IconOf(type, over, slide: 140).Giving(out view.buildingIcon).With(view);
    }

    private static RectNode Counter(Sprite sprite, out StockCounter counter)
    {
        counter = new StockCounter { fullStorehouseNumberColor = Palette.Loss };
        var stock = Kit.Stock(sprite, out var icon, out counter.label, out counter.change);
        counter.icon = icon.Get<Image>();
        counter.alarm = counter.label.Node.Add(new TweenPlayer(node => node.ScaleTo(1.18f, 0.45f).Eased(Ease.InOutSine).Yoyo()) { AutoPlay = false });
        return stock.With(counter);
    }
}
