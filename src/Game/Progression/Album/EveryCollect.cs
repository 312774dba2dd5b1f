/*
 * Paints a card of the grid from an EveryCollectInfo. CollectOver reuses these items for other
 * cards, so RefreshInfo sets each property in both the collected and the uncollected case, and
 * nothing remains of the card before.
 */
namespace Brackenrow.Game;

/// <summary>Draws one card in the summary's grid.</summary>
public sealed class EveryCollect : Component
{
    /// <summary>The card's frame.</summary>
    public Image bgcolor = null!;

    public Image iconImage = null!;

    /// <summary>The plate behind the text.</summary>
    public Image fontColor = null!;

    public Label _text = null!;
    public Node newMessage = null!;

    public void RefreshInfo(EveryCollectInfo info)
    {
        (bgcolor.Color, iconImage.Sprite, _text.Text, newMessage.Active) = (info.Ladder.Collection.Color, info.Sprite, info.Text, info.IsNew);
        (iconImage.Color, fontColor.Color, _text.Color) = info.unlock
            ? (Color.White, ColorOf(info.Ladder), Color.White)
            : (AllColor.UnlockBlack, AllColor.UnLockTextBg, AllColor.UnLockText);
    }

    /// <summary>
    /// The order of the cases counts: a businessman ladder is purple whatever its buff, even
    /// Duration. Buffs not listed, such as Power, end in red.
    /// </summary>
    private static Color ColorOf(CardLadder ladder) => (ladder.Collection.Kind, ladder.Type) switch
    {
        (ItemType.businessman, _) => AllColor.BusinessPurple,
        (_, BuffType.MoveSpeed) => AllColor.MoveBlue,
        (_, BuffType.Duration) => AllColor.TimeBlueness,
        (_, BuffType.AtSpeed) => AllColor.AtSpeedGreen,
        _ => AllColor.PowerRed,
    };
}
