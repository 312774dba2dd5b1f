/*
 * Covers the way from carried wood to sawn logs, and the windows that sell factory and truck
 * levels. Most tests switch to the round tables first, because their expected figures depend on
 * them. They write stocks and levels into the saved data, let game time run, and read the
 * factory's labels, arrows and log stack.
 */
using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Tests;

public class FactoryTests
{
    [Fact]
    public void Wood_is_handed_over_once_each_time_the_factory_comes_into_view() => PlayedGame.Play(game =>
    {
        game.UseRoundTables();
        game.GoToForest();
        game.Give(wood: 100);
        // A full log store keeps the factory from sawing, so the wood handed over stays in its
        // store and can be counted.
        game.Data.LogValue = game.Tables.factoryConfs[0].LogMax;
        game.RunFor(1);
        Assert.Equal(100, game.Data.WoodValue);

        game.PutPlayerAt(MapPlan.BagLanding);
        // Each portion is half of what is left, down to 3.125; from there it is 1 at a time, and
        // the last portion is the remaining 0.125.
        foreach (var left in (float[])[50, 25, 12.5f, 6.25f, 3.125f, 2.125f, 1.125f, 0.125f, 0])
            game.RunUntil(() => game.Data.WoodValue == left, seconds: 2);

        Assert.Equal("100 kg", game.Factory.labelStoragedWood.Text);
        Assert.NotEmpty(game.Factory.animationContainer.Children);

        // Wood gained while the factory is still in view waits for the next visit, so the store
        // stays at 100.
        game.Give(wood: 1e30);
        game.RunFor(2);
        Assert.Equal(100, game.Data.StoragedWoodValue);
        Assert.Empty(game.Factory.animationContainer.Children);

        game.GoToForest();
        game.PutPlayerAt(MapPlan.BagLanding);
        game.RunUntil(() => game.Data.StoragedWoodValue > 100, seconds: 2);
        // Walking away in the middle of a handover must stop it, with the rest still in the
        // player's hands.
        game.GoToForest();
        var kept = game.Data.WoodValue;
        game.RunFor(1);
        Assert.True(kept > 0 && kept == game.Data.WoodValue);
    });

    [Fact]
    public void Saws_on_its_beat_and_says_why_it_stands() => PlayedGame.Play(game =>
    {
        game.UseRoundTables();
        var (data, factory) = (game.Data, game.Factory);
        var arrows = factory.arrowsContainer.GetAllInChildren<Image>();
        game.PutPlayerAt(MapPlan.BagLanding);
        data.StorehouseLevel = 3;
        Assert.Equal((LocTerms.D_Tip_NoWood, 0), (factory.labelStateTip.Text, factory.logStack.ActiveChildren()));

        // Level 3 saws 3 on each beat of a second: two beats turn 7 into 1 left and 6 logs.
        data.StoragedWoodValue = 7;
        game.RunFor(2.1f);
        Assert.Equal((1, 6), (data.StoragedWoodValue, data.LogValue));
        Assert.Equal((false, 1), (factory.labelStateTip_C.Active, factory.logStack.ActiveChildren()));
        Assert.Contains(arrows, arrow => arrow.Alpha > 0);

        // The remainder waits for the fifth step.
        game.RunFor(4.5f);
        // A remainder smaller than a full portion is held back for five beats, so the last 1 is
        // still there after 6.6 seconds and sawn by 7.1.
        Assert.Equal(6, data.LogValue);
        game.RunFor(0.5f);
        Assert.Equal((0, 7), (data.StoragedWoodValue, data.LogValue));

        data.StoragedWoodValue = 100;
        Radio.Emit(QZEvent.ADBUFF_CHANGE_EVENT, ADBufferType.ad_wood_time, true);
        game.RunFor(2.1f);
        // The buff doubles the portion to 6, so two beats add 12 to the 7 logs.
        Assert.Equal(19, data.LogValue);

        // Stopped while most arrows still wait for their turn.
        Radio.Emit(QZEvent.ADBUFF_CHANGE_EVENT, ADBufferType.ad_wood_time, false);
        // Row 2 belongs to level 3, so this fills the store exactly to its limit and sawing has to
        // stop.
        data.LogValue = game.Tables.factoryConfs[2].LogMax;
        game.RunFor(0.8f);
        Assert.All(arrows, arrow => Assert.Equal(0, arrow.Alpha));
        Assert.Equal((LocTerms.D_Tip_StorehouseFull, 0), (factory.labelStateTip.Text, factory.progress.FillAmount));
        Assert.Equal(factory.logStack.Children.Count, factory.logStack.ActiveChildren());

        // The next level makes room again, and the factory must be working before another step
        // runs.
        data.StorehouseLevel++;
        Assert.True(factory.isWorking);
    });

