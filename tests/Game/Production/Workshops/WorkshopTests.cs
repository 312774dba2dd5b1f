/*
 * Plays games in which workshops are bought, supplied with logs and emptied of goods, and checks
 * stocks, coins and texts against worked figures. Logs wait in a shop's logCur, a timed cycle
 * turns a batch of them into goods in its warehouse, and the truck sells those goods. The robot
 * brings the logs from the factory's stock, game.Data.LogValue. Tests that watch the shops alone
 * destroy the truck first, so that it takes no goods; those that follow a carrier call PinCarriers
 * before anything is loaded.
 */
namespace Brackenrow.Tests;

public class WorkshopTests
{
    [Fact]
    public void Are_bought_in_order_and_upgraded_to_their_last_product() => PlayedGame.Play(game =>
    {
        var (window, panel) = (game.WorkshopWindow, game.WorkshopWindow.unlockUI);
        game.WalkTo(MapPlan.Workshops[0].Zone);
        game.RunFor(0.4f);
        Assert.Equal((false, "Need coins"), (window.lockedUI.button.Interactable, window.lockedUI.btnLabel.Text));
        Assert.Equal(QZResources.Instance.PriceColorLock, game.Workshop(1).price.Color);
        Assert.False(game.Robot.Node.Active);

        for (var id = 1; id <= 5; id++)
        {
            // Only the shops already bought and the next one for sale have a live zone: with id 3,
            // shops 1 to 3.
            Assert.Equal(id, WorkShopCtr.Instance.wSItems.Count(shop => shop.trigger.Active));
            Assert.True(game.BuyWorkshop(id) is { house.Active: true, locker.Active: false });
            Assert.Equal(0, game.Data.CoinValue);
        }

        // A product's worth of levels, each for exactly its price, and then the next product.
        var oars = ProductFigures.Row(5, 1);
        for (var level = 1; level <= oars.maxLevel; level++)
        {
            Assert.Equal(($"Oars LV{level}", level == oars.maxLevel), (panel.info1.name_Lv.Text, panel.info2.Node.Active));
            // Steps within a product cost UpCost times UpCostGrow to the power of the level; the
            // last level costs StageCost and brings the next product. Exactly that sum is given,
            // so a balance of 0 after the click proves both the price and the purchase.
            game.Give(coins: level == oars.maxLevel ? oars.StageCost : oars.UpCost * oars.UpCostGrow.Pow(level));
            game.Click(panel.button);
            Assert.Equal(0, game.Data.CoinValue);
        }

        // The open panel belongs to shop 5, so a new stage for shop 2 must leave it alone. It
        // still shows shop 5's second product, now in the other language.
        game.Data.SetWorkShopStage(2, 7);
        Localisation.Current = Locale.Chinese;
        Assert.Equal("木筏 LV1", panel.info1.name_Lv.Text);
        Assert.StartsWith("木筏", game.Workshop(5).productInfo.Text, StringComparison.Ordinal);
        Assert.Equal("Workshop_Icon_5_2", game.WorkshopIcon(5).goods.icon.Sprite!.Name);

        game.Data.SetWorkShopStage(5, 10);
        game.Data.SetWorkShopLevel(5, ProductFigures.Row(5, 10).maxLevel);
        // Coins in plenty, so that the disabled button can only come from there being nothing left
        // to buy.
        game.Give(coins: new HugeNum("1zz"));
        Localisation.Current = Locale.English;
        Assert.Equal(("MAX", false, false), (panel.btnLabel.Text, panel.button.Interactable, panel.upCost.Node.ActiveInHierarchy));
    });

    [Fact]
    public void An_unlock_writes_the_coins_back_after_the_logs_and_goods() => PlayedGame.Play(game =>
    {
        var heard = new List<int>();
        Radio.Accept<HugeNum>(QZEvent.COIN_VALUE, (id, _) => heard.Add(id));
        foreach (var flag in new[] { QZEvent.WORK_SHOP_PLAN, QZEvent.WORK_SHOP_UNLOCK })
            Radio.Accept<int, bool>(flag, (id, _, _) => heard.Add(id));
        foreach (var step in new[] { QZEvent.WORK_SHOP_STAGE, QZEvent.WORK_SHOP_LEVEL })
            Radio.Accept<int, int>(step, (id, _, _) => heard.Add(id));
        foreach (var stock in new[] { QZEvent.WORK_SHOP_LOGCUR, QZEvent.WORK_SHOP_PRODUCT })
            Radio.Accept<int, HugeNum>(stock, (id, _, _) => heard.Add(id));

        game.Give(coins: game.Tables.workShopConfs[0].Cost);
        game.Enter(WorkShopCtr.TypeOf(1));
        // Drops what the gift of coins and the entry have sent, so that the list holds the click's
        // events alone.
        heard.Clear();
        game.Click(game.WorkshopWindow.lockedUI.button);

        // The coins are announced twice: first when the price is paid, and again after the shop's
        // stage, level, logs and goods have gone out. The plan for a next shop comes last.
        int[] unlock = [QZEvent.COIN_VALUE, QZEvent.WORK_SHOP_UNLOCK, QZEvent.WORK_SHOP_STAGE, QZEvent.WORK_SHOP_LEVEL,
            QZEvent.WORK_SHOP_LOGCUR, QZEvent.WORK_SHOP_PRODUCT, QZEvent.COIN_VALUE, QZEvent.WORK_SHOP_PLAN];
        Assert.Equal(unlock, heard);
    });

