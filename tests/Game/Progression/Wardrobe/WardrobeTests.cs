/*
 * Checks that outfits can be unlocked, bought and worn, and that their bonuses stay when another
 * is put on. The first launch buys two outfits through the window and compares speed and damage
 * with the tables, and the second loads that save and goes on to the bonus summary. Outfits are
 * numbered from 1, so outfit n has its row and its entry at position n - 1.
 */
using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Tests;

public class WardrobeTests
{
    [Fact]
    public void An_outfit_is_unlocked_bought_worn_and_felt_also_when_taken_off()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            var (farmhand, ranger, rows) = (Entry(2), Entry(3), game.Tables.clothConfs);
            // Read before anything is bought, as the base on which the bonus is reckoned.
            var usualSpeed = game.Controller.thirdPersonController.Gait.Run;
            game.Data.ForestLevel = rows[1].unlockNum;
            game.Data.CoinValue = rows[1].Cost;
            game.WalkTo(MapPlan.Wardrobe.Zone);
            game.RunFor(0.3f);
            Assert.Equal((true, $"Forest LV.{rows[2].unlockNum}"), (ranger.btLocked.Node.ActiveInHierarchy, ranger.lbButtonLocked.Text));

            // Buying also puts the outfit on, with no second click. The player holds exactly its
            // cost, so 0 coins remain.
            game.Click(farmhand.btBuy);
            Assert.Equal((0, "Equipped", true), (game.Data.CoinValue, farmhand.lbButtonEquip.Text, farmhand.currentColor.Active));
            AssertWears(game, 2);
            Assert.Equal(usualSpeed * (1 + rows[1].propNum_1), game.Controller.thirdPersonController.Gait.Run, 0.001f);

            game.Data.ForestLevel = rows[2].unlockNum;
            // Unlocked now, but this one costs gems and he has none yet.
            Assert.False(ranger.btBuy.Interactable);
            game.Data.GemValue = rows[2].Cost;
            // Brings the entry into view, so that the click can reach its button.
            Stage.Find<UIWardrobe>()!.scrollView.CenterOn(ranger.RectNode);
            game.Click(ranger.btBuy);
            game.Click(farmhand.btEquip);
            // He wears the farmhand's outfit again, yet the ranger's damage bonus still counts:
            // owning is enough.
            Assert.Equal((0, game.Controller.CalBaseAtk() * (1 + rows[2].propNum_1)), (game.Data.GemValue, game.Controller.realDmg));
        });
        machine.Play(game =>
        {
            AssertWears(game, 2);
            Assert.Equal(1 + game.Tables.clothConfs[2].propNum_2, game.Controller.GetAttackRatio(), 0.001f);

            game.Data.SetClothIsHave(9);
            game.Data.SetClothUnlock(9);
            game.Data.CurrentCloth = 9;
            game.Enter(BuildingType.Wardrobe);
            // Gives the window time to settle. Entry 9 is then clicked without CenterOn, unlike
            // the ranger's above.
            game.RunFor(1);
            game.Click(Entry(9).btEquip);

            var window = Stage.Find<UIWardrobe>()!;
            // Values are paired with the types by position, so they must follow the order of
            // ClothBonus.Types.
            foreach (var (type, value) in ClothBonus.Types.Zip([0.05f, 10, 0.155f, 0.53f]))
                game.Data.SetClothBuffValue(type, value);

            game.Click(window.btn_buff);
            // Shares become whole percents: 0.155 shows 15, with the half dropped, but 0.53, which
            // a float holds slightly too low, must not fall to 52. The range is a plain number and
            // gets no percent sign.
            Assert.Equal("Chop speed + 5%\nChop range + 10\nMove speed + 15%\nChop power + 53% ", Stage.Find<UIWardrobeInfo>()!.infoText.Text);
            Localisation.Current = Locale.Chinese;
            Assert.StartsWith("移动速度 + ", Entry(2).propertyLabels[PropertyType.Move_Speed].Text);
            game.Click(window.go_buff);
            game.Click(window.btClose);
            Assert.False(window.Node.Active);
        });
    }

    /// <summary>
    /// Relies on the search returning the entries in the order of their numbers. Inactive ones
    /// count too, or the positions would shift.
    /// </summary>
    private static ClothLoader Entry(int code) => Stage.FindAll<ClothLoader>(includeInactive: true)[code - 1];

    /// <summary>
    /// An outfit may have several pieces with the same name, hence Distinct. A piece left over from
    /// another outfit would add a second name and fail.
    /// </summary>
    private static void AssertWears(PlayedGame game, int code) =>
        Assert.Equal([Outfits.All[code - 1].Name], game.Player.GetAllInChildren<OutfitPiece>().Select(piece => piece.Node.Name).Distinct());
}
