namespace Brackenrow.Content;

/// <summary>Cards and fragments as pieces for windows.</summary>
public static class CardPieces
{
    /// <summary>A fragment for a list of rewards or offers.</summary>
    public static RectNode Fragment(out FexibleFragment widget, float size = 200)
    {
        widget = new FexibleFragment();
        return Jigsaw(out widget.bg, out widget.icon, out widget.lbLv, size).With(widget);
    }

    /// <summary>Children: 0 the picture, 1 the numeral.</summary>
    public static RectNode Jigsaw(out Image frame, out Image picture, out Label numeral, float size) =>
        Kit.Picture("Fragment", Skins.Jigsaw, size, size).Giving(out frame).Holding(
            Inlay(out picture, size * 0.62f).At(Anchor.Center),
            Kit.Text(out numeral, TextStyle.Outlined(size * 0.24f), size * 0.4f).At(Anchor.Center, -size * 0.24f, size * 0.3f));

    /// <summary>A frame with the picture at its top; whatever height is left is the caller's to fill. Children: 0 the picture.</summary>
    public static RectNode Card(out Image frame, out Image picture, float width, float height) =>
        Kit.Picture("Card", Skins.CardFrame, width, height).Giving(out frame)
            .Holding(Inlay(out picture, width * 0.86f).Against(Anchor.Top, y: -width * 0.07f));

    /// <summary>Marks a card that was not looked at yet, or the way to it.</summary>
    public static RectNode NewTag() => Kit.Tag(out _, Tone.Green, 52).Named("New").Saying(LocTermKeys.D_card_new_1);

    // What is not collected yet is drawn translucent, and would otherwise take on the frame's colour.
    private static RectNode Inlay(out Image picture, float size) =>
        Kit.Icon(Skins.PictureGround, size).Holding(Kit.Icon(null, out picture, size));
}