    [Fact]
    public void Works_in_batches_while_it_has_logs_and_room() => PlayedGame.Play(game =>
    {
        var (shop, icon, stool) = (game.BuyWorkshop(1), game.WorkshopIcon(1), ProductFigures.Row(1, 1));
        var (store, batch) = (shop.warehouse, stool.Weight);
        game.Truck.Node.Destroy();
        Assert.Equal("Out of logs", icon.labelStateTip.Text);
        // 26 stools every 5 seconds, at 6 coins each: 1872 a minute.
        Assert.EndsWith("1.9k/min", shop.productionSpeed.Text, StringComparison.Ordinal);

        // One full batch and 4 logs over: after a single cycle 26 goods are in the warehouse and 4
        // logs remain.
        shop.AddWood(batch + 4);
        game.RunFor(shop.madeDelay + 0.1f);
        Assert.Equal((4, batch, $"+{batch}"), (shop.logCur, store.wareData, icon.goods.change.Text));
        Assert.Single(store.products, crate => crate.Active);

        Radio.Emit(QZEvent.ADBUFF_CHANGE_EVENT, ADBufferType.ad_goods_time, true);
        // The 4 logs are less than a batch but are worked up all the same, and under the goods
        // boost half the usual delay is enough.
        game.RunFor(shop.madeDelay / 2);
        Assert.Equal((0, false, false), (shop.logCur, shop.isWorking, icon.progress.Node.Active));

        // Full, until an upgrade makes room.
        store.wareData = store.maxWeight;
        // Far more than fits: the surplus is cut off at logMax, and with no room for goods the
        // shop stands still.
        shop.AddWood(batch * 1000);
        Assert.Equal((shop.logMax, false, "Waiting for the truck"), (shop.logCur, shop.isWorking, icon.labelStateTip.Text));
        // The level alone must set the shop going again, as no logs arrive and no goods leave.
        game.Data.SetWorkShopLevel(1, 2);
        Assert.True(shop.isWorking && !icon.labelStateTip_log_c.Active);

        // A warehouse that shrinks below its stock must not turn goods back into logs.
        store.wareData = stool.CapacityAt(1) + batch;
        // The room is now one batch below zero, -26. A cycle limited by that figure would take 26
        // from the goods and add 26 to the logs, so after two cycles' time both stocks must be
        // unchanged.
        game.Data.SetWorkShopLevel(1, 1);
        game.RunFor(2 * shop.madeDelay);
        Assert.Equal((stool.CapacityAt(1) + batch, stool.LogCapacityAt(1)), (store.wareData, shop.logCur));
    });

    [Fact]
    public void A_cycle_turns_a_batch_as_large_as_the_level_into_goods() => PlayedGame.Play(game =>
    {
        var shop = game.BuyWorkshop(1);
        game.Truck.Node.Destroy();

        // Stools weigh 26 a batch at level 1.
        foreach (var (level, batch) in new[] { (1, 26), (2, 52), (7, 182) })
        {
            // Level first, then fresh stocks, so that no round depends on the one before. At level
            // 7 a batch is 7 * 26 = 182, which leaves 118 of the 300 logs.
            game.Data.SetWorkShopLevel(1, level);
            (shop.warehouse.wareData, shop.logCur) = (0, 300);
            game.RunFor(shop.madeDelay + 0.1f);
            Assert.Equal((level, batch, 300 - batch), (level, shop.warehouse.wareData, shop.logCur));
        }
    });

    [Fact]
    public void Robot_and_truck_carry_on_after_a_relaunch_in_mid_trip()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            PinCarriers(game);
            var (first, second, data) = (game.BuyWorkshop(1), game.BuyWorkshop(2), game.Data);
            // With its warehouse full the first shop uses up no logs, so it has room for exactly
            // 10 and the rest of the robot's load must go on to the second.
            first.warehouse.wareData = first.warehouse.maxWeight;
            first.AddWood(first.logMax - 10);
            data.LogValue = 30;

            // Fifths of 35, then away with a part load, as the factory has no wood to make more of.
            game.RunUntil(() => data.LogInRobot > 0, seconds: 1.1f);
            Assert.Equal((7, 2), (data.LogInRobot, game.Robot.VisibleNumber));
            game.RunUntil(() => first.isLogFull, seconds: 9.6f);
            // All 30 logs were taken, 5 short of a full load; 10 filled the first shop and 20 are
            // left for the second.
            Assert.Equal((20, 0), (data.LogInRobot, data.LogValue));
            game.RunUntil(() => second.logCur == 20, seconds: 2.6f);
            game.RunFor(7.4f);
            Assert.True(game.Robot is { canLoading: false, VisibleNumber: 0 } && game.Robot.Node.Position == MapPlan.RobotHome);

