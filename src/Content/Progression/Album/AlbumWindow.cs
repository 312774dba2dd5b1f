/*
 * Assembles the album from a row of tabs, a paragraph, the page contents and a button to the
 * collection. The tabs share one ToggleGroup, and each carries its own markers for news. Three
 * slots, one for each fragment type, show three pieces adding up to a card. Controls that the game
 * drives are handed to the album, slot and dot components through out arguments.
 */
namespace Brackenrow.Content;

/// <summary>The album. It hangs from the top, so that its tabs stay under the finger as pages of different lengths are shown.</summary>
internal static class AlbumWindow
{
    private const float Width = 860;
    /// <summary>
    /// Three pieces, three signs of 44, the spacer of 6, the card of 188 and seven gaps of 2 come
    /// to 832, which leaves 28 of the slot's width. Anything larger has to fit in that.
    /// </summary>
    private const float PieceSize = 164;

    public static RectNode Build()
    {
        var (album, tabs) = (new UIillustratedhandbook(), new ToggleGroup());
        var window = Kit.Window(LocTermKeys.D_card_title_1, close: out album.btnClose,
            Kit.Spacer(2),
            Kit.Line(
                Tab(tabs, CardType.skill, LocTermKeys.D_card_tab_1, out album.skillToggle),
                Tab(tabs, CardType.pet, LocTermKeys.D_card_tab_2, out album.petToggle),
                Tab(tabs, CardType.businessman, LocTermKeys.D_card_tab_3, out album.businessmanToggle)).Sized(Width, 116),
            Kit.Paragraph(out album._text, TextStyle.Caption with { Size = 34 }, Width),
            Kit.Column(
                Kit.Column(Slot(FragmentType.Time), Slot(FragmentType.Atk), Slot(FragmentType.Speed)).With(new ShowCards()),
                Kit.Column(Kit.Spacer(), Kit.Showcase(Kit.Portrait(Icons.Star, Tone.Purple)), Kit.Heading(out _), Kit.Spacer())),
            Kit.IconButton(Icons.Album, out album.btnCollectOver, out _, Tone.Blue, height: 132).Saying(LocTermKeys.D_card_button_2)
                .Holding(CardPieces.NewTag().At(Anchor.TopRight, -40, -8)));
        ((RectNode)window.Child("Panel")).Against(Anchor.Top, y: -220);
        // Hiding is left to a component instead of building the window inactive, so that the album
        // wakes and begins to listen first.
        return window.Named("Album").Widened(Width).Modal().With(album).HiddenAtStart();
    }

    // The chosen tab's name is grey on a light face, where an outline would only blur it; the others keep theirs, on wood.
    private static RectNode Tab(ToggleGroup group, CardType page, string term, out Toggle toggle)
    {
        // The dot gets the page cast to ItemType, so the two enums must agree in value for these
        // pages; the tag's NewMessage takes the page itself.
        var tab = Kit.Tab(group, out toggle, out var caption).Saying(term).Holding(
            Kit.Dot().With(new NewFragment((ItemType)page)),
            CardPieces.NewTag().At(Anchor.TopLeft, 52, -4).With(new NewMessage(page)));
        toggle.Mark!.Get<Image>().Sprite = Skins.Button(Tone.Snow, tab.Height);
        // Read before the handler can change them: choosing the tab sets them to 0 and clear, and
        // leaving it puts these saved values back.
        var (outline, shadow) = (caption.OutlineWidth, caption.ShadowColor);
        toggle.Changed += on => (caption.OutlineWidth, caption.ShadowColor) = on ? (0, Color.Clear) : (outline, shadow);
        return tab;
    }

    private static RectNode Slot(FragmentType type)
    {
        // Index 0 is the finished card and 1 to 3 are its pieces. The arrays must exist here, as
        // the builders below write straight into their elements.
        var slot = new FragmentDisplay { fragType = type, variantColor = new Image[4], variantImage = new Image[4] };
        // Only the pieces have dots, so this array is one shorter and shifted: piece 3 uses
        // Reds[2] but variantImage[3].
        var dots = new FragmentMessage(type) { Reds = new Node[3] };
        // Both components are attached before the arguments of Holding fill their fields, so
        // neither can use those fields at the moment it is added.
        return Kit.Picture("Slot", Skins.Row, Width, 312).With(slot).With(dots).Holding(
            Kit.Text(out slot.AddType, TextStyle.Body with { Size = 40 }, Width - 60).At(Anchor.Top, y: -42),
            Kit.Row(2,
                Fragment(1, out slot.IChipNum), Sign(Skins.PlusSign, out slot.add1),
                Fragment(2, out slot.IIChipNum), Sign(Skins.PlusSign, out slot.add2),
                Fragment(3, out slot.IIIChipNum), Sign(Icons.ArrowRight, out _), Kit.Spacer(6),
                CardPieces.Card(out slot.variantColor[0], out slot.variantImage[0], 188, 214)).At(Anchor.Bottom, -6, 130));

        // Place runs from 1 to 3; the numeral is taken to exist for each. The count's plate lies 5
        // inside its rim, and its corner radius is 5 less, 21 against 26, which keeps the border
        // even round the corners.
        RectNode Fragment(int place, out Label count) => Kit.Column(2,
            CardPieces.Jigsaw(out slot.variantColor[place], out slot.variantImage[place], out _, PieceSize)
                .Showing(FexibleFragment.Numeral(place)!)
                .Holding(Kit.Dot().At(Anchor.TopRight, -26, -26).As(out dots.Reds[place - 1])),
            Kit.Area("Count", 148, 52,
                Kit.Picture("Rim", Skins.Rounded(26), 0, 0).Filling(),
                Kit.Picture("Plate", Skins.Rounded(21), 0, 0).Filling(new Insets(5)),
                Kit.Text(out count, TextStyle.Body with { Size = 34 }, 126)));
    }

    // Level with the pieces, not with the counts below them.
    private static RectNode Sign(Sprite sign, out Image image) =>
        Kit.Area("Sign", 44, 44, Kit.Icon(sign, out image, 44).At(Anchor.Center, y: 26));
}
