/*
 * Builds the wardrobe's window with a scrolling row of outfit cards and a panel that lists the
 * bonuses. Each card has a ClothLoader that receives its buttons, labels and frame, while
 * UIWardrobe holds the window's own widgets and the scroll position for each card. Cards, scroll
 * positions and cloth codes all follow the order of Outfits.All, so reordering it shifts them
 * together.
 */
namespace Brackenrow.Content;

/// <summary>The wardrobe's window: a row of cards, one for each outfit.</summary>
public static class WardrobeWindow
{
    private const float Width = 860;
    private const float CardWidth = 300;
    private const float CardHeight = 600;
    private const float Inside = CardWidth - 36;
    private const float ButtonHeight = 104;
    private const float Gap = 14;

    /// <summary>
    /// Used in turn, so the fifth card is green again.
    /// </summary>
    private static readonly Tone[] Tones = [Tone.Green, Tone.Blue, Tone.Gold, Tone.Purple];

    public static RectNode Build()
    {
        var view = new UIWardrobe();
        var window = Kit.Window(out view.lbTitle, out view.btClose,
            Kit.Scroll(out view.scrollView, Axis.X, Width, CardHeight + 36, Kit.Row(Gap, [.. Outfits.All.Select(Card)])));
        // This has to follow the window, since the scroll view and its viewport exist only once
        // Kit.Scroll has run.
        view.pos = [.. Outfits.All.Select((_, index) => PositionThatCentres(index, view.scrollView.Viewport.Width))];
        ((RectNode)window.Child("Panel")).Holding(
            Kit.RoundButton(Icons.Power, out view.btn_buff, Tone.Blue, 120).At(Anchor.TopLeft, 44, -42),
            Bonuses(out view.go_buff).Hidden());
        return window.Widened(Width).Docked().With(view).WindowOf(UITrigger.BuildingType.Wardrobe);
    }

    /// <summary>
    /// Turns a card's centred offset into a fraction of the scrollable length. With ten outfits and
    /// a viewport of 860, the row is 3126 long and 2266 of it can scroll; index 3 needs 942 - 280 =
    /// 662, or about 0.29.
    /// </summary>
    private static float PositionThatCentres(int index, float viewport) =>
        Maths.InverseLerp(0, Outfits.All.Count * (CardWidth + Gap) - Gap - viewport, index * (CardWidth + Gap) + (CardWidth - viewport) / 2);

    private static RectNode Card(Outfit outfit, int index)
    {
        // Codes start at 1 while the index starts at 0, and the code also picks the name's term,
        // Cloth_1 for the first card.
        var entry = new ClothLoader { clothCode = index + 1 };
        var portrait = Kit.ModelPortrait(out var stand, modelHeight: 2.25f, Tones[index % Tones.Length], Inside);
        // The mannequin only puts the model on this point at its first late frame, so building the
        // window does not pay for every figure.
        stand.AddPoint("Mannequin", Vector3.Down * 0.2f).Add(new Mannequin(outfit));
        // The buy, equip and locked buttons fill the same area, so they would cover one another if
        // more than one were shown.
        return Kit.Picture(outfit.Name, Skins.Rounded(36), CardWidth, CardHeight).Tinted(Palette.Cream).With(entry).Holding(
            Kit.Picture("Worn", Skins.Rim(36, line: 10), 0, 0).Filling().Tinted(Tone.Green.Face.Dark).As(out entry.currentColor),
            portrait.Against(Anchor.Top, y: -18),
            Kit.Text($"Cloth_{entry.clothCode}", TextStyle.Body, Inside).At(Anchor.Top, y: -318),
            Kit.Column(0, [.. ClothBonus.Types.Select(type => BonusRow(entry, type))]).Against(Anchor.Top, y: -350),
            Kit.Area("Actions", Inside, ButtonHeight,
                    Kit.Button(out entry.btBuy, out entry.lbButtonBuy, Tone.Green, Inside, ButtonHeight),
                    Kit.Button(out entry.btEquip, out entry.lbButtonEquip, Tone.Blue, Inside, ButtonHeight),
                    Kit.Button(out entry.btLocked, out entry.lbButtonLocked, Tone.Wood, Inside, ButtonHeight)
                        .Holding(Kit.Icon(Icons.Lock, 96).At(Anchor.Top, y: 66)))
                .Against(Anchor.Bottom, y: 14));
    }

    /// <summary>
    /// The label is stored under its bonus type, so the entry can find the row to write to without
    /// knowing their order.
    /// </summary>
    private static RectNode BonusRow(ClothLoader entry, PropertyType type)
    {
        var text = Kit.Text(out var label, TextStyle.Body with { Size = 28, Color = Palette.Gain }, Inside);
        entry.propertyLabels[type] = label;
        return Kit.Area($"{type}", Inside, 42, text);
    }

    /// <summary>
    /// The whole dimmed backdrop is the button that dismisses the list; a pressed scale of 1 keeps
    /// the panel from shrinking under the finger.
    /// </summary>
    private static RectNode Bonuses(out Button dismiss)
    {
        var info = new UIWardrobeInfo();
        return Kit.Picture("Bonuses", Skins.Rounded(36), 0, 0).Filling(new Insets(70, 88, 70, 112)).Tinted(Palette.Dim).Solid()
            .With(dismiss = new Button { PressedScale = 1 })
            .With(info)
            .Holding(Kit.Card(Kit.Column(
                Kit.Text(LocTermKeys.ClothesBuffList, TextStyle.Heading, 600),
                Kit.Paragraph(out info.infoText, TextStyle.Body with { Color = Palette.Gain }, 600),
                Kit.Paragraph(out _, TextStyle.Caption, 600).Saying(LocTermKeys.WardrobeHint))));
    }
}