            // Leaves the robot with a load of 7 when the game closes, so that the relaunch has to
            // restore it.
            data.LogValue = 7;
            game.RunUntil(() => data.LogInRobot == 7, seconds: 0.4f);
            data.LogInCar = 0;
            first.warehouse.wareData = 12;
            first.logCur = 0;
            data.SetWorkShopStage(2, 3);
        });
        machine.Play(game =>
        {
            PinCarriers(game);
            var (first, second, data) = (game.Workshop(1), game.Workshop(2), game.Data);
            // The second shop's 20 are the logs it was brought before, which a cycle has since
            // made into goods.
            Assert.Equal((7, 12, 20), (data.LogInRobot, first.warehouse.wareData, second.warehouse.wareData));
            Assert.Equal((1, 3, true), (first.prodConf!.stage, second.prodConf!.stage, game.Workshop(3).locker.Active));

            game.RunUntil(() => data.LogInCar > 0, seconds: 21);
            // The 12 goods that were saved and 7 more, made from the logs the robot still had
            // aboard.
            Assert.Equal((19, MapPlan.LoadWorkshop[0]), (data.LogInCar, game.Truck.Car.Position));
            game.RunUntilSale(seconds: 26);
            // The truck went on to the second shop for its 20 goods: 19 + 20 = 39, at 6 coins
            // each.
            Assert.Equal((234, 0), (data.CoinValue, data.LogInCar));
            Assert.False(game.WorkshopIcon(1).Node.Active);
        });
    }

    [Fact]
    public void Truck_turns_to_goods_on_its_next_trip_even_though_the_robot_takes_the_logs() => PlayedGame.Play(game =>
    {
        PinCarriers(game);
        game.RunUntil(() => game.Truck.canLoadingLog, seconds: 21);
        game.BuyWorkshop(1);
        // Wood for the factory to go on sawing, so that the robot and the waiting truck compete
        // for the logs.
        game.Data.StoragedWoodValue = 400;
        game.RunUntil(() => game.Truck.isWorkForWorkShop, seconds: 300);

        // Clears what the truck earned with logs on the way, so that the next coins come from
        // goods alone.
        game.Data.CoinValue = 0;
        game.Workshop(1).warehouse.wareData = 500;
        game.RunUntilSale(seconds: 43);
        // A full truck, 50 goods at 6 coins.
        Assert.Equal(300, game.Data.CoinValue);
    });

    [Fact]
    public void Timed_cycle_feeder_and_hand_over_stand_in_for_truck_robot_and_factory() => PlayedGame.Play(game =>
    {
        PinCarriers(game);
        var (first, second, data) = (game.BuyWorkshop(1), game.BuyWorkshop(2), game.Data);
        game.Truck.Node.Destroy();
        game.Robot.Destroy();
        game.Factory.Destroy();
        (first.warehouse.wareData, second.warehouse.wareData, data.LogValue) = (30, 200, 25);
        var scene = new Node("Timed");
        scene.Add(new CarBehaviour_Virtual { carBehavior = game.Truck });
        var feeder = scene.Add(new VirtualCar { shopItem = second });
        game.RunUntilSale(seconds: 33.2f);
        // The timed cycle filled its 50 with all 30 goods of the first shop and 20 of the second,
        // and sold them at 6 coins. The feeder has not been switched on yet, so the 25 logs are
        // untouched.
        Assert.Equal((300, 180, 25), (data.CoinValue, second.warehouse.wareData, data.LogValue));

        feeder.work = true;
        game.RunUntil(() => second.logCur == 25 && data.LogValue == 0, seconds: 10.1f);

        game.WorkshopIcon(1).Node.SetParent(new RectNode("BuildingIcon_WoodSale", QZUIController.Instance.UIFactory));
        // The hand-over goes in steps: showing the icon moves a tenth at once, 1.1 of 11, and the
        // rest follows within 2 seconds.
        data.WoodValue = 11;
        UIIconTrigger_WS.Show(UITrigger.BuildingType.WoodSale);
        Assert.Equal(new HugeNum("1.1"), data.StoragedWoodValue);
        game.RunFor(2);
        Assert.Equal((0, "11"), (data.WoodValue, data.StoragedWoodValue.ToString()));
    });

    /// <summary>
    /// Fixes the first level's robot load at 35 and truck load at 50, on which the sums above rest:
    /// a fifth of 35 is 7 logs, and 50 goods at 6 coins make 300. It has to be called again after a
    /// relaunch, before the carriers move on.
    /// </summary>
    private static void PinCarriers(PlayedGame game)
    {
        game.Tables.factoryConfs[0] = new FactoryConf { level = 1, num = "1", cost = "50", robotNum = "35", logMax = "150" };
        game.Tables.carConfs[0] = new CarConf { id = 1, level = 1, carId = 1, capacity = "50", cost = "50" };
    }
}
