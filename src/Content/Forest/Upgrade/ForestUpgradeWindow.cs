/*
 * Makes the forest's upgrade window and the tree pictures for it. Build first stores one icon per
 * tree in the shared resources, then lays out the window. The controls hand themselves to a
 * UIForestUpgrade through out arguments, and With attaches that view to the finished window.
 */
namespace Brackenrow.Content;

/// <summary>The window that raises the forest's level, and its pictures of the trees.</summary>
public static class ForestUpgradeWindow
{
    private const float HalfWidth = 372;

    public static RectNode Build(QZResources resources)
    {
        // Icons keep the order of TreeSpecies.All, so index 0 is the tree of level 1 and is named
        // Tree_Icon_1.
        resources.treeIcons = [.. TreeSpecies.All.Select((tree, index) => MeshIcon.Draw($"Tree_Icon_{index + 1}", () => tree.Whole))];

        // The view has to exist before the layout, whose out arguments write straight into its
        // fields.
        var view = new UIForestUpgrade();
        return Kit.Window(LocTermKeys.Forest_Farm_upgrade,
                Kit.Row(24,
                    Level(Tone.Blue, out view.currTreeIcon, out view.lbOldLv),
                    Kit.Icon(Icons.ArrowRight, 90),
                    Level(Tone.Gold, out view.nextTreeIcon, out view.lbNewLv)
                        .Holding(Kit.Sparkle(64).At(Anchor.TopRight, 8, -10), Kit.Sparkle(40).At(Anchor.Left, -26, 100))),
                Kit.Spacer(20),
                Kit.Caption(LocTermKeys.Forest_Farm_upgrade_text),
                Kit.Compare(Icons.Wood, LocTermKeys.Forest_WoodPerTree, out view.lbOldLog, out view.lbNewLog),
                Kit.Spacer(12),
                Kit.Row(
                    Kit.PriceButton(Icons.Gem, out view.btn, out view.lbGem, out _, width: HalfWidth).Saying(LocTermKeys.Btn_Get),
                    BoostPieces.DoubleButton(Icons.Gem, out view.btn_ad, out view.lbGem_Double, HalfWidth)
                        .Playing(SimpleRewardVideoButton.RewardVideoName.ad_treeUpgrade, ButtonAnName.林场升级)))
            .Modal().With(view).WindowOf(UITrigger.BuildingType.ForestUpgrade);
    }

    /// <summary>
    /// The portrait starts with a null picture and hands its image out.
    /// </summary>
    private static RectNode Level(Tone tone, out Image tree, out Label level) =>
        Kit.Portrait(null, out tree, tone, size: 280).Holding(Kit.Tag(out level, Tone.Green).At(Anchor.Bottom, y: 2));
}
