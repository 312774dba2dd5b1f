namespace Brackenrow.Content;

/// <summary>What the player sees of the cards: the markers of the album's button, the album, its summary and the popup.</summary>
public static class CardScene
{
    public static void Build(UiRoot ui)
    {
        var hud = ui.Controller.uiMain;
        hud.btnCollect.RectNode.Holding(
            Kit.Sheet("Markers", Kit.Dot(), CardPieces.NewTag().At(Anchor.Top, y: 4)).With(hud.cardMarkers = new BtnCardMessageController()));
        ui.Windows.Holding(AlbumWindow.Build(), SummaryWindow.Build());
        ui.FlyOuts.Holding(Popup(hud.cardTips = new BuffCardTips { target = hud.fragmentParent }));
    }

    // Above the player's head, and transparent to the pointer: he goes on chopping underneath.
    private static RectNode Popup(BuffCardTips tips) => Kit.Area("CardTips", 700, 560,
            Kit.Sheet("Description",
                    Kit.Picture("Rays", Skins.Rays, 720, 720).Tinted(Palette.Highlight).With(new Pulse(0.06f, 1.4f)).At(Anchor.Center, y: 20),
                    Kit.Sparkles(130),
                    Kit.Card(Kit.Column(0,
                        Kit.Text(LocTermKeys.D_card_complete_1, TextStyle.Caption).Snug(),
                        Kit.Text(out tips.text_buff, TextStyle.Body with { Color = Palette.Gain }).Snug(640))).At(Anchor.Center, y: -210))
                .With(new PopIn()).As(out tips.des),
            CardPieces.Card(out tips.bg, out tips.icon, 260, 290).With(new PopIn()).At(Anchor.Center, y: 16).As(out tips.Card))
        .At(Anchor.Center, y: 520).With(tips).HiddenAtStart();
}