    [Fact]
    public void The_windows_sell_levels_up_to_the_last_row() => PlayedGame.Play(game =>
    {
        game.UseRoundTables();
        var (data, mill, garage) = (game.Data, Stage.Find<UIWoodSale>(true)!, Stage.Find<UICarStation>(true)!);
        game.Enter(BuildingType.WoodSale);
        // The exact price arrives while the window is open, and the button stays off until the
        // window is opened afresh.
        game.Give(coins: game.Tables.factoryConfs[0].Cost);
        Assert.Equal((false, "Need coins", true), (mill.btUpgrade.Interactable, mill.btUpgradeLabel.Text, mill.robotLockPanel.Active));

        game.Leave();
        game.Enter(BuildingType.WoodSale);
        game.Click(mill.btUpgrade);
        Assert.Equal((2, HugeNum.zero), (data.StorehouseLevel, data.CoinValue));
        Assert.Equal(("LV.2", "2 kg/s", "3 kg/s"), (mill.factoryLv.Text, mill.factoryLabel_1.Text, mill.factoryLabel_2.Text));

        data.StorehouseLevel = game.Tables.factoryConfs.Length;
        Assert.Equal((true, false, false), (mill.btUpgrade_Max.Active, mill.btUpgrade.Node.Active, mill.factoryLabel_2.Node.Active));
        game.Click(mill.btClose);
        Assert.False(mill.Node.Active);

        game.Enter(BuildingType.CarStation);
        // Progress runs in groups of five levels: level 5 fills the bar, and level 6 starts the
        // next one at 1/5 = 0.2.
        data.CarCapacityLevel = 5;
        Assert.Equal((1, false), (garage.progress.FillAmount, garage.btUpgradeCapacity.Interactable));
        game.Give(coins: game.Tables.carConfs[4].Cost);
        game.Click(garage.btUpgradeCapacity);
        Assert.Equal((6, HugeNum.zero, 0.2f), (data.CarCapacityLevel, data.CoinValue, garage.progress.FillAmount));

        data.CarCapacityLevel = game.Tables.carConfs.Length;
        game.Step();
        Assert.All([garage.carParent, game.Truck.Car], holder => Assert.Equal("Mammoth", holder.Children.Single(model => model.Active).Name));
        Localisation.Current = Locale.Chinese;
        Assert.Equal((true, false, $"LV.{data.CarCapacityLevel}"), (garage.btn_Max.Active, garage.nextPanel.Active, garage.lbCapacityLevel.Text));
    });

    [Fact]
    public void Weights_spell_out_a_trillion_whose_short_unit_would_read_as_tonnes() => PlayedGame.Play(game =>
    {
        var garage = Stage.Find<UICarStation>(true)!;
        game.Enter(BuildingType.CarStation);
        game.Data.CarCapacityLevel = game.Tables.carConfs.Length;
        Assert.Equal("10 trillion kg", garage.lbCapacityValue.Text);
        Localisation.Current = Locale.Chinese;
        Assert.Equal("10万亿千克", garage.lbCapacityValue.Text);

        Localisation.Current = Locale.English;
        // Only the bare unit "t" is spelled out. "3at" also ends in that letter and must stay as
        // it is, so a test of the last letter alone would fail here.
        string[] figures = ["999", "1.5k", "2.8m", "4.3b", "6.6t", "1.5aa", "3at"];
        Assert.Equal(["999 kg", "1.5k kg", "2.8m kg", "4.3b kg", "6.6 trillion kg", "1.5aa kg", "3at kg"],
            figures.Select(figure => QZGameController.LogVisibleString(new HugeNum(figure))));
    });
}
