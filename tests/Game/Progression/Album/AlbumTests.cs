/*
 * Follows collected fragments and cards from the moment they are won to the album and its summary,
 * and checks the markers that lead the player there. A find lights a marker on the main screen;
 * the album shows fragments in slots with red dots, and the summary lists the cards. The
 * properties search the stage at each use, inactive nodes included for the two windows, so they
 * can be read before a window opens and after its contents change.
 */
namespace Brackenrow.Tests;

public sealed class AlbumTests
{
    private static UIillustratedhandbook Album => Stage.Find<UIillustratedhandbook>(includeInactive: true)!;

    private static CollectOver Summary => Stage.Find<CollectOver>(includeInactive: true)!;

    private static List<FragmentDisplay> Slots => Album.Node.GetAllInChildren<FragmentDisplay>();

    private static List<EveryCollect> Items => Summary.Node.GetAllInChildren<EveryCollect>();

    /// <summary>
    /// In the order skill, pet, businessman, on which the expected colours depend.
    /// </summary>
    private static IEnumerable<Label> TabNames =>
        new[] { Album.skillToggle, Album.petToggle, Album.businessmanToggle }.Select(tab => tab.Node.Children[2].Get<Label>());

    private static int Dots => Slots.Sum(slot => slot.Node.Get<FragmentMessage>().Reds.Count(dot => dot.Active));

    private static (bool Fragment, bool Card) HudMarkers =>
        (UIMain.instance.cardMarkers.Node.Children[0].Active, UIMain.instance.cardMarkers.Node.Children[1].Active);

    [Fact]
    public void A_fragment_from_a_tree_leads_to_its_dot_and_a_card_to_the_summary() => PlayedGame.Play(game =>
    {
        // The count stands one short of the table's baodi, so the very next tree felled yields a
        // fragment. The drop list is told to update after these values are set, not before.
        var (hud, tips) = (UIMain.instance, UIMain.instance.cardTips);
        (game.Data.SkillOpen, game.Data.ForestLevel, game.Data.Tree_BaoDi) = (true, 3, game.Tables.generalConf.baodi - 1);
        Radio.Emit(QZEvent.UPDATE_DROPLIST);
        game.Fell(game.Trees[0]);
        Assert.NotNull(Stage.Find<FragmentFly>());
        game.RunUntil(() => hud.btnCollect.Node.Active, seconds: 2.1f);
        Assert.Equal((true, false), HudMarkers);

        Tap(game, hud.btnCollect);
        // The pet tab stays hidden because this game has not unlocked pets.
        Assert.Equal((3, 1, false), (Slots.Count, Dots, Album.petToggle.Node.Active));
        Tap(game, Album.btnClose);
        Assert.Equal((false, false), HudMarkers);

        var speed = game.App.skilMgr.Ladder(BuffType.MoveSpeed)!;
        var home = tips.Card.Position;

        // In floats, the last of these steps is not quite 5%.
        foreach (var (card, bonus) in ((float[])[0.05f, 0.1f, 0.15f]).Index())
        {
            // A card's value is the total up to that card, while its text shows the step from the
            // card before: 0.15 - 0.1 reads as +5%. The summary's +15% is therefore the last
            // total, not a sum of the three values.
            speed.Cards[card].BuffValue1 = bonus;
            game.GiveCard(speed, card);
        }

        Assert.Equal((true, "Skill speed +5%"), (tips.Node.Active, tips.text_buff.Text));
        game.RunFor(4.2f);
        // Once the tip has gone, its card must be back at its old place and size, or the next tip
        // would start from where this one ended.
        Assert.Equal((false, true, Vector3.One), (tips.Node.Active, tips.des.Active, tips.Card.LocalScale));
        Assert.True(Vector3.Distance(home, tips.Card.Position) < 0.001f);
        Assert.Equal((false, true), HudMarkers);

        Tap(game, hud.btnCollect);
        Tap(game, Album.btnCollectOver);
        Assert.Equal((false, false), HudMarkers);
        Assert.Equal(["Skill speed +5%", "Skill speed +5%", "Skill speed +5%", "???"], Items.Take(4).Select(item => item._text.Text));
        Assert.Equal((game.Tables.skillConfs.Length, 3), (Items.Count, Items.Count(item => item.newMessage.Active)));
        Assert.Equal("+15%", Stage.Find<CollectSumInfo>()!.SumInfo2.Children[1].Get<Label>().Text);

        Tap(game, Summary.btClose);
        Tap(game, Album.btnCollectOver);
        // Having been seen once, the three cards no longer count as new.
        Assert.DoesNotContain(Items, item => item.newMessage.Active);
    });

    [Fact]
    public void Each_tab_shows_its_own_lines_until_they_are_complete() => PlayedGame.Play(game =>
    {
        var trader = game.App.businessCtr.Ladders[0];
        game.Data.SkillOpen = game.Data.isUnlockPet = true;
        game.GiveCard(trader, 0);
        // Gives only the second fragment of the next card, in the full number needed, so one slot
        // shows both a missing and a complete count.
        game.GiveCard(trader, 1, onlyFragment: 2);
        game.RunFor(2.1f);

        Tap(game, UIMain.instance.btnCollect);
        Assert.True(Album.businessmanToggle.IsOn);
        Assert.Equal([false, true, false], Assert.Single(Slots).Node.Get<FragmentMessage>().Reds.Select(dot => dot.Active));
        var needed = trader.Missing.First().dropNum;
        Assert.Equal($"(<color=#E71806>0</color>/{needed})", Slots[0].IChipNum.Text);
        Assert.Equal($"(<color=#90C866>{needed}</color>/{needed})", Slots[0].IIChipNum.Text);

        Tap(game, Album.petToggle);
        // The trader's dot belongs to its own tab and must not be counted here.
        Assert.Equal((3, 0), (Slots.Count, Dots));
        Assert.Equal([AllColor.Gray94, AllColor.NotChose, AllColor.Gray94], TabNames.Select(name => name.Color));
        Assert.EndsWith($"+{game.Tables.PetBuffConfs[0]._BuffValue2}", Slots[1].AddType.Text);

        // Starts at 1, as card 0 is already owned; this completes the line and so empties its tab.
        for (var card = 1; card < trader.Cards.Count; card++)
            game.GiveCard(trader, card);

        Tap(game, Album.businessmanToggle);
        Assert.Empty(Slots);
        Assert.Contains(Album.Node.GetAllInChildren<Label>(), label => label.Text == LocTerms.D_card_sale_desc_1);
        Tap(game, Album.btnCollectOver);
        Assert.Equal(trader.Cards.Count, Items.Count(item => item._text.Text.StartsWith("Sale price +", StringComparison.Ordinal)));
        Tap(game, Summary.btClose);
        Tap(game, Album.skillToggle);
        Assert.Equal(3, Slots.Count);
    });

    /// <summary>
    /// Clicks and then lets 0.3 s pass, so that a window has opened or closed before the test looks
    /// at it.
    /// </summary>
    private static void Tap(PlayedGame game, Component widget)
    {
        game.Click(widget);
        game.RunFor(0.3f);
    }
}
