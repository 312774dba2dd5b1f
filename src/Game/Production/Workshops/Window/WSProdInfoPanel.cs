/*
 * Draws one product of a workshop from a workshop id, a stage, a level and a display mode. SetData
 * stores these and calls FlashInfo, which looks up the product row and writes the picture, bar,
 * name and figures. FlashInfo can also run alone to redraw from the stored values.
 */
using System.Globalization;

namespace Brackenrow.Game;

/// <summary>One product in the workshop window: its picture, level and figures.</summary>
public sealed class WSProdInfoPanel : Component
{
    private const string spriteArrow = "<sprite name=\"UI_Icon_ArrowRight\">";
    private const string spriteGold = "<sprite name=\"icon_gold\">";

    public Image icon = null!;
    public Label name_Lv = null!;
    public Label info = null!;

    /// <summary>The level bar.</summary>
    public Image procedural = null!;

    private InfoType infoType = InfoType.Arrow;

    public enum InfoType
    {
        /// <summary>
        /// Leaves the figures text as it was.
        /// </summary>
        None,

        /// <summary>This level beside the next.</summary>
        Arrow,

        /// <summary>This level alone.</summary>
        Light,

        /// <summary>A product that is on offer.</summary>
        Green,
    }

    public int WsId { get; private set; } = 1;

    public int stage { get; private set; } = 1;

    public int lv { get; private set; }

    public ProductConf Product => ProductFigures.Row(WsId, stage);

    public void SetData(int shopId, int stage, int lv, InfoType infoType)
    {
        (WsId, this.stage, this.lv, this.infoType) = (shopId, stage, lv, infoType);
        FlashInfo();
    }

    public void FlashInfo()
    {
        // A locked workshop keeps its old picture, but SetData has already stored the new values
        // for a later call.
        if (!GameApplication.App.playerData.GetWorkShopUnlock(WsId))
            return;

        icon.Sprite = Product.Icon;
        // The cast keeps the fraction: level 25 of 100 fills 0.25 of the bar.
        procedural.FillAmount = (float)lv / Product.maxLevel;
        name_Lv.Text = $"{Language.Translate(Product.name)} LV{lv}";
        // Arrow alternates the two levels, so figures a, b, c and x, y, z become a, x, b, y, c, z,
        // with an arrow before each new one. Its text therefore gets six arguments, the others
        // three.
        var (now, next) = (FiguresAt(lv), FiguresAt(lv + 1));
        info.Text = infoType switch
        {
            InfoType.Arrow => Fill(LocTerms.D_ProductInfo_1, [.. now.Zip(next).SelectMany(pair => new[] { pair.First, spriteArrow + pair.Second })]),
            InfoType.Light => Fill(LocTerms.D_ProductInfo, now),
            InfoType.Green => Fill(LocTerms.D_ProductInfo_2, now),
            _ => info.Text,
        };
    }

    private static string Fill(string text, string[] figures) => string.Format(CultureInfo.InvariantCulture, text, figures);

    /// <summary>
    /// The order matters, because the translated texts pick the figures by position.
    /// </summary>
    private string[] FiguresAt(int level) =>
        [$"{Product.LogsAt(level)}", $"{spriteGold}{Product.CoinsPerMinuteAt(level)}", $"{Product.CapacityAt(level)}"];
}
