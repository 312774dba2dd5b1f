/*
 * Checks the HUD and its effects by playing the game through a test harness and reading labels,
 * bars and node positions. Tests that need one launch run inside PlayedGame.Play, while the
 * relaunch test plays two games on one Machine, so the second starts from what the first saved.
 * The state is changed first, then game time is run or stepped where an effect needs it, and then
 * the result is read.
 */
namespace Brackenrow.Tests;

public class HudTests
{
    [Fact]
    public void The_counters_and_the_bar_follow_the_player_state_also_after_a_relaunch()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            var (hud, need) = (UIMain.instance, game.Tables.forestConfs[0].upgradeExp);
            // Coins are shortened with the last digits cut, so 12,345 reads 12.3k. Gems are
            // rounded up, so 12.2 reads 13.
            game.Give(coins: 12_345, gems: 12.2f);
            game.Data.TreeExp = need / 2;
            game.RunFor(0.6f);
            Assert.Equal(("12.3k", "13", "LV.1"), (hud.labelCoin.Text, hud.labelDiamond.Text, hud.labelTreeLevel.Text));
            // If the need is an odd whole number, halving it loses half a point: 37 of 75 shows
            // 49.3%, not 50%.
            Assert.Matches(@"^(50|49\.\d)%$", hud.labelTreeLevel100.Text);
            Assert.Equal(hud.expProgressBG.Width / 2, hud.expProgress.Width, 3f);
            Assert.Equal(hud.expProgress.WorldBounds.Max.X, hud.flyEXPParent.Position.X, 0.01f);
            Assert.False(hud.btn_upgrade.Node.Active);
            // Left as the last act, so the next launch must load a full tree. One point above the
            // need must still read 100%.
            game.Data.TreeExp = need + 1;
        });

        machine.Play(game =>
        {
            var hud = UIMain.instance;
            var opened = new List<UITrigger.BuildingType>();
            Radio.Accept<UITrigger.BuildingType, Node>(QZEvent.UI_SHOW, (_, type, _) => opened.Add(type));
            game.RunFor(0.5f);
            Assert.Equal(("12.3k", "100%"), (hud.labelCoin.Text, hud.labelTreeLevel100.Text));
            game.Click(hud.btn_upgrade);
            Assert.Equal([UITrigger.BuildingType.ForestUpgrade], opened);

            // At the highest level no experience, however large, may offer an upgrade: the full
            // bar shows and the button goes.
            game.Data.ForestLevel = game.Tables.ForestMaxLevel;
            game.Data.TreeExp = int.MaxValue;
            Assert.Equal((true, false), (hud.expProgressFull.Active, hud.btn_upgrade.Node.Active));
        });
    }

    [Fact]
    public void Gains_fly_to_their_counters_and_leave_nothing_behind() => PlayedGame.Play(game =>
    {
        var (hud, layer) = (UIMain.instance, QZUIController.Instance.UIAnimationObjects);
        foreach (var type in (AwardType[])[AwardType.Gold, AwardType.Diamond, AwardType.wood])
        {
            game.App.flycoin.AwardFlyFunc(type, hud.Node);
            // ToList fixes the set while the icons are in flight. A lazy query would filter by
            // Active again and come out empty at the count below.
            var icons = layer.Children.Where(icon => icon.Active).ToList();
            game.RunUntil(() => icons.All(icon => !icon.Active), seconds: 3);
            Assert.Equal(10, icons.Count);
            Assert.All(icons, icon => Assert.True(Vector3.Distance(icon.Position, hud.GetCoinIconTrans((int)type).Position) < 0.01f));
        }

        // Bursts that overlap take more icons, but each kind keeps only ten for the next.
        for (var burst = 0; burst < 9; burst++)
            game.App.flycoin.AwardFlyFunc((AwardType)(burst % 3 + 1), hud.Node);
        // Nine bursts give each of the three kinds three, all in flight together. Once they land,
        // the layer must be back to 3 x 10 = 30 icons.
        var flying = layer.Children.Where(icon => icon.Name == "Icon").ToList();
        game.RunUntil(() => flying.All(icon => !icon.Active), seconds: 3);
        game.Step();
        Assert.Equal(30, layer.Children.Count(icon => icon.Name == "Icon"));

        hud.DropAnimation(24, isPlayer: true);
        var label = layer.GetInChildren<CoinDrop>();
        game.RunUntil(() => !label.Node.Active, seconds: 2);
        game.Step(2);
        // The label found after the first drop is used again, so its text, scale and active state
        // must be reset from where the first animation left them.
        hud.DropAnimation(1500, isPlayer: true);
        Assert.Equal(("+1.5k", Vector3.One, true), (label.label.Text, label.Node.LocalScale, label.Node.Active));

        var (orb, fragment, arrivals) = (new Node("Orb"), new Node("Fragment"), 0);
        orb.Add<EXPDrop>().ExpFly(game.Player.Position, () => arrivals++);
        fragment.Add<FragmentFly>().fragmentFly(game.Player.Position, () => arrivals++);
        game.RunUntil(() => arrivals == 2, seconds: 3);
        Assert.Equal(hud.flyEXPParent.Position, orb.Position);
        // The fragment moves in the world and its target lies on the canvas, so both are turned
        // into screen points, with less than two pixels allowed between them.
        Assert.True(Vector2.Distance(Camera.Main!.WorldToScreen(fragment.Position).XY, Canvas.WorldToScreen(hud.fragmentParent.Position)) < 2);
    });

    [Fact]
    public void A_countdown_runs_while_hidden_ends_once_and_can_catch_up_with_the_clock() => PlayedGame.Play(game =>
    {
        var (label, second, ends) = (new Label(), new Label(), 0);
        var timer = new Node("Timer").Add(new CDTimer { text = label, text_Ex = second, format = "Left {0}", type = CDTimer.TimerType.t_mm_ss });
        timer.Node.Active = false;

        // Each call replaces the countdown before it. The amounts 100, 10 and 1 show which
        // callbacks ran: a final 1 means the last one ran once and the replaced ones never did,
        // not even the one set to zero seconds.
        timer.SetSeconds(0, () => ends += 100);
        timer.SetSeconds(2, () => ends += 10);
        timer.SetSeconds(63, () => ends++);
        Assert.Equal(("Left 01:03", "01:03"), (label.Text, second.Text));
        game.RunFor(65);
        Assert.Equal(("00:00", 1), (second.Text, ends));

        timer.SetSeconds(900, null);
        // Without useNatureTime, five minutes in the background cost nothing, so 900 seconds still
        // read 15:00 or 14:59.
        game.Minimise(TimeSpan.FromMinutes(5));
        game.RunFor(0.1f);
        Assert.Matches("^1(5:00|4:59)$", second.Text);

        // With the clock followed, the earlier absence counts as well: 15 minutes less 5 and 5
        // leaves just under 5.
        timer.useNatureTime = true;
        game.Minimise(TimeSpan.FromMinutes(5));
        game.RunFor(0.1f);
        Assert.StartsWith("04:5", second.Text);
    });
}
