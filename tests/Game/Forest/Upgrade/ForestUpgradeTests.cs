/*
 * Plays the forest upgrade window and the signpost that sells maps, through clicks in a running
 * game. Saved data is set up directly, the window is opened the way a player would, and then
 * labels and data are compared. Rewards add up across both purchases of the first test, so their
 * order matters.
 */
namespace Brackenrow.Tests;

public class ForestUpgradeTests
{
    [Fact]
    public void A_full_bar_buys_a_level_and_the_fourth_opens_the_challenge() => PlayedGame.Play(game =>
    {
        var window = Stage.FindAll<UIForestUpgrade>(includeInactive: true).Single();
        game.Data.ForestLevel = 2;
        var reward = Open();
        Assert.Equal(("LV.2", "LV.3", $"x{2 * reward}"), (window.lbOldLv.Text, window.lbNewLv.Text, window.lbGem_Double.Text));
        Assert.Equal(("Tree_Icon_3", "Tree_Icon_4"), (window.currTreeIcon.Sprite!.Name, window.nextTreeIcon.Sprite!.Name));
        game.Click(window.btn);
        Assert.Equal((3, 0, (HugeNum)reward, false), (game.Data.ForestLevel, game.Data.TreeExp, game.Data.GemValue, game.Data.ChallengeUnlocked));

        // A watched video pays double and a skipped one pays nothing, so the expected gems are the
        // first reward plus twice the second.
        reward += 2 * Open();
        game.SkipVideo(window.btn_ad);
        Assert.Equal(3, game.Data.ForestLevel);
        game.WatchVideo(window.btn_ad);
        Assert.Equal((4, (HugeNum)reward, true), (game.Data.ForestLevel, game.Data.GemValue, game.Data.ChallengeUnlocked));
        Assert.False(window.Node.Active || UIMain.instance.btn_upgrade.Node.Active);

        int Open()
        {
            // Levels count from one and rows from zero, so level 2 reads row 1.
            var level = game.Tables.forestConfs[game.Data.ForestLevel - 1];
            game.Data.TreeExp = level.upgradeExp;
            game.RunFor(0.5f);
            game.Click(UIMain.instance.btn_upgrade);
            game.RunFor(0.5f);
            return level.gemReward;
        }
    });

    [Fact]
    public void The_signpost_sells_the_next_map() => PlayedGame.Play(game =>
    {
        var window = QZUIController.Instance.uiNextMap;
        game.Give(coins: 2290);
        game.Step();
        game.Enter(UITrigger.BuildingType.NextMap);
        Assert.Equal(("map-2", "8 kg", false), (window.lbMapCode.Text, window.lbWood2Log.Text, window.btUnlock.Interactable));

        game.Leave();
        game.Data.CoinValue = 6000;
        game.Enter(UITrigger.BuildingType.NextMap);
        // The purchase takes 6000 - 752 = 5248 coins, which is why 2290 left the button off.
        game.Click(window.btUnlock);
        Assert.Equal((2, (HugeNum)752, false), (game.Data.MapCode, game.Data.CoinValue, window.Node.Active));
        Assert.Equal(["map-3", "map-2"], Stage.FindAll<MapLabel>().Select(label => label.lbMapCode!.Text));
    });
}
